/*
 * Steps for the reload cycle: start a reload, try to cut it short, and eject a shell. The base
 * classes find the character's stance and the optional weapon, and the steps forward to the
 * stance, which holds the reload logic. Reloading takes the time of the stance's task, while the
 * other two complete at once.
 */
namespace Corvane.Runtime.Shooter;

[Title("Reload Weapon"), Category("Shooter/Reload/Reload Weapon")]
[Description("Attempts to Reload a Shooter Weapon")]
[Icon(typeof(IconReload), ThemeColor.Green)]
[Keywords("Shooter", "Combat", "Ammo", "Load")]
[FieldHelp("Weapon", "Optional field. The weapon to Reload if there is more than one")]
public sealed class InstructionShooterReload() : TInstructionShooterStance(new PlayerObject())
{
    public override string Title => $"Reload {m_Weapon} on {m_Character}";

    /// <summary>
    /// The task is returned, so the step isn't complete before the stance's reload task is. A quick
    /// reload must therefore come from a script that isn't waiting on this step.
    /// </summary>
    private protected override FrameTask Run(ShooterStance stance, ShooterWeapon? weapon, ArgumentPair args) =>
        stance.Reload(weapon);
}

[Title("Try Quick Reload"), Category("Shooter/Reload/Try Quick Reload")]
[Description("Attempts to Cancel the Reload during a Quick Reload phase")]
[Icon(typeof(IconReload), ThemeColor.Green, typeof(OverlayHourglass))]
[Keywords("Shooter", "Combat", "Ammo", "Load", "Quick", "Fast", "Skip")]
[FieldHelp("Weapon", "Optional field. The weapon to Quick Reload if there is more than one")]
public sealed class InstructionShooterCancelReload() : TInstructionShooterInstant(new PlayerObject())
{
    public override string Title => $"Try Quick Reload {m_Weapon} on {m_Character}";

    /// <summary>
    /// Completes whether or not the attempt succeeds, and the script gets no result from it.
    /// </summary>
    private protected override void Act(ShooterStance stance, ShooterWeapon? weapon, ArgumentPair args) =>
        stance.TryQuickReload(weapon);
}

/// <summary>
/// Its character starts as the object itself, where the two steps above start with the player.
/// </summary>
[Title("Eject Shell"), Category("Shooter/Reload/Eject Shell")]
[Description("Ejects a Shell from the Weapon at the specified Weapon")]
[Icon(typeof(IconShell), ThemeColor.Green)]
[Keywords("Shooter", "Combat", "Reload", "Shell", "Cartridge", "Empty", "Casket")]
[FieldHelp("Weapon", "Optional field. The weapon if there is more than one")]
public sealed class InstructionShooterEjectShell() : TInstructionShooterInstant(new SelfObject())
{
    public override string Title => $"Eject {m_Weapon} Shell from {m_Character}";

    private protected override void Act(ShooterStance stance, ShooterWeapon? weapon, ArgumentPair args) =>
        stance.EjectShell(weapon);
}
