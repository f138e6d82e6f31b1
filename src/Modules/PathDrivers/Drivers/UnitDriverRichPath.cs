/*
 * Drives a character with a navigation mesh agent, adding a repath rule and a close-to-destination
 * rule to the shared settings.
 */
namespace Belric.Runtime.Pathfinding;

[Title("Rich Path Agent"), Category("Rich Path Agent")]
[Description("Moves the character with a navigation mesh agent. Needs a scene with a navigation mesh")]
public sealed class UnitDriverRichPath : TUnitDriverRichPath<NavGraphAgent>
{
    [Serialized] private CloseToDestinationRule m_WhenCloseToDestination;
    [Serialized] private RepathRule m_AutoRepath = new();

    protected override string DisabledWarning => "NavGraphAgent component is not enabled";

    public override string ToString() => "Rich Path Follower";

    protected override void ForwardSettings()
    {
        base.ForwardSettings();
        Agent.Repath = m_AutoRepath;
        Agent.WhenCloseToDestination = m_WhenCloseToDestination;
    }

    /// <summary>
    /// The path goes through the requester rather than straight to the agent; the agent receives it
    /// when PathDone is called with a path that has no error.
    /// </summary>
    protected override void RequestPath(Vector3 destination) =>
        Requester.StartPath(Character.Node.Position, destination, PathDone);
}
