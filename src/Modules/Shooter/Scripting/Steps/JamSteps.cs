/*
 * Steps that jam a character's weapon and clear the jam. Both get the stance and the optional
 * weapon from their base classes; they differ in how long they take.
 */
namespace Corvane.Runtime.Shooter;

[Title("Jam"), Category("Shooter/Jam/Jam")]
[Description("Jams a Weapon on a Character")]
[Icon(typeof(IconJam), ThemeColor.Red)]
[Keywords("Shooter", "Combat", "Fix", "Jammed", "Jamming", "Malfunction", "Feed")]
[FieldHelp("Weapon", "Optional field. The weapon to jam if there are more than one")]
public sealed class InstructionShooterJam() : TInstructionShooterInstant(new PlayerObject())
{
    public override string Title => $"Jam {m_Weapon}";

    /// <summary>
    /// A null weapon is passed on, since the stance then picks one.
    /// </summary>
    private protected override void Act(ShooterStance stance, ShooterWeapon? weapon, ArgumentPair args) =>
        stance.Jam(weapon);
}

[Title("Fix Jam"), Category("Shooter/Jam/Fix Jam")]
[Description("Attempts to fix a jammed Weapon")]
[Icon(typeof(IconJam), ThemeColor.Green)]
[Keywords("Shooter", "Combat", "Fix", "Jammed", "Jamming", "Malfunction", "Feed")]
[FieldHelp("Weapon", "Optional field. The weapon to fix if there are more than one")]
public sealed class InstructionShooterFixJam() : TInstructionShooterStance(new PlayerObject())
{
    public override string Title => $"Fix {m_Weapon}";

    /// <summary>
    /// Returns the stance's task instead of completing at once, which is why this class derives
    /// from the stance base and not from the instant one.
    /// </summary>
    private protected override FrameTask Run(ShooterStance stance, ShooterWeapon? weapon, ArgumentPair args) =>
        stance.FixJam(weapon);
}
