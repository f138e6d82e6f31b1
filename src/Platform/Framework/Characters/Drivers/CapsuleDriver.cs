/*
 * Moves the character once per update by a level pace and, while it collides, a growing fall. The
 * motion's wanted direction passes the plane lock and the acceleration limit to become the pace,
 * which then pushes the capsule, or shifts the node directly when collisions are off. The velocity
 * that others read is measured afterwards from where the node ended up, so it falls short of the
 * pace when something is in the way. That measurement in turn feeds the blocked timer behind
 * CanGetNoCloser.
 */
namespace Corvane.Framework;

[Title("Capsule"), Description("Pushes the character's capsule through the scene, under gravity")]
public sealed class CapsuleDriver : ActorDriver
{
    private const float FASTEST_FALL = 50f;
    private const float BLOCKED_SPEED_SHARE = 0.1f;
    private const float BLOCKED_SECONDS = 0.5f;

    private Vector3 m_Pace;
    private Vector3 m_Velocity;
    private float m_FallSpeed;
    private float m_BlockedFor;

    /// <summary>A factor on the world's gravity.</summary>
    [Serialized, Limits(0, 100)] public float GravityScale { get; set; } = 1f;

    /// <summary>Without collisions nothing could hold the character up, so it does not fall either.</summary>
    [Serialized] public override bool Collides { get; set; } = true;

    [Serialized] public override PlaneLock PlaneLock { get; set; }

    /// <summary>The level movement that really took place: none against a wall.</summary>
    public override Vector3 WorldMoveDirection => m_Velocity;

    public override float SkinWidth => Character.Capsule.SkinWidth;

    public override bool IsGrounded => Collides && Character.Capsule.IsGrounded;

    public override Vector3 FloorNormal => IsGrounded ? Character.Capsule.GroundNormal : Vector3.Up;

    public override bool CanGetNoCloser => m_BlockedFor >= BLOCKED_SECONDS;

    public override Vector3 HeadingTo(Vector3 destination)
    {
        ActorMotion motion = Character.Motion;
        Vector3 heading = base.HeadingTo(destination);
        if (!motion.UseAcceleration) return heading;

        // Half the speed-squared that it could just brake from, which leaves room for the frame it reacts late.
        float brakingSpeed = MathF.Sqrt(motion.Deceleration * (destination - Character.Node.Position).Flat.Length());
        // The base heading already shortens within the last stride, and this only caps it further.
        // With a deceleration of 8 and 2 m to go, the braking speed is 4, so at a linear speed of
        // 5 the heading is at most 0.8 long.
        return heading.NoLongerThan(Scalar.Progress(brakingSpeed, motion.LinearSpeed));
    }

    public override void ResetVerticalVelocity() => m_FallSpeed = 0f;

    public override void Halt() => (m_Pace, m_Velocity, m_FallSpeed) = (default, default, 0f);

    public override void OnUpdate()
    {
        float seconds = Character.Clock.DeltaTime;
        // A stopped clock would make the division below meaningless, so the last velocity and
        // blocked time are kept.
        if (seconds <= 0f) return;

        Vector3 start = Character.Node.Position;
        m_Pace = Accelerate(OnPlane(Character.Motion.MoveDirection.Flat), seconds);
        if (Collides) Character.Capsule.Move(m_Pace * seconds - Vector3.Up * Drop(seconds));
        else AddPosition(m_Pace * seconds);

        // The capsule may have been pushed off the plane. Only this frame's displacement is
        // flattened, so the character keeps its own depth instead of jumping to coordinate 0.
        if (PlaneLock != PlaneLock.None) SetPosition(start + OnPlane(Character.Node.Position - start));
        m_Velocity = (Character.Node.Position - start).Flat / seconds;
        m_BlockedFor = IsBlocked() ? m_BlockedFor + seconds : 0f;
    }

    public override void OnDisable() => Halt();

    public override string ToString() => "Capsule";

    private Vector3 Accelerate(Vector3 wanted, float seconds)
    {
        ActorMotion motion = Character.Motion;
        if (!motion.UseAcceleration) return wanted;

        // Only a shorter wanted pace counts as braking. Turning round at equal speed uses
        // Acceleration.
        float rate = wanted.LengthSquared() < m_Pace.LengthSquared() ? motion.Deceleration : motion.Acceleration;
        return m_Pace.Approach(wanted, rate * seconds);
    }

    /// <summary>How far to push the capsule down in this frame.</summary>
    private float Drop(float seconds)
    {
        float gain = -PhysicsWorld.Gravity.Y * GravityScale * seconds;
        // On the ground the fall starts again from 0 in each frame, yet one frame's gain still
        // presses the capsule down, and a walk off a ledge begins slowly.
        m_FallSpeed = MathF.Min((IsGrounded ? 0f : m_FallSpeed) + gain, FASTEST_FALL);
        return m_FallSpeed * seconds;
    }

    private bool IsBlocked()
    {
        Vector3 wanted = Character.Motion.MoveDirection;
        // Both sides carry the wanted speed as a factor, so this asks whether progress along the
        // wanted way is under a tenth of it: below 0.4 m/s when 4 is wanted. Wanting no movement
        // is never blocked, since 0 is not less than 0.
        return Character.Motion.MotionKind == MotionKind.MoveToPosition
            && Vector3.Dot(m_Velocity, wanted) < wanted.LengthSquared() * BLOCKED_SPEED_SHARE;
    }

    private Vector3 OnPlane(Vector3 vector) => PlaneLock switch
    {
        PlaneLock.XY => vector with { Z = 0f },
        PlaneLock.YZ => vector with { X = 0f },
        _ => vector,
    };
}
