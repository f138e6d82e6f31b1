namespace Corvane.Framework;

public readonly record struct EquippedWeapon(WeaponDef Asset, SceneObject? Prop);

/// <summary>A character's stances, equipped weapons, munition and target.</summary>
public sealed class ActorCombat
{
    private readonly Actor m_Character;
    private readonly Dictionary<WeaponDef, MunitionState> m_Munitions = [];
    private readonly Queue<(EquippedWeapon Weapon, bool IsEquipped)> m_Unannounced = [];

    // Replaced, never changed, so that a walk over them survives whatever its callbacks do.
    private CombatStance[] m_Stances = [];
    private EquippedWeapon[] m_Weapons = [];

    internal ActorCombat(Actor character) => m_Character = character;

    /// <summary>
    /// Raised with the weapon and its prop after the weapon has prepared the character and before its on-equip
    /// steps. A disabled character's stances do not listen, so it waits until the character is enabled.
    /// </summary>
    public event Action<WeaponDef, SceneObject?>? EventEquip;

    /// <summary>Raised when the weapon has left <see cref="Weapons"/>, before its on-unequip steps.</summary>
    public event Action<WeaponDef, SceneObject?>? EventUnequip;

    public ActorTargets Targets { get; } = new();

    /// <summary>In the order they were equipped.</summary>
    public ReadOnlySpan<EquippedWeapon> Weapons => m_Weapons;

    /// <summary>The character's one stance of a kind, made and enabled on the first request.</summary>
    public T AcquireStance<T>()
        where T : CombatStance, new()
    {
        foreach (CombatStance known in m_Stances)
        {
            if (known.Id == StanceKind<T>.Id) return (T)known;
        }

        var stance = new T();
        m_Stances = [.. m_Stances, stance];
        stance.OnEnable(m_Character);
        if (!m_Character.IsActiveAndEnabled) stance.OnDisable(m_Character);
        return stance;
    }

    /// <summary>
    /// The character's munition for a weapon, made on the first request and kept when it is unequipped.
    /// </summary>
    public MunitionState AcquireMunition(WeaponDef weapon) =>
        m_Munitions.TryGetValue(weapon, out MunitionState? known)
            ? known
            : m_Munitions[weapon] = weapon.CreateMunition();

    public bool IsEquipped(WeaponDef? weapon) => PlaceOf(weapon) >= 0;

    /// <summary>None for a weapon that is not equipped or whose prop is gone.</summary>
    public SceneObject? GetProp(WeaponDef? weapon) => PlaceOf(weapon) is >= 0 and var place
        ? m_Weapons[place].Prop.IfPresent()
        : null;

    /// <summary>Ends with the weapon's on-equip steps; does nothing for a weapon that is equipped already.</summary>
    /// <param name="args">
    /// For the weapon's steps when it has no prop; otherwise they get the character and the prop.
    /// </param>
    public FrameTask Equip(WeaponDef weapon, SceneObject? prop, ArgumentPair args)
    {
        if (IsEquipped(weapon)) return FrameTask.Completed;

        m_Weapons = [.. m_Weapons, new EquippedWeapon(weapon, prop)];
        return weapon.RunOnEquip(m_Character, PairFor(prop) ?? args);
    }

    /// <summary>Ends with the weapon's on-unequip steps. The prop stays where it is.</summary>
    /// <param name="args">As for <see cref="Equip"/>.</param>
    public FrameTask Unequip(WeaponDef weapon, ArgumentPair args)
    {
        int place = PlaceOf(weapon);
        if (place < 0) return FrameTask.Completed;

        EquippedWeapon leaving = m_Weapons[place];
        m_Weapons = [.. Weapons[..place], .. Weapons[(place + 1)..]];
        Announce(leaving, isEquipped: false);
        return weapon.RunOnUnequip(m_Character, PairFor(leaving.Prop) ?? args);
    }

    /// <summary>Does nothing without a reaction, or to a dead character.</summary>
    /// <param name="args">The attacker is its self.</param>
    public void PlayHitReaction(ImpactReactionInput input, ArgumentPair args, ImpactReaction? reaction)
    {
        if (!m_Character.IsDead) reaction?.Play(m_Character, input, args.Self);
    }

    internal void AnnounceEquip(WeaponDef weapon)
    {
        if (PlaceOf(weapon) is >= 0 and var place) Announce(m_Weapons[place], isEquipped: true);
    }

    /// <summary>Enables or disables the stances to match the character.</summary>
    internal void Settle()
    {
        foreach (CombatStance stance in m_Stances)
        {
            if (stance.IsEnabled == m_Character.IsActiveAndEnabled) continue;

            if (stance.IsEnabled) stance.OnDisable(m_Character);
            else stance.OnEnable(m_Character);
        }

        RaiseUnannounced();
    }

    internal void Update()
    {
        Targets.DropDestroyed();
        foreach (CombatStance stance in m_Stances)
        {
            if (stance.IsEnabled) stance.OnUpdate();
        }
    }

    private void Announce(EquippedWeapon weapon, bool isEquipped)
    {
        m_Unannounced.Enqueue((weapon, isEquipped));
        RaiseUnannounced();
    }

    private void RaiseUnannounced()
    {
        while (m_Character.IsActiveAndEnabled && m_Unannounced.TryDequeue(out var change))
        {
            (change.IsEquipped ? EventEquip : EventUnequip)?.Invoke(change.Weapon.Asset, change.Weapon.Prop);
        }
    }

    private ArgumentPair? PairFor(SceneObject? prop) =>
        prop.IsPresent() ? new ArgumentPair(m_Character.Owner, prop) : null;

    private int PlaceOf(WeaponDef? weapon)
    {
        int place = m_Weapons.Length - 1;
        while (place >= 0 && m_Weapons[place].Asset != weapon) place--;
        return place;
    }

    private static class StanceKind<T>
        where T : CombatStance, new()
    {
        public static readonly int Id = new T().Id;
    }
}
