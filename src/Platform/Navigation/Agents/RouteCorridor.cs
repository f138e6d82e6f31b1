namespace Corvane.Navigation;

/// <summary>
/// The way that an agent follows: its corners, the one it heads for, the map they lie on, and the destination to find
/// a new way to when this one is lost.
/// </summary>
internal sealed class RouteCorridor
{
    /// <summary>Metres that count as being exactly somewhere.</summary>
    public const float EXACT = 0.01f;

    // Metres between two points that count as the same destination.
    private const float SAME_DESTINATION = 0.25f;

    private const float SECONDS_BETWEEN_LOOKS = 0.25f;

    private readonly Route m_Route = new();
    private WalkMap? m_Map;
    private int m_NextCorner;
    private int m_SearchId;
    private float m_SinceLook;
    private Vector3? m_Destination;
    private Vector3? m_Unreachable;

    public bool IsEmpty => m_Route.Count == 0;

    public Vector2 NextCorner => m_Route.Corners[m_NextCorner].Point;

    public Spot End => m_Route.End;

    /// <summary>The corners from the one it heads for to the end; none once it is past them all.</summary>
    private ReadOnlySpan<Spot> CornersAhead => m_Route.Corners[Math.Min(m_NextCorner, m_Route.Count)..];

    private bool IsOnLastLeg => m_NextCorner == m_Route.Count - 1;

    /// <summary>Whether there is a way to follow on this map.</summary>
    public bool LeadsAcross(WalkMap? map) => m_Route.Count > 0 && m_Map == map;

    /// <summary>Whether a point on the last leg is within so many metres of the end, or exactly there.</summary>
    public bool IsWithinOfEnd(Vector2 point, float reach) =>
        IsOnLastLeg && Vector2.Distance(point, NextCorner) <= MathF.Max(EXACT, reach);

    /// <summary>Metres from a point by way of the next corner to the end.</summary>
    public float LengthFrom(Vector2 point) => Vector2.Distance(point, NextCorner) + m_Route.LengthFrom(m_NextCorner);

    /// <summary>
    /// Follows a computed path, and finds a new way to <paramref name="destination"/>, if any, when it loses this one.
    /// A later part of the same search only moves the end.
    /// </summary>
    public void Take(ComputedPath path, Vector3? destination, WalkMap? map)
    {
        (m_Destination, m_Unreachable) = (destination, null);
        if (m_Route.Count > 0 && path.SearchId == m_SearchId)
        {
            m_Route.End = path.Route.End;
            return;
        }

        m_Route.SetToRestOf(path.Route, path.Route.Corners[0], 1);
        (m_Map, m_SearchId, m_NextCorner, m_SinceLook) = (map, path.SearchId, 1, 0f);
    }

    public void Clear()
    {
        m_Route.Clear();
        (m_Destination, m_Unreachable) = (null, null);
    }

    public void LetGoOfMap() => m_Map = null;

    public void NoteFailure(Vector3 destination) => m_Unreachable = destination;

    public bool IsUnreachable(Vector3 destination) => IsSame(m_Unreachable, destination);

    public bool IsBoundFor(Vector3 destination) => IsSame(m_Destination, destination);

    /// <summary>
    /// Moves on past the corners that a walker has passed, or that it is near enough to while it sees the one after.
    /// </summary>
    /// <param name="stride">Metres that the walker covers in this step.</param>
    /// <param name="turnReach">Metres from a corner within which it looks for the next one.</param>
    public void PassCorners(WalkMap map, Spot spot, Vector2 heading, float stride, float turnReach)
    {
        while (!IsOnLastLeg && CanLeaveCorner(map, spot, heading, stride, turnReach)) m_NextCorner++;
    }

    /// <summary>
    /// The destination to find a new way to, when it is time to look again and the next corner is out of sight.
    /// </summary>
    public Vector3? FindLostDestination(WalkMap map, Spot spot, float seconds)
    {
        m_SinceLook += seconds;
        if (m_SinceLook < SECONDS_BETWEEN_LOOKS) return null;

        m_SinceLook = 0f;
        if (m_Destination is not { } destination || map.IsClear(spot, NextCorner)) return null;

        return destination;
    }

    /// <summary>Draws the way ahead among the debug sketches, from a world point by way of the corners left.</summary>
    public void Sketch(NavGraph graph, Vector3 from, Color color)
    {
        foreach (Spot corner in CornersAhead)
        {
            Vector3 to = graph.ToWorld(corner.Point.AtHeight(graph.ToMap(from).Y));
            DebugSketch.Line(from, to, color);
            from = to;
        }
    }

    private static bool IsSame(Vector3? known, Vector3 destination) =>
        known is { } point && Vector3.DistanceSquared(point, destination) <= SAME_DESTINATION * SAME_DESTINATION;

    private bool CanLeaveCorner(WalkMap map, Spot spot, Vector2 heading, float stride, float turnReach)
    {
        Vector2 toCorner = NextCorner - spot.Point;
        float distance = toCorner.Length(), reach = stride + EXACT;
        bool hasPassed = distance <= EXACT || distance <= reach && Vector2.Dot(toCorner, heading) <= 0f;
        bool isNear = distance <= MathF.Max(reach, turnReach);
        return hasPassed || isNear && map.IsClear(spot, m_Route.Corners[m_NextCorner + 1].Point);
    }
}
