namespace Corvane.Runtime.Shooter;

public abstract class TRigShooter : IkRig;

/// <summary>
/// Makes a humanoid hold and point its weapon, on top of the animated pose. It leans before the camera moves; after
/// that it turns the body, places the weapon hand, adds recoil and pins the free hand.
/// </summary>
[Title("Shooter Human"), Icon(typeof(IconPistol), ThemeColor.Green)]
[Description("Shooter system that uses humanoid FK/IK to aim towards the desired direction")]
public sealed partial class RigShooterHuman : TRigShooter
{
    public const string RIG_NAME = "RigShooterHuman";

    private const int ORDER_BEFORE_CAMERA = 0;
    private const int ORDER_AFTER_CAMERA = 49;
    private const float DECAY_USE_KINEMATICS = 0.15f;
    private const float DECAY_FK_RESTORE = 0.15f;
    private const float DECAY_FK_ROTATE = 0.15f;
    private const float DECAY_AT_FIRST = 0.25f;

    private readonly Action<SceneNode, float> m_RotatePitch, m_RotateYaw, m_RotateLean;

    private ShooterStance m_Stance = null!;
    private DampedSpring m_UseFK = null!, m_UseIK = null!;
    private DampedSpring m_Pitch = null!, m_Yaw = null!, m_Lean = null!;
    private HumanFK m_PitchFK = null!, m_YawFK = null!, m_LeanFK = null!;

    // What drives the rig in this frame.
    private ShooterWeapon? m_Weapon;
    private Sight? m_Sight;
    private TBiomechanics? m_Biomechanics;
    private WeaponData? m_WeaponData;
    private bool m_HasTargetPoint;
    private Vector3 m_TargetPoint;

    public RigShooterHuman() => (m_RotatePitch, m_RotateYaw, m_RotateLean) = (RotatePitch, RotateYaw, RotateLean);

    public override string Title => "Shooter Human";

    public override string Name => RIG_NAME;

    public override bool RequiresHuman => true;

    public override bool DisableOnBusy => true;

    /// <summary>Degrees about the character's forward axis.</summary>
    public float LeanAmount { get; set; }

    public float LeanDecay { get; set; }

    private ArgumentPair FeedArgs => m_WeaponData?.WeaponArgs ?? Args;

    private float Delta => Character.Clock.DeltaTime;

    /// <summary>The pitch and yaw, in degrees, that turn the muzzle onto a direction.</summary>
    internal static (float Pitch, float Yaw) CalculateRotation(Vector3 muzzleDirection, Vector3 targetDirection)
    {
        Vector3 muzzle = muzzleDirection.Normalized, target = targetDirection.Normalized;
        if ((muzzle - target).IsNearZero) return default;

        float yaw = (MathF.Atan2(target.X, target.Z) - MathF.Atan2(muzzle.X, muzzle.Z)) * Scalar.DEGREES_PER_RADIAN;
        return ((Quaternion.About(Vector3.Up, yaw) * muzzle).DegreesTo(target, Vector3.Cross(Vector3.Up, target)), yaw);
    }

    protected override void DoEnable(Actor character)
    {
        m_Stance = ShooterStance.Of(character);
        (m_UseFK, m_UseIK) = (new(0f, DECAY_USE_KINEMATICS), new(0f, DECAY_USE_KINEMATICS));
        (m_Pitch, m_Yaw, m_Lean) = (new(0f, DECAY_AT_FIRST), new(0f, DECAY_AT_FIRST), new(0f, DECAY_AT_FIRST));
        (m_PitchFK, m_YawFK, m_LeanFK) = (new(), new(), new());
        (m_Weapon, m_Sight, m_Biomechanics, m_WeaponData) = (null, null, null, null);
        BuildArms(character.Animation.Mannequin);

        base.DoEnable(character);
        FrameHooks.Add(ORDER_BEFORE_CAMERA, BeforeCamera, character);
        FrameHooks.Add(ORDER_AFTER_CAMERA, AfterCamera, character);
    }

    protected override void DoDisable(Actor character)
    {
        if (AppExiting.IsSet) return;

        base.DoDisable(character);
        FrameHooks.Remove(ORDER_BEFORE_CAMERA, BeforeCamera);
        FrameHooks.Remove(ORDER_AFTER_CAMERA, AfterCamera);
    }

    private void BeforeCamera()
    {
        if (!HasBody) return;

        ChooseWeapon();
        m_UseFK.Update(GetTargetFK(), DECAY_USE_KINEMATICS, Delta);
        m_UseIK.Update(GetTargetIK(), DECAY_USE_KINEMATICS, Delta);
        ChooseHands();

        m_Lean.Update(LeanAmount, LeanDecay, Delta);
        m_LeanFK.Update(m_Biomechanics?.HumanBonesLean, FeedArgs, DECAY_FK_ROTATE, Delta);
        m_LeanFK.RotateBody(Player, m_RotateLean, m_UseFK.Current);
    }

    private void AfterCamera()
    {
        if (!HasBody) return;

        UpdateFK();
        m_Pitch.Update(Delta);
        m_Yaw.Update(Delta);
        m_PitchFK.Update(m_Biomechanics?.HumanBonesPitch, FeedArgs, DECAY_FK_ROTATE, Delta);
        m_YawFK.Update(m_Biomechanics?.HumanBonesYaw, FeedArgs, DECAY_FK_ROTATE, Delta);
        m_PitchFK.RotateBody(Player, m_RotatePitch, m_UseFK.Current);
        m_YawFK.RotateBody(Player, m_RotateYaw, m_UseFK.Current);
        PoseArms();
    }

    /// <summary>The sight of the highest priority wins; of equal ones, that of the weapon equipped first.</summary>
    private void ChooseWeapon()
    {
        (m_WeaponData, int best) = (null, -1);
        foreach ((WeaponDef weapon, _) in Character.Combat.Weapons)
        {
            if (m_Stance.Get(weapon as ShooterWeapon) is not { Sight: { } sight } data) continue;

            int priority = sight.GetPriority(data.WeaponArgs);
            if (priority > best) (m_WeaponData, best) = (data, priority);
        }

        (m_Weapon, m_Sight) = (m_WeaponData?.Weapon, m_WeaponData?.Sight);
        m_Biomechanics = m_Sight?.Biomechanics.Value;
    }

    private float GetTargetFK()
    {
        if (!IsActive || m_Sight is null) return 0f;
        if (m_Stance.Reloading.IsReloading) return m_Sight.ReloadingUsesFK ? 1f : 0f;

        return BesideGesture(m_Sight.ShootingUsesFK, m_Sight.FixingUsesFK);
    }

    private float GetTargetIK()
    {
        if (!IsActive || m_Sight is null) return 0f;
        if (m_Stance.Reloading.IsReloading) return Yielding(m_Sight.ReloadingUsesIK);

        return BesideGesture(m_Sight.ShootingUsesIK, m_Sight.FixingUsesIK);
    }

    private float BesideGesture(bool keepsWhileShooting, bool keepsWhileFixing) =>
        m_Stance.Shooting.IsShootingAnimation ? Yielding(keepsWhileShooting)
        : m_Stance.Jamming.IsFixing ? Yielding(keepsWhileFixing)
        : 1f;

    private float Yielding(bool keepsControl) => keepsControl ? 1f : 1f - Character.Gestures.CurrentWeight;

    private void UpdateFK()
    {
        m_HasTargetPoint = false;
        if (m_Weapon is null || m_Sight is null || m_Biomechanics is null)
        {
            m_Pitch.Target = m_Yaw.Target = 0f;
            m_Pitch.Decay = m_Yaw.Decay = DECAY_FK_RESTORE;
            return;
        }

        ArgumentPair args = FeedArgs;
        MuzzleData muzzle = Sight.GetMuzzle(args, m_Weapon);
        Vector3 optics = m_Biomechanics.GetOpticsPoint(args);
        (m_TargetPoint, m_HasTargetPoint) = (m_Sight.Aim.GetPoint(args), true);

        (float pitch, float yaw) = CalculateRotation(muzzle.Direction, m_TargetPoint - optics);
        float maxPitch = m_Biomechanics.GetMaxPitch(args) * 0.5f, maxYaw = m_Biomechanics.GetMaxYaw(args) * 0.5f;
        m_Pitch.Target = Math.Clamp(Scalar.WrapDegrees(pitch), -maxPitch, maxPitch);
        m_Yaw.Target = Math.Clamp(Scalar.WrapDegrees(yaw), -maxYaw, maxYaw);
        m_Pitch.Decay = m_Yaw.Decay = m_Sight.SmoothTime;
    }

    private void RotatePitch(SceneNode bone, float ratio) =>
        Rotate(bone, Character.Node.Right, m_Pitch.Current * ratio);

    private void RotateYaw(SceneNode bone, float ratio) => Rotate(bone, Character.Node.Up, m_Yaw.Current * ratio);

    private void RotateLean(SceneNode bone, float ratio) =>
        Rotate(bone, Character.Node.Forward, m_Lean.Current * ratio);

    private static void Rotate(SceneNode bone, Vector3 worldAxis, float degrees)
    {
        if (degrees != 0f) bone.LocalRotation *= Quaternion.About(bone.WorldToLocalDirection(worldAxis), degrees);
    }
}
