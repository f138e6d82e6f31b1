namespace Corvane.Navigation;

/// <summary>
/// Finds paths for its object on its agent's graph. Each request is answered before the call returns, and one whose
/// ends still fit the last path costs no search, so asking every frame is fine.
/// </summary>
[OnePerObject]
public sealed class PathRequester : SceneComponent
{
    private const string NO_GRAPH = "There is no graph to search.";
    private const string NO_GROUND = "The graph has no walkable ground.";
    private const string NOT_A_PLACE = "An end of the path is not a finite position.";
    private const string UNREACHABLE = "The destination lies in an area that cannot be reached from the start.";

    private static readonly RepathRule s_DefaultRule = new();

    private readonly KeptRoute m_Kept = new();

    [Serialized]
    public PathEndSnapping Snapping
    {
        get;
        set
        {
            if (value != field) m_Kept.Forget();
            field = value;
        }
    } = new();

    /// <summary>
    /// Finds a path between two world points and hands it, with or without an error, to the callback.
    /// </summary>
    public void StartPath(Vector3 start, Vector3 end, PathDoneCallback callback)
    {
        var path = PointPath.Between(start, end, callback);
        Compute(path, Owner.Find<PathAgentBase>());
        path.Release();
    }

    /// <summary>Makes the next request a fresh search.</summary>
    internal void Forget() => m_Kept.Forget();

    internal void Compute(PointPath path, PathAgentBase? agent)
    {
        path.Route.Clear();
        NavGraph? graph = agent is null ? NavGraph.Find<NavGraph>() : agent.ActiveGraph;
        path.ErrorLog = graph is null ? NO_GRAPH : Answer(path, graph, agent?.Repath ?? s_DefaultRule);
        path.IsComputed = true;
        if (path.HasError) agent?.NoteFailure(path.Destination);
        if (path.Callback is { } callback)
        {
            Guard.Run(this, (callback, path), static (_, call) => call.callback(call.path));
        }
    }

    protected override void OnDestroy() => Forget();

    private static Spot Apply(SnapKind kind, Spot spot, WalkMap map) =>
        kind == SnapKind.CellCentre ? spot with { Point = map.CentreOf(spot.Cell) } : spot;

    private static Vector2 Place(Vector3 world, NavGraph graph) =>
        Vector2.ClampNative(graph.ToMap(world).OnPlan, new Vector2(-NavGraph.FARTHEST), new Vector2(NavGraph.FARTHEST));

    /// <summary>Returns the error text, which is empty for a path that was found.</summary>
    private string Answer(PointPath path, NavGraph graph, RepathRule rule)
    {
        if (!path.Start.HasFiniteParts || !path.Destination.HasFiniteParts) return NOT_A_PLACE;

        WalkMap map = graph.Map;
        Spot start = map.Snap(Place(path.Start, graph));
        if (!start.IsOnMap) return NO_GROUND;

        Vector2 wish = Place(path.Destination, graph);
        Spot end = m_Kept.EndFor(map, start, wish) ?? Apply(Snapping.End, map.Snap(wish, map.AreaOf(start)), map);
        if (map.AreaOf(start) != map.AreaOf(end)) return UNREACHABLE;

        start = Apply(Snapping.Start, start, map);
        if (!m_Kept.TryFit(map, start, end, rule)) m_Kept.Search(map, start, end);
        m_Kept.Deliver(path, start, wish);
        return "";
    }
}
