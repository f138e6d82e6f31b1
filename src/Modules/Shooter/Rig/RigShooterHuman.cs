namespace Corvane.Runtime.Shooter;

public abstract class TRigShooter : IkRig;

/// <summary>
/// Makes a humanoid hold and point its weapon, on top of the animated pose. It leans before the camera moves; after
/// that it turns the body, places the weapon hand, adds recoil and pins the free hand.
/// </summary>
[Title("Shooter Human"), Icon(typeof(IconPistol), ThemeColor.Green)]
[Description("Shooter system that uses humanoid FK/IK to aim towards the desired direction")]
public sealed class RigShooterHuman : TRigShooter
{
    public const string RIG_NAME = "RigShooterHuman";

    /// <summary>The decay of the rig's springs until a sight sets them.</summary>
    internal const float DECAY_AT_FIRST = 0.25f;

    private const int ORDER_BEFORE_CAMERA = 0;
    private const int ORDER_AFTER_CAMERA = 49;
    private const float DECAY_USE_KINEMATICS = 0.15f;

    private ShooterStance m_Stance = null!;
    private ShooterTrunk m_Trunk = null!;
    private ShooterArms m_Arms = null!;

    // What drives the rig in this frame, and how much of the turn and of the solved arms takes effect.
    private AimDrive m_Drive;
    private DampedSpring m_UseFK = null!, m_UseIK = null!;

    public override string Title => "Shooter Human";

    public override string Name => RIG_NAME;

    public override bool RequiresHuman => true;

    public override bool DisableOnBusy => true;

    /// <summary>Degrees about the character's forward axis.</summary>
    public float LeanAmount { get; set; }

    public float LeanDecay { get; set; }

    private float Delta => Character.Clock.DeltaTime;

    protected override void DoEnable(Actor character)
    {
        m_Stance = ShooterStance.Of(character);
        (m_UseFK, m_UseIK) = (new(0f, DECAY_USE_KINEMATICS), new(0f, DECAY_USE_KINEMATICS));
        m_Trunk = new ShooterTrunk(character, Player);
        m_Drive = new AimDrive(null, null, null, Args);
        m_Arms = new ShooterArms(character, Player);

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
        if (!m_Arms.HasBody) return;

        ChooseWeapon();
        var use = new SpringStep(DECAY_USE_KINEMATICS, Delta);
        m_UseFK.Update(GetTargetFK(), use);
        m_UseIK.Update(GetTargetIK(), use);
        m_Arms.ChooseHands(m_Drive);
        m_Trunk.LeanOver(LeanAmount, LeanDecay, m_Drive, m_UseFK.Current, Delta);
    }

    private void AfterCamera()
    {
        if (!m_Arms.HasBody) return;

        m_Trunk.TurnToAim(m_Drive, m_UseFK.Current, Delta);
        bool letsGo = m_Stance.Shooting.IsShootingAnimation && m_Drive.Sight?.ShootingUsesIK != true;
        m_Arms.Pose(m_Drive, m_Trunk, m_UseIK.Current, IsActive, letsGo, Delta);
    }

    /// <summary>The sight of the highest priority wins; of equal ones, that of the weapon equipped first.</summary>
    private void ChooseWeapon()
    {
        (WeaponData? chosen, SightItem? item, int best) = (null, null, -1);
        foreach ((WeaponDef weapon, _) in Character.Combat.Weapons)
        {
            if (m_Stance.Get(weapon as ShooterWeapon) is not { } data
                || data.Weapon.Sights.Get(data.SightId) is not { Sight: { } sight } sighted)
            {
                continue;
            }

            int priority = sight.GetPriority(data.WeaponArgs);
            if (priority > best) (chosen, item, best) = (data, sighted, priority);
        }

        Sight? chosenSight = item?.Sight;
        m_Drive = new AimDrive(chosen, item, chosenSight?.Biomechanics.Value, chosen?.WeaponArgs ?? Args);
    }

    private float GetTargetFK()
    {
        if (!IsActive || m_Drive.Sight is not { } sight) return 0f;
        if (m_Stance.Reloading.IsReloading) return sight.ReloadingUsesFK ? 1f : 0f;

        return BesideGesture(sight.ShootingUsesFK, sight.FixingUsesFK);
    }

    private float GetTargetIK()
    {
        if (!IsActive || m_Drive.Sight is not { } sight) return 0f;
        if (m_Stance.Reloading.IsReloading) return Yielding(sight.ReloadingUsesIK);

        return BesideGesture(sight.ShootingUsesIK, sight.FixingUsesIK);
    }

    private float BesideGesture(bool keepsWhileShooting, bool keepsWhileFixing) =>
        m_Stance.Shooting.IsShootingAnimation ? Yielding(keepsWhileShooting)
        : m_Stance.Jamming.IsFixing ? Yielding(keepsWhileFixing)
        : 1f;

    private float Yielding(bool keepsControl) => keepsControl ? 1f : 1f - Character.Gestures.CurrentWeight;
}
