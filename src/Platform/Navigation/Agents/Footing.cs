namespace Corvane.Navigation;

/// <summary>Where an agent stands on its map, the floor under it, and how fast it falls toward that floor.</summary>
internal sealed class Footing
{
    // Metres above its standing height from which a body that is not yet falling keeps to the floor.
    private const float CLINGS_WITHIN = 0.4f;

    private WalkMap? m_Map;
    private Spot m_Spot = Spot.OffMap(default);
    private float? m_Floor;
    private float m_FallSpeed;

    public WalkMap? Map => m_Map;

    public Spot Spot => m_Spot;

    /// <summary>Catches up with whatever else has moved the object, and with a change of graph.</summary>
    /// <param name="snaps">Whether a point off the map is taken to the nearest one on it.</param>
    public void CatchUp(NavGraph graph, Vector2 point, bool snaps)
    {
        if (graph.Map == m_Map && point == m_Spot.Point) return;

        m_Map = graph.Map;
        StandOn(snaps ? m_Map.Snap(point) : m_Map.Locate(point), graph);
    }

    /// <summary>Goes to a point, and stops at the map's edges when it keeps to the map and stands on it.</summary>
    public void GoTo(NavGraph graph, Vector2 target, bool keepsToMap)
    {
        bool isHeld = m_Spot.IsOnMap && keepsToMap;
        StandOn(isHeld ? graph.Map.Slide(m_Spot, target) : graph.Map.Locate(target), graph);
    }

    /// <summary>
    /// The height of the centre after a step in time: kept to the ground over slopes and steps, and falling toward it
    /// from higher up. Off the map it stays as it is.
    /// </summary>
    public float HeightAfter(float height, float halfHeight, float seconds)
    {
        if (m_Floor is not { } floor) return height;

        float standing = floor + halfHeight;
        bool isFalling = height > standing + (m_FallSpeed > 0f ? 0f : CLINGS_WITHIN);
        m_FallSpeed = isFalling ? m_FallSpeed + PhysicsWorld.Gravity.Length() * seconds : 0f;
        return isFalling ? MathF.Max(standing, height - m_FallSpeed * seconds) : standing;
    }

    public void LetGoOfMap() => m_Map = null;

    private void StandOn(Spot spot, NavGraph graph) => (m_Spot, m_Floor) = (spot, graph.FloorAt(spot.Point));
}
