/*
 * Drives a character through a path agent found on the character's own object. Start-up fetches
 * the agent and the path requester; each update then copies motion values and designer settings
 * onto the agent and moves it by a direction, towards a position, or not at all. Subclasses supply
 * how a path is requested and where the acceleration goes. Updates use the agent without a check,
 * so OnStartup has to come first. The position kept from the last update gives the direction of
 * the reported velocity.
 */
namespace Belric.Runtime.Pathfinding;

/// <summary>What the path-following drivers share: they keep an agent in step with the character's motion.</summary>
public abstract class TUnitDriverPath<TAgent> : ActorDriver
    where TAgent : PathAgentBase, new()
{
    protected const float INSTANT_ACCELERATION = 9999f;

    private const float GROUND_RAY_LIFT = 0.1f;

    [Serialized, Limits(0)] private float m_AStarHeight = 2f;
    [Serialized, Limits(0)] private float m_GroundcheckRaycastLength = 3.5f;
    [Serialized] private bool m_CanMove = true;
    [Serialized] private bool m_AlwaysDrawGizmos = true;
    [Serialized] private AgentOrientation m_OrientationMode;
    [Serialized] private bool m_EnableRotation = true;
    [Serialized, Limits(0)] private float m_EndReachedDistance = 0.2f;
    [Serialized] private LayerSet m_GroundLayerMask = LayerSet.All;

    private Vector3 m_Velocity;

    /// <summary>Where the character was at the end of the last update.</summary>
    protected Vector3 m_PreviousPosition;

    /// <summary>Set from start-up on.</summary>
    public TAgent Agent { get; private set; } = null!;

    /// <inheritdoc cref="Agent"/>
    public PathRequester Requester { get; private set; } = null!;

    /// <summary>The displacement per second asked of the agent in this frame.</summary>
    public Vector3 MoveDirection { get; private set; }

    /// <summary>Points along the last real displacement, at the speed that was asked for.</summary>
    public override Vector3 WorldMoveDirection => m_Velocity;

    public override float SkinWidth => 0f;

    public override bool IsGrounded
    {
        get
        {
            if (!Agent.IsPresent()) return false;

            // The ray starts 0.1 above the lower end of an agent centred on the node: with a
            // height of 2 that is 0.9 below the node's position. The lift keeps the start of the
            // ray out of the floor it is looking for.
            Vector3 origin = Character.Node.Position - Vector3.Up * (Agent.Height * 0.5f - GROUND_RAY_LIFT);
            var down = new Ray(origin, -Vector3.Up);
            return RayQuery.Cast(down, m_GroundcheckRaycastLength, m_GroundLayerMask, RayVolumeMode.Ignore, out _);
        }
    }

    public override Vector3 FloorNormal => Vector3.Up;

    public override bool Collides { get => true; set { } }

    public override PlaneLock PlaneLock { get => PlaneLock.None; set { } }

    public override bool CanGetNoCloser => Agent.CanGetNoCloserTo(Character.Motion.MovePosition);

    protected abstract string DisabledWarning { get; }

    /// <summary>
    /// The answer comes from the agent's wanted velocity, not from the destination passed in. A
    /// wanted speed of 2 with a maximum of 4 gives a vector of length 0.5; the check avoids a
    /// division by zero.
    /// </summary>
    public override Vector3 HeadingTo(Vector3 destination) =>
        Agent.MaxSpeed > 0f ? (Agent.WantedVelocity / Agent.MaxSpeed).NoLongerThan(1f) : default;

    public override void OnStartup(Actor character)
    {
        base.OnStartup(character);
        Requester = character.Owner.Require<PathRequester>();
        Agent = character.Owner.Require<TAgent>();
        // Otherwise the first update would measure its displacement from the world origin.
        m_PreviousPosition = character.Node.Position;
        ForwardSettings();
    }

    public override void OnUpdate()
    {
        if (Character.IsDead)
        {
            // The agent runs by itself and would walk the body to the end of its path.
            Agent.CanMove = false;
            return;
        }

        // This must precede the translation, which reads the CanMove set here. It also puts
        // CanMove back to the designer's setting once a dead character lives again.
        UpdateProperties(Character.Motion);
        UpdateTranslation(Character.Motion);
    }

    public override void OnDisable() => Agent.IsStopped = true;

    public override void OnDispose(Actor character)
    {
        base.OnDispose(character);
        // The agent may already be gone when the driver is disposed of, hence the check.
        Agent.IfPresent()?.Destroy();
    }

    /// <summary>Copies the designer's settings onto the agent.</summary>
    protected virtual void ForwardSettings()
    {
        Agent.Height = m_AStarHeight;
        Agent.CanMove = m_CanMove;
        Agent.DrawsGizmos = m_AlwaysDrawGizmos;
        Agent.Orientation = m_OrientationMode;
        Agent.EnableRotation = m_EnableRotation;
        Agent.EndReachedDistance = m_EndReachedDistance;
    }

    protected abstract void SetAcceleration(float acceleration);

    protected abstract void RequestPath(Vector3 destination);

    protected virtual void UpdateProperties(ActorMotion motion)
    {
        // Cleared on each update so that a character with no motion order reports no speed.
        MoveDirection = default;
        Agent.Radius = motion.Radius;
        Agent.MaxSpeed = motion.LinearSpeed;
        Agent.RotationSpeed = motion.AngularSpeed;
        Agent.Clock = Character.Clock;
        // The agent takes one figure for both speeding up and slowing down, so the two are
        // averaged: 10 and 6 give 8.
        SetAcceleration(
            motion.UseAcceleration ? (motion.Acceleration + motion.Deceleration) * 0.5f : INSTANT_ACCELERATION);
        // Because this repeats on each update, a value written straight to one of these agent
        // settings lasts only until the next one.
        ForwardSettings();
    }

    protected virtual void UpdateTranslation(ActorMotion motion)
    {
        // Leaving here skips the bookkeeping at the end, so the reported velocity and previous
        // position keep their last values while the agent is disabled.
        if (!Agent.IsActiveAndEnabled)
        {
            AppLog.Warning(DisabledWarning, Character.Owner);
            return;
        }

        switch (motion.MotionKind)
        {
            case MotionKind.None:
                Agent.IsStopped = true;
                if (!Agent.CanMove) Agent.Move(Vector3.Zero);
                break;

            case MotionKind.MoveToDirection:
                // A path left over from an earlier order would pull against the direction.
                Agent.DropPath();
                UpdateMoveToDirection(motion);
                break;

            case MotionKind.MoveToPosition:
                UpdateMoveToPosition(motion);
                // Requesting a path does not set MoveDirection; this call does, and the velocity
                // below takes its length from it.
                UpdateMoveToDirection(motion);
                break;

            default:
                throw new ArgumentOutOfRangeException(nameof(motion), motion.MotionKind, null);
        }

        Vector3 position = Character.Node.Position;
        // Direction comes from what really happened, length from what was asked: a step of 0.05
        // along X with a MoveDirection of length 4 gives 4 along X.
        m_Velocity = (position - m_PreviousPosition).Normalized * MoveDirection.Length();
        m_PreviousPosition = position;
    }

    protected virtual void UpdateMoveToDirection(ActorMotion motion)
    {
        Agent.IsStopped = false;
        // With CanMove off the direction is zero, so the Move below asks for no displacement.
        MoveDirection = Agent.CanMove ? motion.MoveDirection : default;
        Agent.Move(MoveDirection * Character.Clock.DeltaTime);
    }

    protected virtual void UpdateMoveToPosition(ActorMotion motion)
    {
        Agent.IsStopped = false;
        RequestPath(motion.MovePosition);
    }
}
