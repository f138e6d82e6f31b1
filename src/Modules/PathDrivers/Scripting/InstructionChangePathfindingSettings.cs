/*
 * Writes a chosen subset of path settings onto a character's components in one go. Every setting
 * is a pair: a public Change switch that says whether to write it, and a private value that says
 * what to write. Act finds the character, hands its WaypointAgent to Change, and sets the snapping
 * itself because that belongs to the PathRequester. A setting whose switch is off is left as the
 * component has it.
 */
namespace Corvane.Runtime.VisualScripting.Belric;

/// <summary>
/// A path follower rewrites its agent's settings on its next update; only the snapping outlasts that.
/// </summary>
[Title("Change Path Agent Settings"), Category("Pathfinding/Path Agent Settings")]
[Description("Changes the settings of the WaypointAgent component for a character.")]
[FieldHelp("Character", "The object that carries the character.")]
[FieldHelp("Can Move", "Set whether the character follows its path.")]
[FieldHelp("Always Draw Gizmos", "Set whether the agent and its path appear among the debug sketches.")]
[FieldHelp(
    "Pick Next Waypoint Dist", "Set the distance to the next waypoint before the character starts moving toward it.")]
[FieldHelp("Auto Repath Maximum Period", "Set the most seconds between two searches for a path.")]
[FieldHelp("Auto Repath Sensitivity", "Set how soon a moving destination causes a new search.")]
[FieldHelp("Orientation Mode", "Set which axis of the character points forward.")]
[FieldHelp("Enable Rotation", "Set whether the agent turns the character along its way.")]
[FieldHelp("Slowdown Distance", "Set the distance from the end at which the character starts to slow down.")]
[FieldHelp("End Reached Distance", "Set the distance at which the end of the path counts as reached.")]
[FieldHelp("When Close To Destination", "Set whether the character stops near the end or goes on to the exact spot.")]
[FieldHelp("Constrain Inside Graph", "Set whether the character is kept inside the graph.")]
[FieldHelp("Start End Modifier", "Set how the start and the end of a path are snapped to the graph.")]
public sealed class InstructionChangePathfindingSettings : InstantStep
{
    // The switches start as false, so a new step changes nothing until one is set. A value below
    // has no effect while its switch is off.
    [Serialized] public bool ChangeCanMove;
    [Serialized] public bool ChangeAlwaysDrawGizmos;
    [Serialized] public bool ChangePickNextWaypointDist;
    [Serialized] public bool ChangeMaximumPeriod;
    [Serialized] public bool ChangeSensitivity;
    [Serialized] public bool ChangeOrientationMode;
    [Serialized] public bool ChangeEnableRotation;
    [Serialized] public bool ChangeSlowDownDistance;
    [Serialized] public bool ChangeEndReachedDistance;
    [Serialized] public bool ChangeWhenCloseToDestination;
    [Serialized] public bool ChangeConstrainInsideGraph;
    [Serialized] public bool ChangeStartEndModifier;

    [Serialized] private ObjectFeed m_Character = new(new PlayerObject());
    [Serialized] private bool m_CanMove;
    [Serialized] private bool m_AlwaysDrawGizmos;
    [Serialized, Limits(0)] private float m_PickNextWaypointDist;
    [Serialized, Limits(0)] private float m_AutoRepathMaximumPeriod;
    // Starts at 1 because a float's own default of 0 would lie outside the allowed range of 1 to
    // 20.
    [Serialized, Limits(1, 20)] private float m_AutoRepathSensitivity = 1f;
    [Serialized] private AgentOrientation m_OrientationMode;
    [Serialized] private bool m_EnableRotation;
    [Serialized, Limits(0)] private float m_SlowdownDistance;
    [Serialized, Limits(0)] private float m_EndReachedDistance;
    [Serialized] private CloseToDestinationRule m_WhenCloseToDestination;
    [Serialized] private bool m_ConstrainInsideGraph;
    [Serialized] private PathEndSnapping m_StartEndModifier = new();

    public override string Title => "Change Path Agent Settings";

    // The two lookups are independent: a character without a WaypointAgent still gets its
    // snapping, and one without a PathRequester still gets the rest. With no character nothing
    // happens and no error is raised.
    protected override void Act(ArgumentPair args)
    {
        SceneObject? character = m_Character.Get(args);
        if (character?.Find<WaypointAgent>() is { } agent) Change(agent);
        // The assignment is skipped when the character or its PathRequester is missing.
        if (ChangeStartEndModifier) character?.Find<PathRequester>()?.Snapping = m_StartEndModifier;
    }

    // The switch alone decides, so zero and false count as real values and not as "unset". With
    // ChangeSlowDownDistance on and m_SlowdownDistance at 0, an agent's distance of 2 becomes 0;
    // with the switch off it stays 2.
    private void Change(WaypointAgent agent)
    {
        if (ChangeCanMove) agent.CanMove = m_CanMove;
        if (ChangeAlwaysDrawGizmos) agent.DrawsGizmos = m_AlwaysDrawGizmos;
        if (ChangePickNextWaypointDist) agent.PickNextWaypointDistance = m_PickNextWaypointDist;
        if (ChangeMaximumPeriod) agent.Repath.MaximumPeriod = m_AutoRepathMaximumPeriod;
        if (ChangeSensitivity) agent.Repath.Sensitivity = m_AutoRepathSensitivity;
        if (ChangeOrientationMode) agent.Orientation = m_OrientationMode;
        if (ChangeEnableRotation) agent.EnableRotation = m_EnableRotation;
        if (ChangeSlowDownDistance) agent.SlowdownDistance = m_SlowdownDistance;
        if (ChangeEndReachedDistance) agent.EndReachedDistance = m_EndReachedDistance;
        if (ChangeWhenCloseToDestination) agent.WhenCloseToDestination = m_WhenCloseToDestination;
        if (ChangeConstrainInsideGraph) agent.ConstrainInsideGraph = m_ConstrainInsideGraph;
    }
}
