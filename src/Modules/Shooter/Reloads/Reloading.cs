namespace Corvane.Runtime.Shooter;

/// <summary>
/// A character's one reload at a time: an enter animation, cycles that each add cartridges, an exit animation.
/// </summary>
public sealed class Reloading(Actor character)
{
    private const float SLOWEST_SPEED = 0.05f;

    private CancelReloadSequence m_CancelReload = new();
    private float m_StartTime;

    public Actor Character { get; } = character;

    public ShooterWeapon? WeaponReloading { get; private set; }

    public Reload? ReloadReloading { get; private set; }

    public float ReloadSpeed { get; private set; }

    /// <summary>Whether a quick reload has missed its window in this cycle.</summary>
    public bool TriedQuickReload { get; private set; }

    public bool CanPartialReload { get; private set; }

    /// <summary>Disposing of magazine objects is up to the designer's steps.</summary>
    public SceneObject? PreviousMagazine { get; internal set; }

    public SceneObject? CurrentMagazine { get; internal set; }

    public bool IsReloading => WeaponReloading is not null;

    /// <summary>The progress of the current cycle, not clamped; -1 when idle.</summary>
    public float Ratio => ReloadReloading is null ? -1f
        : ReloadReloading.Duration / ReloadSpeed is > 0f and var duration
            ? (Character.Clock.Time - m_StartTime) / duration
        : 1f;

    public bool CanQuickReload => ReloadReloading?.CanQuickReload(Ratio) == true;

    public Vector2 QuickReloadRange => ReloadReloading?.GetQuickReload() ?? default;

    /// <summary>
    /// Does nothing during another reload, for a jammed weapon, or when no reload of the weapon applies.
    /// </summary>
    public async FrameTask Reload(ShooterWeapon? weapon)
    {
        if (IsReloading || ShooterStance.Of(Character).Get(weapon) is not { IsJammed: false } data) return;

        (weapon, ArgumentPair args) = (data.Weapon, data.WeaponArgs);
        ShooterMunition munition = ShooterMunition.Of(Character, weapon)!;
        bool isFull = weapon.Magazine.GetMagazineSize(args) <= munition.InMagazine;
        if (weapon.GetReload(Character, isFull) is not { } reload || !data.Prop.IsPresent()) return;

        m_CancelReload = new CancelReloadSequence();
        (WeaponReloading, ReloadReloading, CanPartialReload) = (weapon, reload, false);
        ReloadSpeed = MathF.Max(reload.GetSpeed(args), SLOWEST_SPEED);
        try
        {
            await weapon.RunOnEnterReload(Character, ReloadSpeed, args);
            if (reload.GetDiscardMagazineAmmo(args) && munition.InMagazine != 0)
            {
                weapon.Magazine.DiscardMagazine(munition.InMagazine, args);
            }

            while (IsHeld(data))
            {
                (TriedQuickReload, CanPartialReload, m_StartTime) = (false, true, Character.Clock.Time);
                if (!await reload.Play(Character, ReloadSpeed, m_CancelReload, args)
                    || !AddCartridges(data, reload, munition))
                {
                    break;
                }
            }

            CanPartialReload = false;
            if (Character.IsPresent()) await weapon.RunOnExitReload(Character, ReloadSpeed, m_CancelReload, args);
        }
        finally
        {
            (WeaponReloading, ReloadReloading, CanPartialReload) = (null, null, false);
        }
    }

    /// <summary>Stops the reload under way, whichever weapon is named.</summary>
    public void Stop(ShooterWeapon? weapon, CancelReason reason)
    {
        if (weapon is not null) ReloadReloading?.Stop(Character, m_CancelReload, reason);
    }

    /// <summary>
    /// Inside the window this ends the cycle early, cartridges and all. A miss bars further tries in that cycle.
    /// </summary>
    public bool TryQuickReload(ShooterWeapon? weapon)
    {
        if (weapon is null || !IsReloading || TriedQuickReload) return false;

        TriedQuickReload = !CanQuickReload;
        if (!TriedQuickReload) Stop(weapon, CancelReason.QuickReload);
        return !TriedQuickReload;
    }

    private bool IsHeld(WeaponData data) => data.IsEquipped && Character.IsPresent();

    /// <summary>Ends a cycle, and says whether another is to follow.</summary>
    private bool AddCartridges(WeaponData data, Reload reload, ShooterMunition munition)
    {
        (Magazine magazine, ArgumentPair args) = (data.Weapon.Magazine, data.WeaponArgs);
        if (!IsHeld(data) || m_CancelReload.CancelReason == CancelReason.ForceStop || !magazine.GetHasMagazine(args))
        {
            return false;
        }

        int amount = reload.GetReloadAmount(args), size = magazine.GetMagazineSize(args);
        if (amount <= 0) return false;

        munition.InMagazine = (int)Math.Min((long)munition.InMagazine + amount, size);
        return m_CancelReload.CancelReason != CancelReason.PartialReload && munition.InMagazine < size;
    }
}
