/*
 * Drives a character with a waypoint agent. The base class calls ForwardSettings at start-up and
 * on each update of a living character, which keeps the waypoint, slowdown and repath settings in
 * step with the designer's values. A path request hands the agent a point-to-point path directly,
 * with no completion callback.
 */
namespace Belric.Runtime.Pathfinding;

[Title("Path Agent"), Category("Path Agent")]
[Description("Moves the character with a waypoint agent. Needs a scene with a grid graph")]
public class UnitDriverAStarPath : TUnitDriverPath<WaypointAgent>
{
    [Serialized, Limits(0)] private float m_PickNextWaypointDist = 2f;
    [Serialized, Limits(0)] private float m_AutoRepathMaximumPeriod = 2f;
    [Serialized, Limits(1, 20)] private float m_AutoRepathSensitivity = 10f;
    [Serialized, Limits(0)] private float m_SlowdownDistance = 0.6f;
    [Serialized] private CloseToDestinationRule m_WhenCloseToDestination;
    [Serialized] private bool m_ConstrainInsideGraph;

    protected override string DisabledWarning => "WaypointAgent component is not enabled";

    public override void OnStartup(Actor character)
    {
        base.OnStartup(character);
        // Holds until the first update replaces it with the figure worked out from the character's
        // motion.
        SetAcceleration(INSTANT_ACCELERATION);
    }

    public override string ToString() => "Path Follower";

    protected override void ForwardSettings()
    {
        base.ForwardSettings();
        Agent.PickNextWaypointDistance = m_PickNextWaypointDist;
        Agent.SlowdownDistance = m_SlowdownDistance;
        Agent.Repath.MaximumPeriod = m_AutoRepathMaximumPeriod;
        Agent.Repath.Sensitivity = m_AutoRepathSensitivity;
        Agent.WhenCloseToDestination = m_WhenCloseToDestination;
        Agent.ConstrainInsideGraph = m_ConstrainInsideGraph;
    }

    protected override void SetAcceleration(float acceleration) => Agent.MaxAcceleration = acceleration;

    /// <summary>
    /// The path begins where the character stood at the end of the last update, since
    /// m_PreviousPosition is moved on only after the request.
    /// </summary>
    protected override void RequestPath(Vector3 destination) =>
        Agent.TakePath(PointPath.Between(m_PreviousPosition, destination), takeDestination: true);
}
