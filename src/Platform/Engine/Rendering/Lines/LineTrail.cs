using System.Runtime.InteropServices;

namespace Corvane.Engine;

/// <summary>A line through points that code or content gives it.</summary>
[OnePerObject]
public sealed class LineTrail : LineVisual
{
    [Serialized] private List<Vector3> m_Points = [];

    /// <summary>Otherwise the points are in the node's space.</summary>
    [Serialized] public bool InWorldSpace { get; set; } = true;

    /// <summary>Points that a larger count adds lie at the origin.</summary>
    public int PointCount
    {
        get => m_Points.Count;
        set
        {
            while (m_Points.Count < value) m_Points.Add(Vector3.Zero);
            CollectionsMarshal.SetCount(m_Points, Math.Max(value, 0));
        }
    }

    internal ReadOnlySpan<Vector3> Points => CollectionsMarshal.AsSpan(m_Points);

    public void SetPoint(int index, Vector3 point) => m_Points[index] = point;

    /// <summary>Replaces the points, and with them their count.</summary>
    public void SetPoints(ReadOnlySpan<Vector3> points)
    {
        m_Points.Clear();
        m_Points.AddRange(points);
    }

    public override void CollectPoints(List<Vector3> points)
    {
        foreach (Vector3 point in m_Points) points.Add(InWorldSpace ? point : Node.LocalToWorldPoint(point));
    }
}
