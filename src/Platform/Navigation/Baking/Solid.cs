using NetTopologySuite.Algorithm;
using NetTopologySuite.Geometries;

namespace Corvane.Navigation;

/// <summary>A collision shape as a graph sees it, in the graph's own space.</summary>
internal sealed class Solid
{
    private const int MOST_OUTLINE_CORNERS = 8;

    private readonly CollisionShape m_Shape;
    private readonly NavGraph m_Graph;
    private readonly Vector3[] m_Hull;

    public Solid(CollisionShape shape, NavGraph graph)
    {
        (m_Shape, m_Graph) = (shape, graph);
        List<Vector3> hull = [];
        shape.CollectHull(hull);
        Vector3[] points = m_Hull = [.. hull.Select(graph.ToMap)];
        (Min, Max) = (points.Aggregate(Vector3.Min), points.Aggregate(Vector3.Max));
        Coordinate[] onPlan = [.. points.Select(point => Regions.ToCoordinate(point.OnPlan))];
        Outline = new ConvexHull(onPlan, GeometryFactory.Default).GetConvexHull();
    }

    public Vector3 Min { get; }

    public Vector3 Max { get; }

    /// <summary>The convex figure that the shape covers on the plan.</summary>
    public Geometry Outline { get; }

    /// <summary>
    /// The outline, or an octagon around it when it is round: every corner costs each search a little.
    /// </summary>
    public Geometry RoughOutline =>
        Outline.NumPoints - 1 <= MOST_OUTLINE_CORNERS ? Outline : Regions.OctagonAround(Outline);

    /// <summary>Whether both are the same shape, standing in the same place on the map.</summary>
    public bool IsLike(Solid other) => m_Shape == other.m_Shape && m_Hull.AsSpan().SequenceEqual(other.m_Hull);

    /// <summary>Whether the two overlap on the plan, or come within <paramref name="margin"/> of each other.</summary>
    public bool Meets(Solid other, float margin) =>
        Min.X <= other.Max.X + margin && other.Min.X <= Max.X + margin
            && Min.Z <= other.Max.Z + margin && other.Min.Z <= Max.Z + margin;

    public bool Spans(Vector2 point) => point.X >= Min.X && point.X <= Max.X && point.Y >= Min.Z && point.Y <= Max.Z;

    /// <summary>
    /// Looks straight down on the shape. <paramref name="levelness"/> is the cosine of its slope there.
    /// </summary>
    public bool TryGetTop(Vector2 point, out float height, out float levelness)
    {
        (height, levelness) = (0f, 0f);
        if (!Spans(point)) return false;

        float above = Max.Y + 1f;
        Vector3 up = m_Graph.Rotation.Up;
        var down = new Ray(m_Graph.ToWorld(point.AtHeight(above)), -up);
        if (!m_Shape.Cast(down, above - Min.Y, out RayHit hit)) return false;

        (height, levelness) = (above - hit.Distance, Vector3.Dot(hit.Normal, up));
        return true;
    }
}
