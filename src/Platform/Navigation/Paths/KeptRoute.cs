namespace Corvane.Navigation;

/// <summary>A requester's last route, which serves again for as long as both ends of a request fit it.</summary>
internal sealed class KeptRoute
{
    // Metres that a start may lie beside the route.
    private const float WIDEST_STRAY = 1f;

    private static readonly PlayLocal<int> s_Searches = new(() => 0);

    private readonly Route m_Route = new();
    private WalkMap? m_Map;
    private Vector2 m_Wish;
    private Vector2 m_SearchedEnd;
    private float m_SearchedAt;
    private int m_SearchId;
    private int m_NextCorner;

    /// <summary>
    /// Between half and all of a period, so that agents that set out together do not keep searching together.
    /// </summary>
    private float ShareOfPeriod => 1f - m_SearchId * 37 % 64 / 128f;

    public void Forget() => m_Map = null;

    /// <summary>The end that the same wish was snapped to last time, if that still holds.</summary>
    public Spot? EndFor(WalkMap map, Spot start, Vector2 wish) =>
        map == m_Map && wish == m_Wish && map.AreaOf(start) == map.AreaOf(m_Route.End) ? m_Route.End : null;

    /// <summary>
    /// Passes the corners that the start has left behind and moves the end, where the route allows both.
    /// </summary>
    public bool TryFit(WalkMap map, Spot start, Spot end, RepathRule rule)
    {
        if (map != m_Map || map.AreaOf(start) != map.AreaOf(m_Route.End)) return false;
        if (FrameClock.UnscaledTime - m_SearchedAt >= rule.MaximumPeriod * ShareOfPeriod) return false;

        int last = m_Route.Count - 1;
        while (m_NextCorner < last && StrayFrom(m_NextCorner + 1, start) < StrayFrom(m_NextCorner, start))
        {
            m_NextCorner++;
        }
        if (StrayFrom(m_NextCorner, start) > WIDEST_STRAY) return false;
        if (end == m_Route.End) return true;

        float drift = Vector2.Distance(end.Point, m_SearchedEnd);
        if (drift * rule.Sensitivity > Vector2.Distance(start.Point, end.Point)) return false;
        if (!map.IsClear(end, m_NextCorner == last ? start.Point : m_Route.Corners[last - 1].Point)) return false;

        m_Route.End = end;
        return true;
    }

    public void Search(WalkMap map, Spot start, Spot end)
    {
        map.Search(start, end, m_Route);
        (m_Map, m_SearchedEnd, m_SearchedAt) = (map, end.Point, FrameClock.UnscaledTime);
        (m_SearchId, m_NextCorner) = (++s_Searches.Value, 1);
    }

    public void Deliver(ComputedPath path, Spot start, Vector2 wish)
    {
        m_Wish = wish;
        path.SearchId = m_SearchId;
        path.Route.SetToRestOf(m_Route, start, m_NextCorner);
    }

    private float StrayFrom(int corner, Spot start) => Vector2.Distance(
        start.Point, start.Point.NearestOnSegment(m_Route.Corners[corner - 1].Point, m_Route.Corners[corner].Point));
}
