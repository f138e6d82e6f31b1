namespace Corvane.Runtime.Shooter;

/// <summary>
/// One weapon in one character's hands: its sight, jam and charge, with what it shows and sounds and its firing loop.
/// Times are the character's.
/// </summary>
public sealed class WeaponData
{
    private readonly WeaponPreviews m_Previews;
    private readonly WeaponSounds m_Sounds;
    private readonly PropAnimation m_PropAnimation;
    private readonly FiringLoop m_Firing;

    public WeaponData(Actor character, ShooterWeapon weapon, SceneObject? prop)
    {
        (Character, Weapon, Prop) = (character, weapon, prop);
        WeaponArgs = new ArgumentPair(character.Owner, prop);
        CombatArgs = new ArgumentPair(character.Owner, null);
        m_Previews = new WeaponPreviews(this);
        m_Sounds = new WeaponSounds(this);
        m_PropAnimation = new PropAnimation(this);
        m_Firing = new FiringLoop(this, m_Sounds, m_PropAnimation);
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

    public float LastShotTime
    {
        get => m_Firing.LastShotTime;
        set => m_Firing.LastShotTime = value;
    }

    public int LastShotFrame
    {
        get => m_Firing.LastShotFrame;
        set => m_Firing.LastShotFrame = value;
    }

    /// <summary>0 to 1. Only worked out for a prop that has an animation player.</summary>
    public float ChargeRatio { get; set; }

    /// <summary>Whether the trigger is held on a weapon that is neither jammed nor being reloaded.</summary>
    public bool IsPullingTrigger => m_Firing.IsPulling && !IsJammed && !IsReloading;

    /// <summary>False once the weapon is unequipped, which a step may do in the middle of a shot or a reload.</summary>
    internal bool IsEquipped { get; private set; } = true;

    internal Sight? Sight => Weapon.Sights.Get(SightId)?.Sight;

    internal bool IsReloading => Stance.Reloading.WeaponReloading == Weapon;

    internal ShooterStance Stance => field ??= ShooterStance.Of(Character);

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

    public void OnPullTrigger() => m_Firing.Pull();

    /// <inheritdoc cref="FiringLoop.Release"/>
    public void OnReleaseTrigger() => m_Firing.Release();

    /// <summary>The firing loop, once a frame.</summary>
    public void OnUpdate()
    {
        ChargeRatio = m_PropAnimation.Show(m_Firing);

        Sight? sight = Sight;
        bool isFiring = m_Firing.Run(canShoot: sight?.CanShoot(WeaponArgs) == true);
        if (!IsEquipped) return;

        if (sight is not null) m_Previews.Draw(sight, SightId, Stance);
        m_Firing.Load(isFiring);
    }
}
