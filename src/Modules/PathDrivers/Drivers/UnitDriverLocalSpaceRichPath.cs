/*
 * Drives a character on a navigation mesh that belongs to a moving graph, whose node is reported
 * as the character's platform.
 */
namespace Belric.Runtime.Pathfinding;

[Title("Local Space Rich Path Agent"), Category("Local Space Rich Path Agent")]
[Description("Moves the character with a local-space agent. Needs a scene with a local-space navigation mesh")]
public sealed class UnitDriverLocalSpaceRichPath : TUnitDriverRichPath<LocalNavGraphAgent>
{
    [Serialized] public MovingGraph? graph;

    /// <summary>The tag of moving platforms, for the tap-to-move input.</summary>
    [Serialized] public string m_PlatformTag = UnitPlayerAStartPointAndClick.DEFAULT_PLATFORM_TAG;

    public override SceneNode? Platform => graph.IfPresent()?.Node;

    protected override string DisabledWarning => "LocalNavGraphAgent component is not enabled";

    /// <summary>
    /// The base call comes first because it sets Agent. The graph is handed over only here, so a
    /// later change to the field alters Platform but not the agent's graph.
    /// </summary>
    public override void OnStartup(Actor character)
    {
        base.OnStartup(character);
        Agent.Graph = graph;
    }

    public override string ToString() => "Local Space Rich Path Follower";

    protected override void RequestPath(Vector3 destination) =>
        Agent.TakePath(PointPath.Between(Character.Node.Position, destination, PathDone), takeDestination: true);
}
