namespace Corvane.Engine;

/// <summary>A line that starts at its node and runs back through the places where the node has lately been.</summary>
[ExecutionOrder(1000)]
public sealed class MotionTrail : LineVisual
{
    private const float SHORTEST_STRIDE = 0.05f;

    private readonly List<(Vector3 Place, float Time)> m_Marks = [];

    /// <summary>Seconds for which a place stays in the trail.</summary>
    [Serialized, Limits(0, 60)] public float Duration { get; set; } = 0.2f;

    public void Erase() => m_Marks.Clear();

    public override void CollectPoints(List<Vector3> points)
    {
        points.Add(Node.Position);
        for (int i = m_Marks.Count - 1; i >= 0; i--) points.Add(m_Marks[i].Place);
    }

    protected override void OnLateUpdate()
    {
        int faded = 0;
        while (faded < m_Marks.Count && FrameClock.Time - m_Marks[faded].Time > Duration) faded++;
        m_Marks.RemoveRange(0, faded);

        if (m_Marks.Count == 0 || Vector3.Distance(m_Marks[^1].Place, Node.Position) >= SHORTEST_STRIDE)
        {
            m_Marks.Add((Node.Position, FrameClock.Time));
        }
    }
}
