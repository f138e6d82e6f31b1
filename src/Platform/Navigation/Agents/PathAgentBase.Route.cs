namespace Corvane.Navigation;

public abstract partial class PathAgentBase
{
    // Metres: what counts as being exactly somewhere, and as the same destination.
    private const float EXACT = 0.01f;
    private const float SAME_DESTINATION = 0.25f;

    private const float SECONDS_BETWEEN_LOOKS = 0.25f;

    private readonly Route m_Route = new();
    private WalkMap? m_RouteMap;
    private int m_NextCorner;
    private int m_SearchId;
    private float m_SinceLook;
    private Vector3? m_Destination;
    private Vector3? m_Unreachable;
    private Vector2 m_Heading;
    private float m_Speed;

    /// <summary>The world velocity that the agent means to walk at in its next update.</summary>
    public Vector3 WantedVelocity =>
        IsWalking && ActiveGraph is { } graph ? graph.Rotation * (m_Heading * m_Speed).AtHeight(0f) : default;

    private bool IsWalking => m_Route.Count > 0 && m_RouteMap == m_Map && CanMove && !IsStopped;

    private Vector2 NextCorner => m_Route.Corners[m_NextCorner].Point;

    private bool IsOnLastLeg => m_NextCorner == m_Route.Count - 1;

    private bool HasArrived => m_Route.Count > 0 && (m_IsCrowdedOut || IsOnLastLeg
        && Vector2.Distance(m_Spot.Point, NextCorner)
        <= MathF.Max(EXACT, WhenCloseToDestination == CloseToDestinationRule.Stop ? EndReachedDistance : 0f));

    /// <summary>Follows a path from now on, computing it first if need be. One with an error changes nothing.</summary>
    /// <param name="takeDestination">Whether the agent finds a new way to the end when it loses this one.</param>
    public void TakePath(ComputedPath path, bool takeDestination)
    {
        PointPath? request = path.IsComputed ? null : (PointPath)path;
        if (request is not null) Owner.Require<PathRequester>().Compute(request, this);
        if (!path.HasError)
        {
            (m_Destination, m_Unreachable) = (takeDestination ? path.Destination : null, null);
            Follow(path);
        }

        request?.Release();
    }

    public void DropPath()
    {
        m_Route.Clear();
        (m_Destination, m_Unreachable, m_IsCrowdedOut) = (null, null, false);
    }

    /// <summary>Whether the agent is as near as it can get to a world point that a path was asked for.</summary>
    public bool CanGetNoCloserTo(Vector3 destination) =>
        IsSame(m_Unreachable, destination) || IsSame(m_Destination, destination) && HasArrived;

    internal void NoteFailure(Vector3 destination) => m_Unreachable = destination;

    private static bool IsSame(Vector3? known, Vector3 destination) =>
        known is { } point && Vector3.DistanceSquared(point, destination) <= SAME_DESTINATION * SAME_DESTINATION;

    private void Follow(ComputedPath path)
    {
        if (m_Route.Count > 0 && path.SearchId == m_SearchId)
        {
            m_Route.End = path.Route.End;
            return;
        }

        m_Route.SetToRestOf(path.Route, path.Route.Corners[0], 1);
        (m_RouteMap, m_SearchId, m_NextCorner, m_SinceLook) = (ActiveGraph?.Map, path.SearchId, 1, 0f);
    }

    private void Halt() => (m_Speed, m_StuckFor, m_IsBarging) = (0f, 0f, false);

    /// <summary>Settles the heading and the speed of the next update.</summary>
    private void Steer(NavGraph graph, float seconds)
    {
        if (IsWalking || m_IsCrowdedOut) m_IsCrowdedOut = IsCrowdedOut();
        if (IsWalking && m_Spot.IsOnMap) PickCorner(graph, seconds);
        if (!IsWalking || HasArrived)
        {
            Halt();
            return;
        }

        // From off the graph the way leads onto it first.
        Vector2 toCorner = (m_Spot.IsOnMap ? NextCorner : graph.Map.Snap(m_Spot.Point).Point) - m_Spot.Point;
        float remaining = Vector2.Distance(m_Spot.Point, NextCorner) + m_Route.LengthFrom(m_NextCorner);
        m_Speed = Gait.NextSpeed(m_Speed, TopSpeed, remaining, seconds);
        m_Heading = SteerAroundOthers(graph.Map, toCorner);
        WatchProgress(seconds);
    }

    private void PickCorner(NavGraph graph, float seconds)
    {
        while (!IsOnLastLeg && CanLeaveCorner(graph.Map, seconds)) m_NextCorner++;

        m_SinceLook += seconds;
        if (m_SinceLook < SECONDS_BETWEEN_LOOKS) return;

        m_SinceLook = 0f;
        if (m_Destination is not { } destination || graph.Map.IsClear(m_Spot, NextCorner)) return;

        Owner.Require<PathRequester>().Forget();
        TakePath(PointPath.Between(Node.Position, destination), takeDestination: true);
    }

    private bool CanLeaveCorner(WalkMap map, float seconds)
    {
        Vector2 toCorner = NextCorner - m_Spot.Point;
        float distance = toCorner.Length(), stride = m_Speed * seconds + EXACT;
        bool hasPassed = distance <= EXACT || distance <= stride && Vector2.Dot(toCorner, m_Heading) <= 0f;
        bool isNear = distance <= MathF.Max(stride, Gait.TurnReach);
        return hasPassed || isNear && map.IsClear(m_Spot, m_Route.Corners[m_NextCorner + 1].Point);
    }
}
