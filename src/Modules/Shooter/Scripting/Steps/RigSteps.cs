/*
 * Steps that adjust the human shooter rig of a character: one switches it on or off, the other
 * sets its lean. Both write to the rig and complete at once, without waiting for the pose to
 * change.
 */
namespace Corvane.Runtime.Shooter;

[Title("Active Human Shooter IK"), Category("Characters/IK/Active Human Shooter IK")]
[Description("Changes the active state of the Human Shooter rig IK")]
[Icon(typeof(IconIK), ThemeColor.Blue)]
[Keywords("Inverse", "Kinematics", "IK")]
[FieldHelp("Character", "The character target")]
[FieldHelp("Active", "Whether the IK system is active or not")]
public sealed class InstructionShooterIKHumanShooterActive() : TInstructionShooterCharacter(new PlayerObject())
{
    /// <summary>
    /// Starts as false, so an untouched step switches the rig off.
    /// </summary>
    [Serialized] private BoolFeed m_Active = new(false);

    public override string Title => $"Human Shooter IK of {m_Character} = {m_Active}";

    private protected override FrameTask Run(Actor character, ArgumentPair args)
    {
        // A character without this rig is skipped, and the Active feed isn't evaluated then.
        character.Rigs.Get<RigShooterHuman>()?.IsActive = m_Active.Get(args);
        return FrameTask.Completed;
    }
}

[Title("Character Lean"), Category("Shooter/Sights/Character Lean")]
[Description("Leans a character towards either side")]
[Icon(typeof(IconRoll), ThemeColor.Red)]
[Keywords("Shooter", "Peek", "Snap", "Corner", "Cover")]
[FieldHelp("Angle", "How much (in degrees) the Character leans")]
[FieldHelp("Speed", "How fast the Character leans")]
[Note("The Character must be a Humanoid")]
public sealed class InstructionShooterLean() : TInstructionShooterCharacter(new PlayerObject())
{
    [Serialized] private DecimalFeed m_Angle = new(30);
    [Serialized, Limits(0)] private DecimalFeed m_Speed = new(0.1);

    public override string Title => $"{m_Character} Lean = {m_Angle}";

    private protected override FrameTask Run(Actor character, ArgumentPair args)
    {
        // Require, unlike the Get in the step above, is used without a null test: the character
        // must have this rig.
        RigShooterHuman rig = character.Rigs.Require<RigShooterHuman>();
        (rig.LeanAmount, rig.LeanDecay) = (m_Angle.GetFloat(args), m_Speed.GetFloat(args));
        return FrameTask.Completed;
    }
}
