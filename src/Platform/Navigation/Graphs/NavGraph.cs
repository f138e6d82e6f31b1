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

    internal static IReadOnlyList<NavGraph> AllEnabled => s_Enabled.Value;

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

    /// <summary>How far from obstacles and ledges the walkable region is carved.</summary>
    private protected virtual float Clearance => AgentRadius;

    /// <summary>What, beside the scene, decides this graph's bake: its kind and the terms that shape the map.</summary>
    private protected virtual void WriteTerms(BinaryWriter writer) => writer.Write(GetType().Name);

    /// <summary>Encodes the walkable region as the map that <see cref="Open"/> reads.</summary>
    private protected virtual byte[] Shape(Polygon[] region)
    {
        using var encoding = new MemoryStream();
        using (var writer = new BinaryWriter(encoding))
        {
            Vector2[][] cells = [.. region.SelectMany(ConvexCells.Of)];
            writer.Write(cells.Length);
            foreach (Vector2[] corners in cells)
            {
                writer.Write(corners.Length);
                foreach (Vector2 corner in corners)
                {
                    writer.Write(corner.X);
                    writer.Write(corner.Y);
                }
            }
        }

        return encoding.ToArray();
    }

    private protected virtual WalkMap Open(BinaryReader reader)
    {
        var cells = new Vector2[KeptBakes.ReadCount(reader, sizeof(int))][];
        for (int cell = 0; cell < cells.Length; cell++)
        {
            cells[cell] = new Vector2[KeptBakes.ReadCount(reader, 2 * sizeof(float))];
            for (int i = 0; i < cells[cell].Length; i++) cells[cell][i] = new(reader.ReadSingle(), reader.ReadSingle());
        }

        return new MeshMap(cells, SmallestArea);
    }

    /// <summary>What this graph bakes from in the scene as it is now, and the map that it bakes.</summary>
    internal KeptBakes.Bake BakeAfresh()
    {
        (Survey survey, Envelope bounds, byte[] source) = Prepare();
        return new(source, Shape(survey.WalkableRegion(bounds, Clearance)));
    }

    private WalkMap Bake()
    {
        (Survey survey, Envelope bounds, byte[] source) = Prepare();
        if (KeptBakes.Find(source) is { } kept && KeptBakes.TryOpen(kept, Open, this) is { } map) return map;

        using var reader = new BinaryReader(new MemoryStream(Shape(survey.WalkableRegion(bounds, Clearance))));
        return Open(reader);
    }

    /// <summary>Surveys the scene, and says what the bake within this graph's bounds is taken from.</summary>
    private (Survey Survey, Envelope Bounds, byte[] Source) Prepare()
    {
        List<Solid> solids = [];
        foreach (CollisionShape shape in CollisionShape.All)
        {
            bool isScenery = !shape.IsTrigger && shape.Owner.FindInParents<PathAgentBase>() is null;
            if (!isScenery || !Layers.Contains(shape.Owner.Layer) || !Surveys(shape)) continue;

            var solid = new Solid(shape, this);
            if (MathF.Max(solid.Min.Length(), solid.Max.Length()) < FARTHEST) solids.Add(solid);
        }

        Survey survey = m_Survey = SharedSurvey(solids) ?? new Survey(this, solids);

        Vector2 centre = ToMap(Node.Position).OnPlan, limit = new(FARTHEST);
        Coordinate Corner(float side) => Regions.ToCoordinate(Vector2.Clamp(centre + Size * side, -limit, limit));
        var bounds = new Envelope(Corner(-0.5f), Corner(0.5f));

        using var source = new MemoryStream();
        using (var writer = new BinaryWriter(source))
        {
            WriteTerms(writer);
            survey.WriteSource(writer, bounds, Clearance);
        }

        return (survey, bounds, source.ToArray());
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
