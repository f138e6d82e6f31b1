namespace Corvane.Runtime.Shooter;

/// <summary>
/// Turns a humanoid's upper body toward the aim: a pitch and a yaw that point the muzzle at the aim point, and a lean
/// about the character's forward axis. Each angle follows its target on a spring, and is spread over the bones.
/// </summary>
internal sealed class ShooterTrunk
{
    private const float DECAY_FK_RESTORE = 0.15f;
    private const float DECAY_FK_ROTATE = 0.15f;

    private readonly Actor m_Character;

    // Degrees, and how each is spread over the bones.
    private readonly DampedSpring m_Pitch = new(0f, RigShooterHuman.DECAY_AT_FIRST);
    private readonly DampedSpring m_Yaw = new(0f, RigShooterHuman.DECAY_AT_FIRST);
    private readonly DampedSpring m_Lean = new(0f, RigShooterHuman.DECAY_AT_FIRST);
    private readonly HumanFK m_PitchFK = new(), m_YawFK = new(), m_LeanFK = new();
    private readonly BoneTurns m_Turns;
    private readonly float[] m_FirstShares = new float[BoneTurns.Count], m_SecondShares = new float[BoneTurns.Count];

    public ShooterTrunk(Actor character, AnimationPlayer player) =>
        (m_Character, m_Turns) = (character, new BoneTurns(player));

    /// <summary>Degrees about the character's forward axis.</summary>
    public float Lean => m_Lean.Current;

    /// <summary>The world point that the weapon aims at in this frame; none while no weapon aims.</summary>
    public Vector3? TargetPoint { get; private set; }

    /// <summary>The pitch and yaw, in degrees, that turn the muzzle onto a direction.</summary>
    private static (float Pitch, float Yaw) CalculateRotation(Vector3 muzzleDirection, Vector3 targetDirection)
    {
        Vector3 muzzle = muzzleDirection.Normalized, target = targetDirection.Normalized;
        if ((muzzle - target).IsNearZero) return default;

        float yaw = (MathF.Atan2(target.X, target.Z) - MathF.Atan2(muzzle.X, muzzle.Z)) * Scalar.DEGREES_PER_RADIAN;
        return ((Quaternion.About(Vector3.Up, yaw) * muzzle).DegreesTo(target, Vector3.Cross(Vector3.Up, target)), yaw);
    }

    /// <summary>Leans toward so many degrees, at a decay of the rig's own.</summary>
    /// <param name="useFK">How much of the turn reaches the bones, from 0 to 1.</param>
    public void LeanOver(float degrees, float decay, in AimDrive drive, float useFK, float delta)
    {
        m_Lean.Update(degrees, decay, delta);
        m_LeanFK.Update(drive.Body?.HumanBonesLean, drive.Args, new SpringStep(DECAY_FK_ROTATE, delta));
        if (m_Lean.Current == 0f) return; // an upright body has no share of a lean to turn

        m_LeanFK.Spread(m_Lean.Current, useFK, m_FirstShares);
        m_Turns.Turn(m_Character.Node.Forward, m_FirstShares);
    }

    /// <summary>Turns toward the aim point of the drive's sight, or back to straight while there is none.</summary>
    /// <param name="useFK">How much of the turn reaches the bones, from 0 to 1.</param>
    public void TurnToAim(in AimDrive drive, float useFK, float delta)
    {
        (float pitch, float yaw, float decay) = AimAt(drive);
        var turn = new SpringStep(decay, delta);
        m_Pitch.Update(pitch, turn);
        m_Yaw.Update(yaw, turn);
        var share = new SpringStep(DECAY_FK_ROTATE, delta);
        m_PitchFK.Update(drive.Body?.HumanBonesPitch, drive.Args, share);
        m_YawFK.Update(drive.Body?.HumanBonesYaw, drive.Args, share);
        m_PitchFK.Spread(m_Pitch.Current, useFK, m_FirstShares);
        m_YawFK.Spread(m_Yaw.Current, useFK, m_SecondShares);
        m_Turns.Turn(m_Character.Node.Right, m_FirstShares, m_Character.Node.Up, m_SecondShares);
    }

    /// <summary>The degrees to pitch and yaw toward, and the decay to turn with.</summary>
    private (float Pitch, float Yaw, float Decay) AimAt(in AimDrive drive)
    {
        TargetPoint = null;
        if (drive.Weapon is not { } weapon || drive.Sight is not { } sight || drive.Body is not { } body)
        {
            return (0f, 0f, DECAY_FK_RESTORE);
        }

        ArgumentPair args = drive.Args;
        MuzzleData muzzle = Sight.GetMuzzle(args, weapon);
        Vector3 optics = body.GetOpticsPoint(args);
        Vector3 targetPoint = sight.Aim.GetPoint(args);
        TargetPoint = targetPoint;

        (float pitch, float yaw) = CalculateRotation(muzzle.Direction, targetPoint - optics);
        float maxPitch = body.GetMaxPitch(args) * 0.5f, maxYaw = body.GetMaxYaw(args) * 0.5f;
        float pitchTarget = Math.Clamp(Scalar.WrapDegrees(pitch), -maxPitch, maxPitch);
        return (pitchTarget, Math.Clamp(Scalar.WrapDegrees(yaw), -maxYaw, maxYaw), sight.SmoothTime);
    }
}
