/*
 * Script steps that equip a shooter weapon on a character or take it off. The base class finds the
 * character, and Run checks the weapon before handing over to the character's Combat. The task
 * from Combat is returned, so a step lasts as long as that task does.
 */
namespace Corvane.Runtime.Shooter;

[Title("Equip Shooter Weapon"), Category("Shooter/Equip/Equip Shooter Weapon")]
[Description("Equips a Shooter Weapon on the targeted Character if possible")]
[Icon(typeof(IconPistol), ThemeColor.Blue, typeof(OverlayPlus))]
[Keywords("Shooter", "Combat")]
[FieldHelp("Character", "The Character reference equipping the weapon")]
[FieldHelp("Weapon", "The weapon reference to equip")]
public sealed class InstructionShooterEquipWeapon() : TInstructionShooterCharacter(new PlayerObject())
{
    /// <summary>
    /// Starts with no weapon, which makes the step do nothing until one is chosen.
    /// </summary>
    [Serialized] private WeaponFeed m_Weapon = GetWeaponShooterInstance.Create(null);
    [Serialized] private ObjectFeed m_Model = new(new LastAttachedProp());

    public override string Title => $"Equip {m_Weapon} on {m_Character}";

    /// <summary>
    /// The tests run from left to right, so the model feed is read after the weapon has proved to
    /// be a shooter weapon that isn't equipped yet. If any test fails, the step completes without a
    /// change.
    /// </summary>
    private protected override FrameTask Run(Actor character, ArgumentPair args) =>
        m_Weapon.Get(args) is ShooterWeapon weapon
        && !character.Combat.IsEquipped(weapon)
        && m_Model.Get(args) is { } model
            ? character.Combat.Equip(weapon, model, args)
            : FrameTask.Completed;
}

[Title("Unequip Shooter Weapon"), Category("Shooter/Equip/Unequip Shooter Weapon")]
[Description("Unequip a Shooter Weapon from the targeted Character if possible")]
[Icon(typeof(IconPistol), ThemeColor.Red, typeof(OverlayCross))]
[Keywords("Shooter", "Combat")]
[FieldHelp("Character", "The Character reference unequipping the weapon")]
[FieldHelp("Weapon", "The weapon reference to unequip")]
public sealed class InstructionShooterUnequipWeapon() : TInstructionShooterCharacter(new PlayerObject())
{
    [Serialized] private WeaponFeed m_Weapon = GetWeaponShooterInstance.Create(null);

    public override string Title => $"Unequip {m_Weapon} from {m_Character}";

    /// <summary>
    /// Whether the weapon is equipped isn't asked here; Combat gets the call either way.
    /// </summary>
    private protected override FrameTask Run(Actor character, ArgumentPair args) =>
        m_Weapon.Get(args) is ShooterWeapon weapon ? character.Combat.Unequip(weapon, args) : FrameTask.Completed;
}
