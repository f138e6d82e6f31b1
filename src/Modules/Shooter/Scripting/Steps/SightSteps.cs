/*
 * Steps that change the sight in use on a character's weapon, either back to the default or to one
 * named by ID. The base classes supply the stance and the optional weapon, and the step completes
 * as soon as the stance has been called.
 */
namespace Corvane.Runtime.Shooter;

[Title("Set Default Sight"), Category("Shooter/Sights/Set Default Sight")]
[Description("Changes the to a new Sight of the specified Shooter Weapon")]
[Icon(typeof(IconSight), ThemeColor.Green, typeof(OverlayDot))]
[Keywords("Shooter", "Combat", "Aim", "Scope", "Ease", "Draw", "Holster")]
[FieldHelp("Weapon", "Optional field. The weapon to shoot if there are more than one")]
public sealed class InstructionShooterSetDefaultSight() : TInstructionShooterInstant(new PlayerObject())
{
    public override string Title => $"Sight {m_Character} = Default";

    /// <summary>
    /// The default sight needs no ID: leaving the present sight is what brings it back.
    /// </summary>
    private protected override void Act(ShooterStance stance, ShooterWeapon? weapon, ArgumentPair args) =>
        stance.ExitSight(weapon);
}

[Title("Set Sight ID"), Category("Shooter/Sights/Set Sight ID")]
[Description("Changes the to a new Sight of the specified Shooter Weapon")]
[Icon(typeof(IconSight), ThemeColor.Green)]
[Keywords("Shooter", "Combat", "Aim", "Scope", "Ease", "Draw", "Holster")]
[FieldHelp("Weapon", "Optional field. The weapon to shoot if there are more than one")]
[FieldHelp("Sight ID", "The new Sight ID to use")]
public sealed class InstructionShooterSetSightId() : TInstructionShooterInstant(new PlayerObject())
{
    [Serialized] private StringFeed m_SightId = new(new ConstantTextId("my-sight-id"));

    public override string Title => $"Sight {m_Character} = {m_SightId}";

    /// <summary>
    /// The text is read and hashed on each run, so a feed whose ID changes takes effect the next
    /// time the step runs.
    /// </summary>
    private protected override void Act(ShooterStance stance, ShooterWeapon? weapon, ArgumentPair args) =>
        stance.EnterSight(weapon, new HashedText(m_SightId.Get(args)));
}
