/*
 * Conditions that test one weapon of a character, either against the weapon's own sights or
 * against the state that the character's ShooterStance keeps for that weapon. Run receives the
 * character, the weapon and the arguments, and its result is the answer.
 */
namespace Corvane.Runtime.Shooter;

[Title("Has Sight ID"), Category("Shooter/Sights/Has Sight ID")]
[Description("Checks if the Character has a specific Sight on a Weapon")]
[Icon(typeof(IconSight), ThemeColor.Red)]
[Keywords("Shooter", "Pose", "Aiming")]
public sealed class ConditionShooterHasSightID : TConditionShooter
{
    [Serialized] private StringFeed m_SightID = new(new ConstantTextId("sight-id"));

    public override string Summary => $"{m_Character} {m_Weapon} has {m_SightID}";

    /// <summary>
    /// Asks the weapon alone and ignores the character, so a sight that is listed but not in use
    /// also passes. The text is wrapped in a HashedText because the sights are looked up by that.
    /// </summary>
    private protected override bool Run(Actor character, ShooterWeapon weapon, ArgumentPair args) =>
        weapon.Sights.Contains(new HashedText(m_SightID.Get(args)));
}

[Title("Is Sight ID"), Category("Shooter/Sights/Is Sight ID")]
[Description("Checks if the Character is currently in a specific Sight on a Weapon")]
[Icon(typeof(IconSight), ThemeColor.Red)]
[Keywords("Shooter", "Pose", "Aiming")]
public sealed class ConditionShooterIsSightID : TConditionShooter
{
    [Serialized] private StringFeed m_SightID = new(new ConstantTextId("sight-id"));

    public override string Summary => $"{m_Character} {m_Weapon} is {m_SightID}";

    /// <summary>
    /// Compares the text of the ids, case included, with the sight that the stance holds for the
    /// weapon now. If the stance has no data for it, the left side is null and equals no actual
    /// text.
    /// </summary>
    private protected override bool Run(Actor character, ShooterWeapon weapon, ArgumentPair args) =>
        ShooterStance.Of(character).Get(weapon)?.SightId.Text == m_SightID.Get(args);
}

[Title("Is Jammed"), Category("Shooter/Jam/Is Jammed")]
[Description("Checks if the Shooter Weapon on a Character is jammed")]
[Icon(typeof(IconJam), ThemeColor.Green)]
[Keywords("Shooter", "Combat", "Jam", "Malfunction")]
public sealed class ConditionShooterIsJammed : TConditionShooter
{
    public override string Summary => $"{m_Character} is Jammed {m_Weapon}";

    /// <summary>
    /// The pattern also fails on null, so a weapon without data in the stance counts as not jammed.
    /// </summary>
    private protected override bool Run(Actor character, ShooterWeapon weapon, ArgumentPair args) =>
        ShooterStance.Of(character).Get(weapon) is { IsJammed: true };
}

[Title("Is Pulling Trigger"), Category("Shooter/Shooting/Is Pulling Trigger")]
[Description("Checks if the Character is pulling the trigger of a weapon and it's valid")]
[Icon(typeof(IconTriggerPull), ThemeColor.Blue, typeof(OverlayArrowLeft))]
[Keywords("Shooter", "Combat", "Shoot", "Execute", "Trigger", "Press", "Blast")]
public sealed class ConditionShooterIsPullingTrigger : TConditionShooter
{
    public override string Summary => $"{m_Character} Pulling Trigger of {m_Weapon}";

    /// <summary>
    /// As with a jam, missing data gives false and not an exception.
    /// </summary>
    private protected override bool Run(Actor character, ShooterWeapon weapon, ArgumentPair args) =>
        ShooterStance.Of(character).Get(weapon) is { IsPullingTrigger: true };
}
