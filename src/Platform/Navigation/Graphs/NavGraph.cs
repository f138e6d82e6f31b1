using NetTopologySuite.Geometries;

namespace Corvane.Navigation;

/// <summary>
/// Where agents can walk: baked once from the scene's shapes, as the scene loads. A graph that is added later is baked
/// when it starts or on first use.
/// </summary>
[ExecutionOrder(-100)]
public abstract class NavGraph : LogicComponent
{
    /// <summary>Metres from the origin beyond which shapes are not surveyed and destinations are drawn in.</summary>
    internal const float FARTHEST = 10_000f;

    private static readonly PlayLocal<List<NavGraph>> s_Enabled = new(() => []);

    private WalkMap? m_Map;
    private Survey? m_Survey;

    /// <summary>The layers of the ground and the obstacles. Triggers and the bodies of agents never count.</summary>
    [Serialized] public LayerSet Layers { get; set; } = LayerSet.Default;

    /// <summary>Metres along x and z, centred on this object, outside of which nothing is walkable.</summary>
    [Serialized] public Vector2 Size { get; set; } = new(500f);

    /// <summary>How far an agent's centre keeps from obstacles and edges.</summary>
    [Serialized, Limits(0.05, 10)] public float AgentRadius { get; set; } = 0.5f;

    /// <summary>What hangs higher above the ground than this is no obstacle.</summary>
    [Serialized, Limits(0, 100)] public float AgentHeight { get; set; } = 2f;

    [Serialized, Limits(0, 10)] public float StepHeight { get; set; } = 0.35f;

    /// <summary>Degrees.</summary>
    [Serialized, Limits(0, 89)] public float SteepestSlope { get; set; } = 40f;

    /// <summary>Square metres. A sealed-off pocket smaller than this is not part of the graph.</summary>
    [Serialized, Limits(0)] public float SmallestArea { get; set; } = 25f;

    public WalkMap Map
    {
        get => m_Map ??= Bake();
        private protected set => m_Map = value;
    }

    /// <summary>The world rotation of the space that the map is drawn in.</summary>
    internal virtual Quaternion Rotation => Quaternion.Identity;

    /// <summary>The height of this object on the map.</summary>
    internal float Level => ToMap(Node.Position).Y;

    /// <summary>The first enabled graph of a kind.</summary>
    internal static T? Find<T>()
        where T : NavGraph
    {
        foreach (NavGraph graph in s_Enabled.Value)
        {
            if (graph is T found) return found;
        }

        return null;
    }

    internal virtual Vector3 ToMap(Vector3 world) => world;

    internal virtual Vector3 ToWorld(Vector3 onMap) => onMap;

    internal float? FloorAt(Vector2 point) => m_Survey?.Floor.HeightAt(point);

    protected override void OnEnable() => s_Enabled.Value.Add(this);

    protected override void OnDisable() => s_Enabled.Value.Remove(this);

    // A map takes megabytes, and a stale reference to anything in a scene that has gone may lead here.
    protected override void OnDestroy() => (m_Map, m_Survey) = (null, null);

    protected override void OnSceneLoaded() => m_Map ??= Bake();

    protected override void OnStart() => m_Map ??= Bake();

    /// <summary>Whether the map is drawn in world space, where graphs of the same scene see the same solids.</summary>
    private protected virtual bool IsInWorldSpace => true;

    private protected virtual bool Surveys(CollisionShape shape) =>
        shape.IsStatic && shape.Owner.FindInParents<MovingGraph>() is null;

    private protected virtual WalkMap Bake() =>
        new MeshMap([.. SurveyRegion(AgentRadius).SelectMany(ConvexCells.Of)], SmallestArea);

    private protected Polygon[] SurveyRegion(float clearance)
    {
        List<Solid> solids = [];
        foreach (CollisionShape shape in CollisionShape.All)
        {
            bool isScenery = !shape.IsTrigger && shape.Owner.FindInParents<PathAgentBase>() is null;
            if (!isScenery || !Layers.Contains(shape.Owner.Layer) || !Surveys(shape)) continue;

            var solid = new Solid(shape, this);
            if (MathF.Max(solid.Min.Length(), solid.Max.Length()) < FARTHEST) solids.Add(solid);
        }

        m_Survey = SharedSurvey(solids) ?? new Survey(this, solids);

        Vector2 centre = ToMap(Node.Position).OnPlan, limit = new(FARTHEST);
        Coordinate Corner(float side) => Regions.ToCoordinate(Vector2.Clamp(centre + Size * side, -limit, limit));
        return m_Survey.WalkableRegion(new Envelope(Corner(-0.5f), Corner(0.5f)), clearance);
    }

    private Survey? SharedSurvey(List<Solid> solids)
    {
        if (!IsInWorldSpace) return null;

        foreach (NavGraph graph in s_Enabled.Value)
        {
            if (graph.IsInWorldSpace && graph.m_Survey is { } survey && survey.Fits(this, solids)) return survey;
        }

        return null;
    }
}
