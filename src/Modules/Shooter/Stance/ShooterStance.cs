/*
 * Keeps one WeaponData for each equipped shooter weapon and routes triggers, sights, reloads and
 * jams to it. The combat events add and remove these records, and a late frame hook updates them
 * and settles the shared inaccuracy. Most public calls go through Resolve first, which supplies
 * the fallback weapon. Sight changes and weapon updates can run steps that equip or unequip
 * weapons, so several methods check or copy the state again around them.
 */
namespace Corvane.Runtime.Shooter;

/// <summary>
/// A character's shooting: the firing loops of its weapons and its one inaccuracy. An operation given no weapon,
/// or one that is not equipped, takes the first equipped shooter weapon, and does nothing without one.
/// </summary>
public sealed class ShooterStance : CombatStance
{
    public static readonly int ID = StableHash.Of("Shooter");

    private const int ORDER = 50;

    /// <summary>
    /// Keyed by the weapon's InstanceId; a null weapon is looked up as 0.
    /// </summary>
    private readonly Dictionary<int, WeaponData> m_Equipment = [];
    private readonly SmoothedFloat m_Accuracy = new();

    public override int Id => ID;

    public override Actor Character { get; set; } = null!;

    /// <summary>The character as self and its combat target as target.</summary>
    public ArgumentPair Args { get; private set; } = null!;

    public Reloading Reloading { get; private set; } = null!;

    public Shooting Shooting { get; private set; } = null!;

    public Jamming Jamming { get; private set; } = null!;

    /// <summary>The inaccuracy: 0 is perfectly accurate, 1 the worst.</summary>
    public float CurrentAccuracy => m_Accuracy.Current;

    /// <summary>The character's stance, made and enabled on the first request.</summary>
    public static ShooterStance Of(Actor character) => character.Combat.AcquireStance<ShooterStance>();

    /// <summary>The data of exactly this weapon, if it is equipped.</summary>
    public WeaponData? Get(ShooterWeapon? weapon) => m_Equipment.GetValueOrDefault(weapon?.InstanceId ?? 0);

    public ShooterWeapon? GetWeapon(ShooterWeapon? weapon) => Resolve(weapon)?.Weapon;

    public void EnterSight(ShooterWeapon? weapon, HashedText sightId)
    {
        // An id the weapon lacks and the sight already in use are both ignored, so Exit and Enter
        // do not run again for the same sight.
        if (Resolve(weapon) is not { } data || !data.Weapon.Sights.Contains(sightId) || data.SightId == sightId) return;

        data.Weapon.Sights.Get(data.SightId)?.Exit(Character, data.Weapon);
        // The old sight's exit steps have just run and may have unequipped the weapon, in which
        // case no new sight is entered.
        if (!data.IsEquipped) return;

        // The id changes before Enter, so the enter steps already find the new sight as the
        // current one.
        data.OnChangeSight(sightId);
        data.Weapon.Sights.Get(sightId)?.Enter(Character, data.Weapon);
    }

    public void ExitSight(ShooterWeapon? weapon)
    {
        // Leaving a sight means going back to the weapon's default one, so a weapon already there
        // does not change.
        if (GetWeapon(weapon) is { } resolved) EnterSight(resolved, resolved.Sights.DefaultId);
    }

    /// <summary>
    /// During the weapon's reload this asks for a partial stop instead, and on an empty magazine it may reload.
    /// </summary>
    public void PullTrigger(ShooterWeapon? weapon)
    {
        if (Resolve(weapon) is not { } data) return;

        if (data.IsReloading)
        {
            // The trigger is not passed to the weapon here, whether or not the reload can be cut
            // short.
            if (Reloading.CanPartialReload) StopReload(data.Weapon, CancelReason.PartialReload);
        }
        else if (!Reloading.IsReloading && NeedsAutoReload(data))
        {
            Reload(data.Weapon);
        }
        else
        {
            // Also reached while another weapon reloads: this one then skips the automatic reload
            // and gets its trigger pull.
            data.OnPullTrigger();
        }
    }

    public void ReleaseTrigger(ShooterWeapon? weapon) => Resolve(weapon)?.OnReleaseTrigger();

    public FrameTask Reload(ShooterWeapon? weapon) => Reloading.Reload(GetWeapon(weapon));

    public void StopReload(ShooterWeapon? weapon, CancelReason reason) => Reloading.Stop(GetWeapon(weapon), reason);

    public bool TryQuickReload(ShooterWeapon? weapon) => Reloading.TryQuickReload(GetWeapon(weapon));

    public void Jam(ShooterWeapon? weapon) => Jamming.Jam(GetWeapon(weapon));

    public FrameTask FixJam(ShooterWeapon? weapon) => Jamming.Fix(GetWeapon(weapon));

    public void EjectShell(ShooterWeapon? weapon)
    {
        if (Resolve(weapon) is { } data) data.Weapon.Shell.Eject(data.WeaponArgs);
    }

    /// <summary>
    /// Kept within 0 to 1: a kick of 0.3 at 0.9 ends at 1. Recovery then happens in OnLateUpdate.
    /// </summary>
    public void AccuracyKick(float kick) => m_Accuracy.Current = Scalar.Saturate(m_Accuracy.Current + kick);

    public override void OnEnable(Actor character)
    {
        if (IsEnabled) return;

        base.OnEnable(character);
        Character = character;
        // The arguments are made once and survive disabling, while the three helpers below are new
        // at each enabling.
        Args ??= new ArgumentPair(Character.Owner, Character.Combat.Targets.Primary);
        (Reloading, Shooting, Jamming) = (new Reloading(Character), new Shooting(Character), new Jamming(Character));

        // Removing handlers that are not attached does nothing, so this makes sure that each is
        // attached once. It reads Character, which must be set by now.
        Unsubscribe();
        Character.Combat.Targets.EventChangeTarget += OnChangeTarget;
        Character.Combat.EventEquip += OnEquipWeapon;
        Character.Combat.EventUnequip += OnUnequipWeapon;
        FrameHooks.Add(ORDER, OnLateUpdate, Character);
        // Weapons kept through a disabled spell get their sight id applied again, after OnDisable
        // hid them.
        foreach (WeaponData data in m_Equipment.Values) data.OnChangeSight(data.SightId);
    }

    public override void OnDisable(Actor character)
    {
        if (AppExiting.IsSet) return;

        base.OnDisable(character);
        Unsubscribe();
        // The records are hidden but stay in the dictionary, so enabling can take them up again.
        foreach (WeaponData data in m_Equipment.Values) data.Hide();
    }

    private void Unsubscribe()
    {
        Character.Combat.Targets.EventChangeTarget -= OnChangeTarget;
        Character.Combat.EventEquip -= OnEquipWeapon;
        Character.Combat.EventUnequip -= OnUnequipWeapon;
        FrameHooks.Remove(ORDER, OnLateUpdate);
    }

    private WeaponData? Resolve(ShooterWeapon? weapon)
    {
        if (Get(weapon) is { } given) return given;

        // Weapons of other kinds become null in the cast and are passed over.
        foreach ((WeaponDef equipped, _) in Character.Combat.Weapons)
        {
            if (Get(equipped as ShooterWeapon) is { } first) return first;
        }

        return null;
    }

    private bool NeedsAutoReload(WeaponData data)
    {
        (Magazine magazine, ArgumentPair args) = (data.Weapon.Magazine, data.WeaponArgs);
        // Reloads only with ammunition to load, where any count but 0 passes, and with a magazine
        // at exactly 0. Without a munition record the comparison with null is false, so no reload
        // starts.
        return magazine.GetHasMagazine(args) && magazine.AutoReload(args) && magazine.GetAmmo(args) != 0
            && ShooterMunition.Of(Character, data.Weapon)?.InMagazine == 0;
    }

    private void OnChangeTarget(SceneObject? newTarget) => Args.ChangeTarget(newTarget);

    private void OnEquipWeapon(WeaponDef weapon, SceneObject? prop)
    {
        if (weapon is not ShooterWeapon shooter) return;

        // Equipping the same weapon again ends the old record before a new one takes its key.
        Get(shooter)?.OnUnequip();
        m_Equipment[shooter.InstanceId] = new WeaponData(Character, shooter, prop);
        // The record must be stored first, since EnterSight looks the weapon up.
        EnterSight(shooter, shooter.Sights.DefaultId);
    }

    private void OnUnequipWeapon(WeaponDef weapon, SceneObject? prop)
    {
        if (Get(weapon as ShooterWeapon) is not { } data) return;

        // A reload under way is stopped while the weapon's record can still be found.
        if (data.IsReloading) Reloading.Stop(data.Weapon, CancelReason.ForceStop);
        data.OnUnequip();
        // Must come before the removal, because Sight.Exit looks up the record to run its exit
        // steps.
        data.Weapon.Sights.Get(data.SightId)?.Exit(Character, data.Weapon);
        // The exit steps may have equipped the weapon again, and the newer record must then stay.
        if (Get(data.Weapon) == data) m_Equipment.Remove(weapon.InstanceId);
    }

    /// <summary>Inaccuracy rises at once, and falls at the pace of the weapon that recovers most slowly.</summary>
    private void OnLateUpdate()
    {
        // Updating a weapon can lead to steps that equip another, and adding to a dictionary
        // during its enumeration throws, so the loop runs over a borrowed copy.
        using var loan = Borrowed.List(out List<WeaponData> weapons);
        weapons.AddRange(m_Equipment.Values);

        float target = 0f, smooth = 0f;
        foreach (WeaponData data in weapons)
        {
            // An earlier weapon's update in this same loop may have unequipped this one.
            if (!data.IsEquipped) continue;

            data.OnUpdate();
            target = MathF.Max(target, data.Weapon.Accuracy.CalculateTargetAccuracy(this, data));
            smooth = MathF.Max(smooth, data.Weapon.Accuracy.GetAccuracyRecover(data.WeaponArgs));
        }

        // With a current value of 0.2 and a target of 0.6 it jumps to 0.6; with a target of 0.1 it
        // is left to Update to bring it down. The largest recovery value of the weapons sets the
        // pace.
        if (target > m_Accuracy.Current) m_Accuracy.Current = target;
        m_Accuracy.Update(target, smooth, Character.Clock.DeltaTime);
    }
}
