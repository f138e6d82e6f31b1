/*
 * Two steps that press and let go of a weapon's trigger through the character's stance. They are
 * separate so that a script decides how long the trigger is held between them. Neither waits for a
 * shot to be fired.
 */
namespace Corvane.Runtime.Shooter;

[Title("Pull Fire Trigger"), Category("Shooter/Shooting/Pull Fire Trigger")]
[Description("Pulls the fire trigger on a shooter weapon")]
[Icon(typeof(IconTriggerPull), ThemeColor.Blue, typeof(OverlayArrowLeft))]
[Keywords("Shooter", "Combat", "Shoot", "Execute", "Trigger", "Press", "Blast")]
[FieldHelp("Weapon", "Optional field. The weapon to shoot if there are more than one")]
public sealed class InstructionShooterFirePull() : TInstructionShooterInstant(new PlayerObject())
{
    public override string Title => $"Pull Fire {m_Weapon}";

    /// <summary>
    /// A null weapon leaves the choice to the stance.
    /// </summary>
    private protected override void Act(ShooterStance stance, ShooterWeapon? weapon, ArgumentPair args) =>
        stance.PullTrigger(weapon);
}

[Title("Release Fire Trigger"), Category("Shooter/Shooting/Release Fire Trigger")]
[Description("Releases the fire trigger on a shooter weapon")]
[Icon(typeof(IconTriggerRelease), ThemeColor.Red, typeof(OverlayArrowRight))]
[Keywords("Shooter", "Combat", "Shoot", "Execute", "Trigger", "Press", "Blast")]
[FieldHelp("Weapon", "Optional field. The weapon to shoot if there are more than one")]
public sealed class InstructionShooterFireRelease() : TInstructionShooterInstant(new PlayerObject())
{
    public override string Title => $"Release Fire {m_Weapon}";

    /// <summary>
    /// The character and weapon are looked up again here and not remembered from the pull, so a
    /// matching pair of steps must name the same ones.
    /// </summary>
    private protected override void Act(ShooterStance stance, ShooterWeapon? weapon, ArgumentPair args) =>
        stance.ReleaseTrigger(weapon);
}
