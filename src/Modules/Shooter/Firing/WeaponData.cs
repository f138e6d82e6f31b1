namespace Corvane.Runtime.Shooter;

/// <summary>The state of one weapon in one character's hands, and its firing loop. Times are the character's.</summary>
public sealed class WeaponData
{
    /// <summary>Seconds between shots at a fire rate of 0.</summary>
    private const float INFINITY = 9999f;

    private static readonly AnimParamHash BOOL_IS_EMPTY = new("Is-Empty");
    private static readonly AnimParamHash BOOL_IS_JAM = new("Is-Jam");
    private static readonly AnimParamHash BOOL_IS_CHARGING = new("Is-Charging");
    private static readonly AnimParamHash BOOL_IS_RELOADING = new("Is-Reloading");
    private static readonly AnimParamHash FLOAT_CHARGE = new("Charge");
    private static readonly AnimParamHash TRIGGER_SHOOT = new("Shoot");

    private readonly WeaponPreviews m_Previews;
    private readonly WeaponSounds m_Sounds;

    // The firing loop's own state, which changes with each pull, frame and shot.
    private readonly SmoothedFloat m_LoadRatio = new();
    private float m_LastTriggerPull;
    private bool m_AttemptedToShoot;
    private bool m_IsPullingTrigger;
    private bool m_IsPulledSinceRelease;
    private int m_NumShots;

    public WeaponData(Actor character, ShooterWeapon weapon, SceneObject? prop)
    {
        (Character, Weapon, Prop) = (character, weapon, prop);
        WeaponArgs = new ArgumentPair(character.Owner, prop);
        CombatArgs = new ArgumentPair(character.Owner, null);
        m_Previews = new WeaponPreviews(this);
        m_Sounds = new WeaponSounds(this);
    }

    /// <summary>The character as self and the prop as target.</summary>
    public ArgumentPair WeaponArgs { get; }

    /// <summary>The character as self and what was last hit as target.</summary>
    public ArgumentPair CombatArgs { get; }

    public Actor Character { get; }

    public ShooterWeapon Weapon { get; }

    public SceneObject? Prop { get; }

    public HashedText SightId { get; set; }

    public bool IsJammed { get; set; }

    public float LastShotTime { get; set; } = -999f;

    public int LastShotFrame { get; set; } = -999;

    /// <summary>0 to 1. Only worked out for a prop that has an animation player.</summary>
    public float ChargeRatio { get; set; }

    /// <summary>Whether the trigger is held on a weapon that is neither jammed nor being reloaded.</summary>
    public bool IsPullingTrigger => m_IsPullingTrigger && !IsJammed && !IsReloading;

    /// <summary>False once the weapon is unequipped, which a step may do in the middle of a shot or a reload.</summary>
    internal bool IsEquipped { get; private set; } = true;

    internal Sight? Sight => Weapon.Sights.Get(SightId)?.Sight;

    internal bool IsReloading => Stance.Reloading.WeaponReloading == Weapon;

    private ShooterStance Stance => field ??= ShooterStance.Of(Character);

    private float Now => Character.Clock.Time;

    private float HeldCharge => Scalar.Progress(Now - m_LastTriggerPull, Weapon.Fire.MaxChargeTime(WeaponArgs));

    public void OnEquip() => IsEquipped = true;

    /// <summary>Swaps the crosshair, which is made when its sight is first entered.</summary>
    public void OnChangeSight(HashedText sightId)
    {
        HashedText previous = SightId;
        SightId = sightId;
        m_Previews.SwapCrosshair(previous, sightId, Sight);
    }

    public void OnUnequip()
    {
        IsEquipped = false;
        Hide();
    }

    /// <summary>Takes away the previews and sounds, which would otherwise outlast the character.</summary>
    internal void Hide()
    {
        m_Previews.Release();
        m_Sounds.StopLoading();
    }

    public void OnPullTrigger()
    {
        m_NumShots = 0;
        m_IsPullingTrigger = m_IsPulledSinceRelease = true;
        m_AttemptedToShoot = false;
        m_Sounds.OnPullTrigger();
        m_LastTriggerPull = Now;
    }

    /// <summary>
    /// A charge that fired nothing yet is released, also on a jammed weapon, which then sounds its jam again. A
    /// release with no pull since the last, or during a reload of this weapon, does nothing.
    /// </summary>
    public void OnReleaseTrigger()
    {
        bool wasPulled = m_IsPulledSinceRelease;
        m_IsPullingTrigger = m_IsPulledSinceRelease = false;
        if (wasPulled && !IsReloading && Weapon.Fire.Mode == ShootMode.Charge) ChargeRelease();
    }

    /// <summary>The firing loop, once a frame.</summary>
    public void OnUpdate()
    {
        AnimateProp();

        Sight? sight = Sight;
        bool canShoot = sight?.CanShoot(WeaponArgs) == true;
        if (IsReloading || IsJammed) m_IsPullingTrigger = false;

        bool isFiring = canShoot && m_IsPullingTrigger;
        if (isFiring) FireIfDue();
        if (!IsEquipped) return;

        if (sight is not null) m_Previews.Draw(sight, SightId, Stance);
        m_Sounds.PlayLoading(isFiring && m_IsPullingTrigger, m_LoadRatio.Current);

        float loadTarget = isFiring && Weapon.Fire.Mode == ShootMode.FullAuto ? 1f : 0f;
        m_LoadRatio.Update(loadTarget, Weapon.Fire.AutoLoadDuration(WeaponArgs), Character.Clock.DeltaTime);
    }

    private void AnimateProp()
    {
        ChargeRatio = 0f;
        if (ComponentCache.Get<AnimationPlayer>(Prop) is not { } animator) return;

        bool isCharging = Weapon.Fire.Mode == ShootMode.Charge && m_IsPullingTrigger;
        animator.SetBool(BOOL_IS_EMPTY, (ShooterMunition.Of(Character, Weapon)?.InMagazine ?? 0) < 1);
        animator.SetBool(BOOL_IS_JAM, IsJammed);
        animator.SetBool(BOOL_IS_CHARGING, isCharging);
        animator.SetBool(BOOL_IS_RELOADING, IsReloading);
        if (isCharging) animator.SetFloat(FLOAT_CHARGE, ChargeRatio = HeldCharge);
    }

    private void FireIfDue()
    {
        Fire fire = Weapon.Fire;
        float rate = fire.FireRate(WeaponArgs);
        switch (fire.Mode)
        {
            case ShootMode.Single:
                if (m_NumShots == 0 && PassEnoughTime(rate)) Shoot();
                break;
            case ShootMode.Burst:
                if (m_NumShots < fire.Burst(WeaponArgs) && PassEnoughTime(rate)) Shoot();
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
        bool isOverdue = Now - m_LastTriggerPull >= fire.MaxChargeTime(WeaponArgs) + fire.ReleaseDuration(WeaponArgs);
        if (isOverdue && fire.AutoRelease(WeaponArgs)) ChargeRelease();
    }

    private void ChargeRelease()
    {
        if (m_NumShots != 0) return;

        m_IsPullingTrigger = false;
        if (Now - m_LastTriggerPull >= Weapon.Fire.MinChargeTime(WeaponArgs)) Shoot();
    }

    /// <summary>The shot during which the weapon jams still leaves.</summary>
    private void Shoot()
    {
        Fire fire = Weapon.Fire;
        if (Weapon.Jam.Run(WeaponArgs, IsJammed))
        {
            m_Sounds.PlayClick(Weapon.Jam.GetAudio(WeaponArgs));
            IsJammed = true;
        }

        float chargeRatio = fire.Mode == ShootMode.Charge ? HeldCharge : 1f;
        if (!Weapon.Projectile.Run(WeaponArgs, Weapon, chargeRatio, m_LastTriggerPull))
        {
            if (!m_AttemptedToShoot) m_Sounds.PlayClick(fire.EmptyAudio(WeaponArgs));
            m_AttemptedToShoot = true;
            return;
        }

        Stance.Shooting.OnShoot(ShowShot(fire));
        LastShotFrame = FrameClock.Frame;
        LastShotTime = Now;
        m_NumShots++;
    }

    /// <summary>Animation, sound and muzzle effect of a shot. Returns how long its gesture holds the arms.</summary>
    private float ShowShot(Fire fire)
    {
        ComponentCache.Get<AnimationPlayer>(Prop)?.SetTrigger(TRIGGER_SHOOT);

        MotionClip? gesture = fire.FireAnimation(WeaponArgs);
        if (gesture is not null) Character.PlayGesture(gesture, fire.FireAvatarMask, fire.FireConfig(gesture));

        m_Sounds.PlayShot(fire.FireAudio(WeaponArgs));
        if (fire.MuzzleEffect(WeaponArgs) is { } effect && Sight is not null)
        {
            effect.Node.SetPose(Weapon.Muzzle.GetPosition(WeaponArgs), Weapon.Muzzle.GetRotation(WeaponArgs));
        }

        return gesture is null ? 0f : gesture.Length - fire.TransitionOut;
    }
}
