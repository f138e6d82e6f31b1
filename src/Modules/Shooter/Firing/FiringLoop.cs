namespace Corvane.Runtime.Shooter;

/// <summary>
/// The trigger of one weapon in one character's hands and the shots it fires, one, a burst, full-auto as fast as the
/// gun has spun up, or at the release of a charge. Times are the character's.
/// </summary>
internal sealed class FiringLoop(WeaponData data, WeaponSounds sounds, PropAnimation prop)
{
    /// <summary>Seconds between shots at a fire rate of 0.</summary>
    private const float INFINITY = 9999f;

    private readonly SmoothedFloat m_LoadRatio = new();
    private float m_LastTriggerPull;
    private bool m_AttemptedToShoot;
    private bool m_IsPullingTrigger;
    private bool m_IsPulledSinceRelease;
    private int m_NumShots;

    /// <summary>Whether the trigger is held. A reload, a jam or a released charge lets go of it.</summary>
    public bool IsPulling => m_IsPullingTrigger;

    public bool IsCharging => Weapon.Fire.Mode == ShootMode.Charge && m_IsPullingTrigger;

    /// <summary>From 0 to 1: how much of the longest charge the trigger has been held for.</summary>
    public float HeldCharge => Scalar.Progress(Now - m_LastTriggerPull, Weapon.Fire.MaxChargeTime(Args));

    public float LastShotTime { get; set; } = -999f;

    public int LastShotFrame { get; set; } = -999;

    private ShooterWeapon Weapon => data.Weapon;

    private ArgumentPair Args => data.WeaponArgs;

    private float Now => data.Character.Clock.Time;

    public void Pull()
    {
        m_NumShots = 0;
        m_IsPullingTrigger = m_IsPulledSinceRelease = true;
        m_AttemptedToShoot = false;
        sounds.OnPullTrigger();
        m_LastTriggerPull = Now;
    }

    /// <summary>
    /// A charge that fired nothing yet is released, also on a jammed weapon, which then sounds its jam again. A
    /// release with no pull since the last, or during a reload of this weapon, does nothing.
    /// </summary>
    public void Release()
    {
        bool wasPulled = m_IsPulledSinceRelease;
        m_IsPullingTrigger = m_IsPulledSinceRelease = false;
        if (wasPulled && !data.IsReloading && Weapon.Fire.Mode == ShootMode.Charge) ChargeRelease();
    }

    /// <summary>Fires what is due now. Returns whether the weapon fires: it can shoot, and is pulled.</summary>
    public bool Run(bool canShoot)
    {
        if (data.IsReloading || data.IsJammed) m_IsPullingTrigger = false;

        bool isFiring = canShoot && m_IsPullingTrigger;
        if (isFiring) FireIfDue();
        return isFiring;
    }

    /// <summary>Spins a full-auto gun up while it fires and down when it stops, and sounds its loading.</summary>
    public void Load(bool isFiring)
    {
        sounds.PlayLoading(isFiring && m_IsPullingTrigger, m_LoadRatio.Current);

        float loadTarget = isFiring && Weapon.Fire.Mode == ShootMode.FullAuto ? 1f : 0f;
        m_LoadRatio.Update(loadTarget, Weapon.Fire.AutoLoadDuration(Args), data.Character.Clock.DeltaTime);
    }

    private void FireIfDue()
    {
        Fire fire = Weapon.Fire;
        float rate = fire.FireRate(Args);
        switch (fire.Mode)
        {
            case ShootMode.Single:
                if (m_NumShots == 0 && PassEnoughTime(rate)) Shoot();
                break;
            case ShootMode.Burst:
                if (m_NumShots < fire.Burst(Args) && PassEnoughTime(rate)) Shoot();
                break;
            case ShootMode.FullAuto:
                if (PassEnoughTime(rate * SpinUp(fire.AutoLoading))) Shoot();
                break;
            default:
                ArgumentOutOfRangeException.ThrowIfNotEqual((int)fire.Mode, (int)ShootMode.Charge, nameof(fire.Mode));
                if (m_NumShots == 0) ChargeUpdate();
                break;
        }
    }

    /// <summary>The share of the fire rate that full-auto fire has reached.</summary>
    private float SpinUp(FullAutoLoading loading) => loading switch
    {
        FullAutoLoading.Instant => 1f,
        FullAutoLoading.Progressive => m_LoadRatio.Current,
        FullAutoLoading.WaitToLoad => m_LoadRatio.Current < 1f ? 0f : 1f,
        _ => throw new ArgumentOutOfRangeException(nameof(loading)),
    };

    private bool PassEnoughTime(float fireRate) =>
        Now >= LastShotTime + (fireRate > float.Epsilon ? 1f / fireRate : INFINITY);

    private void ChargeUpdate()
    {
        Fire fire = Weapon.Fire;
        bool isOverdue = Now - m_LastTriggerPull >= fire.MaxChargeTime(Args) + fire.ReleaseDuration(Args);
        if (isOverdue && fire.AutoRelease(Args)) ChargeRelease();
    }

    private void ChargeRelease()
    {
        if (m_NumShots != 0) return;

        m_IsPullingTrigger = false;
        if (Now - m_LastTriggerPull >= Weapon.Fire.MinChargeTime(Args)) Shoot();
    }

    /// <summary>The shot during which the weapon jams still leaves.</summary>
    private void Shoot()
    {
        Fire fire = Weapon.Fire;
        if (Weapon.Jam.Run(Args, data.IsJammed))
        {
            sounds.PlayClick(Weapon.Jam.GetAudio(Args));
            data.IsJammed = true;
        }

        float chargeRatio = fire.Mode == ShootMode.Charge ? HeldCharge : 1f;
        if (!Weapon.Projectile.Run(Args, Weapon, chargeRatio, m_LastTriggerPull))
        {
            if (!m_AttemptedToShoot) sounds.PlayClick(fire.EmptyAudio(Args));
            m_AttemptedToShoot = true;
            return;
        }

        data.Stance.Shooting.OnShoot(ShowShot(fire));
        LastShotFrame = FrameClock.Frame;
        LastShotTime = Now;
        m_NumShots++;
    }

    /// <summary>Animation, sound and muzzle effect of a shot. Returns how long its gesture holds the arms.</summary>
    private float ShowShot(Fire fire)
    {
        prop.Shoot();

        MotionClip? gesture = fire.FireAnimation(Args);
        if (gesture is not null) data.Character.PlayGesture(gesture, fire.FireAvatarMask, fire.FireConfig(gesture));

        sounds.PlayShot(fire.FireAudio(Args));
        if (fire.MuzzleEffect(Args) is { } effect && data.Sight is not null)
        {
            effect.Node.SetPose(Weapon.Muzzle.GetPosition(Args), Weapon.Muzzle.GetRotation(Args));
        }

        return gesture is null ? 0f : gesture.Length - fire.TransitionOut;
    }
}
