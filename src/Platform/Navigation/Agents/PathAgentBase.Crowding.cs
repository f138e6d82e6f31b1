namespace Corvane.Navigation;

// An agent walks around those in its way. Where there is no room for that it barges, and other agents give ground.
// When even that gets it nowhere, as against a player who stands in a gate, it squeezes past for a moment.
public abstract partial class PathAgentBase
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

    private readonly List<Neighbour> m_Neighbours = [];
    private Vector2 m_LastHeadway;
    private float m_StuckFor;

    // 1 for left, -1 for right, 0 while there is nobody to pass. It is kept, or the agent would dither.
    private float m_PassingSide;

    private float m_YieldsUntil;
    private float m_SqueezesUntil;
    private bool m_IsBarging;
    private bool m_IsShoved;
    private bool m_IsCrowdedOut;

    private bool IsSqueezing => Clock.Time < m_SqueezesUntil;

    /// <summary>Where a step ends once it has been deflected by the bodies that it would run into.</summary>
    private Vector2 KeepApart(Vector2 step, float seconds)
    {
        if (m_IsShoved) (m_IsShoved, m_IsBarging, m_YieldsUntil) = (false, false, Clock.Time + BARGES_AFTER);

        Vector2 wanted = m_Spot.Point + step, target = wanted;
        if (IsSqueezing) return target;

        foreach (Neighbour other in m_Neighbours)
        {
            // Walking side by side, two would otherwise stay as close as touching for as long as they go together.
            bool isAlongside = step != default && other.Agent is { IsWalking: true } agentAlongside
                && Vector2.Dot(agentAlongside.m_Heading, m_Heading) > 0.7f;
            float berth = isAlongside ? BERTH : 0f;
            float depth = other.Reach + berth - Vector2.Distance(target, other.Point);
            if (depth <= 0f) continue;

            if (m_IsBarging && other.Agent is { CanMove: true } agent)
            {
                agent.m_IsShoved = true;
                depth = MathF.Max(0f, depth - GIVE);
            }

            // Two on the very same spot part in directions of their own.
            Vector2 away = (target - other.Point).Normalized;
            target += (away == default ? new Vector2(MathF.Cos(InstanceId), MathF.Sin(InstanceId)) : away) * depth;
        }

        return wanted + (target - wanted).NoLongerThan(step.Length() + PARTING_SPEED * seconds);
    }

    /// <summary>
    /// The direction to a corner, bent past the nearest body in the way if there is room on either side.
    /// </summary>
    private Vector2 SteerAroundOthers(WalkMap map, Vector2 toCorner)
    {
        Vector2 direction = toCorner.Normalized;
        if (IsSqueezing || !m_Spot.IsOnMap || FindBlocker(direction, toCorner.Length()) is not { } blocker)
        {
            m_PassingSide = 0f;
            return direction;
        }

        Vector2 offset = blocker.Point - m_Spot.Point, toward = offset.Normalized;
        float side = m_PassingSide != 0f ? m_PassingSide : direction.Cross(offset) >= 0f ? -1f : 1f;
        bool HasRoomOn(float side) => map.IsClear(m_Spot, blocker.Point + direction.Left * (side * blocker.Reach));
        m_PassingSide = HasRoomOn(side) ? side : HasRoomOn(-side) ? -side : 0f;
        if (m_PassingSide == 0f) return direction;

        float sine = Scalar.Progress(blocker.Reach + BERTH, offset.Length());
        Vector2 tangent = toward * MathF.Sqrt(1f - sine * sine) + toward.Left * (m_PassingSide * sine);
        return m_IsBarging ? (tangent + direction).Normalized : tangent;
    }

    private Neighbour? FindBlocker(Vector2 direction, float nearest)
    {
        Neighbour? blocker = null;
        foreach (Neighbour other in m_Neighbours)
        {
            Vector2 offset = other.Point - m_Spot.Point;
            float ahead = Vector2.Dot(offset, direction);
            if (ahead <= 0f || ahead >= nearest || MathF.Abs(direction.Cross(offset)) >= other.Reach + BERTH) continue;

            bool keepsAhead = other.Agent is { m_Speed: > 0f, m_StuckFor: < BARGES_AFTER } agent
                && Vector2.Dot(agent.m_Heading, direction) * agent.m_Speed >= m_Speed * 0.9f;
            if (!keepsAhead && !HoldsTheEnd(other)) (blocker, nearest) = (other, ahead);
        }

        return blocker;
    }

    /// <summary>Whether the agent touches a body that stands on the end of its path, or is queueing for it.</summary>
    private bool IsCrowdedOut()
    {
        foreach (Neighbour other in m_Neighbours)
        {
            if (Touches(other) && HoldsTheEnd(other)) return true;
        }

        return false;
    }

    /// <summary>Whether the agent overlaps another body, as after squeezing past it or being walked into.</summary>
    private bool IsInsideAnother()
    {
        foreach (Neighbour other in m_Neighbours)
        {
            if (Vector2.Distance(m_Spot.Point, other.Point) < other.Reach - EXACT) return true;
        }

        return false;
    }

    private bool Touches(Neighbour other) => Vector2.Distance(m_Spot.Point, other.Point) <= other.Reach + TOUCH;

    private bool HoldsTheEnd(Neighbour other)
    {
        Vector2 end = m_Route.End.Point;
        float distance = Vector2.Distance(other.Point, end);
        if (distance >= Vector2.Distance(m_Spot.Point, end)) return false;

        Vector2 heldSpot = other.Agent is { HasArrived: true } agent ? agent.m_Route.End.Point : other.Point;
        return MathF.Min(distance, Vector2.Distance(heldSpot, end)) < other.Reach;
    }

    private void WatchProgress(float seconds)
    {
        bool isTouching = false;
        foreach (Neighbour other in m_Neighbours) isTouching |= Touches(other);

        // Headway is half of what the agent would cover before it starts to barge.
        m_StuckFor += seconds;
        if (Vector2.Distance(m_Spot.Point, m_LastHeadway) >= m_Speed * BARGES_AFTER / 2f)
        {
            (m_LastHeadway, m_StuckFor) = (m_Spot.Point, 0f);
        }

        m_IsBarging = isTouching && (m_IsBarging || m_StuckFor > BARGES_AFTER && Clock.Time >= m_YieldsUntil);
        if (m_StuckFor > SQUEEZES_AFTER) m_SqueezesUntil = Clock.Time + SECONDS_OF_SQUEEZING;
    }
}
