/*
 * Joins the parts of a firearm definition and runs its authored conditions and steps when it is
 * equipped, fired, reloaded or hits something. CanShoot, OnShoot, CanHit and OnHit each store
 * their ShotData in LastShotData before anything else, because conditions and steps receive only
 * the argument pair. As characters share the definition, the cartridge count lives in the munition
 * and the current sight in the stance's weapon data.
 */
namespace Corvane.Runtime.Shooter;

/// <summary>
/// The shared definition of a firearm. What belongs to one character is in its <see cref="WeaponData"/>.
/// </summary>
[AssetMenu("Corvane/Shooter/Weapon", "Shooter Weapon"), Icon(typeof(IconPistol), ThemeColor.Red)]
public sealed class ShooterWeapon : WeaponDef
{
    /// <summary>The model that an authoring tool previews; the game does not read it.</summary>
    [Serialized] public string? EditorModelPath;

    /// <summary>
    /// One record serves all weapons, so a shot or hit set off from inside a hook replaces it. Code
    /// that needs the record later should copy it.
    /// </summary>
    private static readonly PlayLocal<ShotData> s_LastShotData = new(() => default);

    [Serialized] private AnimState m_State = new();
    /// <summary>
    /// Evaluated once on equip and again on unequip. It has to give the same layer both times, or
    /// the state that was entered is not the one that is left.
    /// </summary>
    [Serialized] private IntegerFeed m_Layer = new(7);
    [Serialized] private Magazine m_Magazine = new();
    [Serialized] private Muzzle m_Muzzle = new();
    [Serialized] private Fire m_Fire = new();
    [Serialized] private Projectile m_Projectile = new();
    [Serialized] private Accuracy m_Accuracy = new();
    [Serialized] private Recoil m_Recoil = new();
    [Serialized] private Shell m_Shell = new();
    [Serialized] private Jam m_Jam = new();
    [Serialized] private SightList m_Sights = new();
    [Serialized] private ReloadList m_Reloads = new();
    [Serialized] private ClauseListSlot m_CanShoot = new();
    [Serialized] private StepListSlot m_OnShoot = new();
    [Serialized] private StepListSlot m_OnStartReload = new();
    [Serialized] private StepListSlot m_OnFinishReload = new();
    [Serialized] private ClauseListSlot m_CanHit = new();
    [Serialized] private StepListSlot m_OnHit = new();
    [Serialized] private Animations m_Animations = new();
    [Serialized] private MotionGraphAsset? m_Controller;

    /// <summary>The record last passed to a shoot or hit hook of any weapon.</summary>
    public static ShotData LastShotData { get => s_LastShotData.Value; private set => s_LastShotData.Value = value; }

    public Magazine Magazine => m_Magazine;

    public Muzzle Muzzle => m_Muzzle;

    public Fire Fire => m_Fire;

    public Projectile Projectile => m_Projectile;

    public Accuracy Accuracy => m_Accuracy;

    public Recoil Recoil => m_Recoil;

    public Shell Shell => m_Shell;

    public Jam Jam => m_Jam;

    public SightList Sights => m_Sights;

    public Animations Animations => m_Animations;

    /// <summary>
    /// A new munition per call keeps one character's magazine count apart from another's.
    /// </summary>
    public override MunitionState CreateMunition() => new ShooterMunition();

    public bool CanShoot(in ShotData data, ArgumentPair args)
    {
        LastShotData = data;
        // The checks stop at the first that fails, so the authored conditions are not run without
        // enough ammo. A sight id that is not in the list refuses the shot, since null does not
        // equal true.
        return m_Magazine.EnoughAmmo(data, args)
            && m_CanShoot.Check(args)
            && m_Sights.Get(data.SightId)?.CanShoot(args) == true;
    }

    /// <summary>Takes cartridges from the magazine only. Lowering the total is up to the on-shoot steps.</summary>
    public void OnShoot(in ShotData data, ArgumentPair args)
    {
        LastShotData = data;
        // The steps start before the cartridges are taken: with 30 loaded and 1 per shot, a step
        // that acts at once reads 30, and 29 are left afterwards.
        m_OnShoot.Run(args);
        ShooterMunition.Of(data.Source, this)?.InMagazine -= data.Cartridges;
        m_Accuracy.OnShoot(args);
        m_Recoil.OnShoot(args);
    }

    public bool CanHit(in ShotData data, ArgumentPair args)
    {
        LastShotData = data;
        return m_CanHit.Check(args);
    }

    public void OnHit(in ShotData data, ArgumentPair args)
    {
        LastShotData = data;
        // The target's responders hear of the hit before the push, the hit reaction and the
        // authored steps.
        new CommandMessage(EventShooterHit.COMMAND_HIT, data.Source.Owner).SendTo(data.Target);

        // A responder may have fired this weapon again, which points the pair elsewhere.
        args.ChangeTarget(data.Target);
        // Normalized so that the strength of the push comes from Force alone, whatever the length
        // of the shot direction.
        Vector3 direction = data.ShootDirection.Normalized;
        if (m_Fire.ForceEnabled)
        {
            ComponentCache.Get<PhysicsBody>(data.Target)?.AddForce(direction * m_Fire.Force, ForceKind.Impulse);
        }

        ComponentCache.Get<Actor>(data.Target)?.Combat.PlayHitReaction(
            new ImpactReactionInput(direction, 1f), args, HitReaction);
        m_OnHit.Run(args);
    }

    /// <summary>No scope unless the character's current sight is one to look through.</summary>
    public Scope GetScope(Actor character) =>
        character.Combat.GetProp(this) is { } prop
        && ShooterStance.Of(character).Get(this) is { } data
        && m_Sights.Get(data.SightId) is { } item
            ? Scope.Through(item, prop)
            : default;

    public Reload? GetReload(Actor character, bool isFull) => m_Reloads.Pick(character, isFull);

    public override FrameTask RunOnEquip(Actor character, ArgumentPair args)
    {
        ShooterStance.Of(character);
        // Without a prop this is skipped. A weapon without a controller sets the prop's graph to
        // null.
        args.Target?.Require<AnimationPlayer>().Graph = m_Controller;
        if (m_State.IsValid) character.EnterState(m_State, m_Layer.GetInt(args));
        return base.RunOnEquip(character, args);
    }

    public override FrameTask RunOnUnequip(Actor character, ArgumentPair args)
    {
        ShooterStance.Of(character);
        // The same test as on equip, so a weapon that put no state on the layer does not clear it.
        if (m_State.IsValid) character.LeaveState(m_Layer.GetInt(args));
        return base.RunOnUnequip(character, args);
    }

    public FrameTask RunOnEnterReload(Actor character, float speed, ArgumentPair args)
    {
        // The returned task follows the reload state only and does not wait for these steps.
        m_OnStartReload.Run(args);
        return m_Reloads.EnterState(character, speed, args);
    }

    public FrameTask RunOnExitReload(Actor character, float speed, CancelReloadSequence cancel, ArgumentPair args)
    {
        // Runs whatever the cancel argument holds, so these steps also follow a reload that was
        // cut short.
        m_OnFinishReload.Run(args);
        return m_Reloads.ExitState(character, speed, cancel, args);
    }
}
