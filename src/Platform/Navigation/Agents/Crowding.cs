namespace Corvane.Navigation;

/// <summary>
/// How an agent gets along with the bodies near it. It walks around those in its way. Where there is no room for
/// that it barges, and other agents give ground. When even that gets it nowhere, as against a player who stands in a
/// gate, it squeezes past for a moment.
/// </summary>
internal sealed class Crowding
{
    // Seconds without headway.
    private const float BARGES_AFTER = 0.5f;
    private const float SQUEEZES_AFTER = 2f;
    private const float SECONDS_OF_SQUEEZING = 1f;

    // Metres between bodies: kept in passing, counted as touching, and given up to a barging agent.
    private const float BERTH = 0.1f;
    private const float TOUCH = 0.15f;
    private const float GIVE = 0.06f;

    private const float PARTING_SPEED = 4f;

    private readonly PathAgentBase m_Agent;

    // The bodies near the agent in this frame, on its own map, once they are listed.
    private readonly List<Neighbour> m_Neighbours = [];
    private NavGraph? m_Graph;
    private bool m_IsListed;

    private Vector2 m_LastHeadway;
    private float m_StuckFor;

    // 1 for left, -1 for right, 0 while there is nobody to pass. It is kept, or the agent would dither.
    private float m_PassingSide;

    private float m_YieldsUntil;
    private float m_SqueezesUntil;
    private bool m_IsBarging;
    private bool m_IsShoved;
    private bool m_IsCrowdedOut;

    public Crowding(PathAgentBase agent) => m_Agent = agent;

    /// <summary>Whether a barging agent has pushed this one since its last step.</summary>
    public bool IsShoved => m_IsShoved;

    /// <summary>Whether bodies on or queueing for the end of its way keep the agent from it: it is there.</summary>
    public bool IsCrowdedOut => m_IsCrowdedOut;

    private bool IsSqueezing => m_Agent.Clock.Time < m_SqueezesUntil;

    private Vector2 Point => m_Agent.Spot.Point;

    /// <summary>
    /// Finds the bodies near the agent, where they are now. An agent at rest, which only asks whether it stands inside
    /// one, leaves them unlisted until it must step out.
    /// </summary>
    public void LookAround(NavGraph graph, bool isResting)
    {
        (m_Graph, m_IsListed) = (graph, !isResting || m_IsCrowdedOut);
        if (m_IsListed)
        {
            Crowd.Current.CollectNear(m_Agent, graph, m_Neighbours);
            return;
        }

        m_Neighbours.Clear();
        Crowd.Current.Refresh();
    }

    /// <summary>Stops barging, and counts the time without headway afresh.</summary>
    public void Ease() => (m_StuckFor, m_IsBarging) = (0f, false);

    public void ForgetEnd() => m_IsCrowdedOut = false;

    /// <summary>Checks again, while the agent walks or was crowded out, whether others keep it from the end.</summary>
    public void CheckEnd(bool isWalking)
    {
        if (isWalking || m_IsCrowdedOut) m_IsCrowdedOut = IsKeptFromEnd();
    }

    /// <summary>Where a step ends once it has been deflected by the bodies that it would run into.</summary>
    public Vector2 KeepApart(Vector2 step, float seconds)
    {
        if (m_IsShoved) (m_IsShoved, m_IsBarging, m_YieldsUntil) = (false, false, m_Agent.Clock.Time + BARGES_AFTER);

        Vector2 wanted = Point + step, target = wanted;
        if (IsSqueezing) return target;

        foreach (Neighbour other in m_Neighbours)
        {
            // Walking side by side, two would otherwise stay as close as touching for as long as they go together.
            bool isAlongside = step != default && other.Agent is { IsWalking: true } agentAlongside
                && Vector2.Dot(agentAlongside.Heading, m_Agent.Heading) > 0.7f;
            float berth = isAlongside ? BERTH : 0f;
            float depth = other.Reach + berth - Vector2.Distance(target, other.Point);
            if (depth <= 0f) continue;

            if (m_IsBarging && other.Agent is { CanMove: true } agent)
            {
                agent.Crowding.m_IsShoved = true;
                depth = MathF.Max(0f, depth - GIVE);
            }

            // Two on the very same spot part in directions of their own.
            Vector2 away = (target - other.Point).Normalized;
            int id = m_Agent.InstanceId;
            target += (away == default ? new Vector2(MathF.Cos(id), MathF.Sin(id)) : away) * depth;
        }

        return wanted + (target - wanted).NoLongerThan(step.Length() + PARTING_SPEED * seconds);
    }

    /// <summary>
    /// The direction to a corner, bent past the nearest body in the way if there is room on either side.
    /// </summary>
    public Vector2 SteerAround(WalkMap map, Vector2 toCorner)
    {
        Vector2 direction = toCorner.Normalized;
        Spot spot = m_Agent.Spot;
        if (IsSqueezing || !spot.IsOnMap || FindBlocker(direction, toCorner.Length()) is not { } blocker)
        {
            m_PassingSide = 0f;
            return direction;
        }

        Vector2 offset = blocker.Point - spot.Point, toward = offset.Normalized;
        float side = m_PassingSide != 0f ? m_PassingSide : direction.Cross(offset) >= 0f ? -1f : 1f;
        bool HasRoomOn(float side) => map.IsClear(spot, blocker.Point + direction.Left * (side * blocker.Reach));
        m_PassingSide = HasRoomOn(side) ? side : HasRoomOn(-side) ? -side : 0f;
        if (m_PassingSide == 0f) return direction;

        float sine = Scalar.Progress(blocker.Reach + BERTH, offset.Length());
        Vector2 tangent = toward * MathF.Sqrt(1f - sine * sine) + toward.Left * (m_PassingSide * sine);
        return m_IsBarging ? (tangent + direction).Normalized : tangent;
    }

    /// <summary>Whether the agent overlaps another body, as after squeezing past it or being walked into.</summary>
    public bool IsInsideAnother()
    {
        if (!m_IsListed)
        {
            m_IsListed = Crowd.Current.HasInside(m_Agent, m_Graph!, Point, RouteCorridor.EXACT);
            if (m_IsListed) Crowd.Current.CollectNear(m_Agent, m_Graph!, m_Neighbours);
            return m_IsListed;
        }

        foreach (Neighbour other in m_Neighbours)
        {
            if (other.Holds(Point, RouteCorridor.EXACT)) return true;
        }

        return false;
    }

    /// <summary>Starts to barge or to squeeze past when the agent has made no headway for long enough.</summary>
    public void WatchProgress(float seconds)
    {
        bool isTouching = false;
        foreach (Neighbour other in m_Neighbours) isTouching |= Touches(other);

        // Headway is half of what the agent would cover before it starts to barge.
        m_StuckFor += seconds;
        if (Vector2.Distance(Point, m_LastHeadway) >= m_Agent.Speed * BARGES_AFTER / 2f)
        {
            (m_LastHeadway, m_StuckFor) = (Point, 0f);
        }

        float now = m_Agent.Clock.Time;
        m_IsBarging = isTouching && (m_IsBarging || m_StuckFor > BARGES_AFTER && now >= m_YieldsUntil);
        if (m_StuckFor > SQUEEZES_AFTER) m_SqueezesUntil = now + SECONDS_OF_SQUEEZING;
    }

    private Neighbour? FindBlocker(Vector2 direction, float nearest)
    {
        Neighbour? blocker = null;
        foreach (Neighbour other in m_Neighbours)
        {
            Vector2 offset = other.Point - Point;
            float ahead = Vector2.Dot(offset, direction);
            if (ahead <= 0f || ahead >= nearest || MathF.Abs(direction.Cross(offset)) >= other.Reach + BERTH) continue;

            bool keepsAhead = other.Agent is { Speed: > 0f, Crowding.m_StuckFor: < BARGES_AFTER } agent
                && Vector2.Dot(agent.Heading, direction) * agent.Speed >= m_Agent.Speed * 0.9f;
            if (!keepsAhead && !HoldsTheEnd(other)) (blocker, nearest) = (other, ahead);
        }

        return blocker;
    }

    /// <summary>Whether the agent touches a body that stands on the end of its path, or is queueing for it.</summary>
    private bool IsKeptFromEnd()
    {
        foreach (Neighbour other in m_Neighbours)
        {
            if (Touches(other) && HoldsTheEnd(other)) return true;
        }

        return false;
    }

    private bool Touches(Neighbour other) => Vector2.Distance(Point, other.Point) <= other.Reach + TOUCH;

    private bool HoldsTheEnd(Neighbour other)
    {
        Vector2 end = m_Agent.Corridor.End.Point;
        float distance = Vector2.Distance(other.Point, end);
        if (distance >= Vector2.Distance(Point, end)) return false;

        Vector2 heldSpot = other.Agent is { HasArrived: true } agent ? agent.Corridor.End.Point : other.Point;
        return MathF.Min(distance, Vector2.Distance(heldSpot, end)) < other.Reach;
    }
}
