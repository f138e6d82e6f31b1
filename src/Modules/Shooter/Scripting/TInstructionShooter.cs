/*
 * Base classes that turn the fields of shooter steps and conditions into the objects they work on.
 * For a step, control narrows from one Run overload to the next: find the character, then its
 * stance and weapon, then call Act. Each level seals the overload it fills in, so a subclass
 * writes the innermost one.
 */
namespace Corvane.Runtime.Shooter;

[FieldHelp("Character", "The Character reference with a Weapon equipped")]
public abstract class TInstructionShooterCharacter(ObjectFeedKind character) : ScriptStep
{
    [Serialized] private protected ObjectFeed m_Character = new(character);

    /// <summary>
    /// Here character is the Actor just found, which hides the constructor parameter of that name.
    /// Without one the step completes quietly.
    /// </summary>
    public sealed override FrameTask Run(ArgumentPair args) =>
        m_Character.FindComponentFor<Actor>(args) is { } character ? Run(character, args) : FrameTask.Completed;

    private protected abstract FrameTask Run(Actor character, ArgumentPair args);
}

/// <summary>Calls the character's stance. With no shooter weapon named, the stance picks one.</summary>
public abstract class TInstructionShooterStance(ObjectFeedKind character) : TInstructionShooterCharacter(character)
{
    [Serialized] private protected WeaponFeed m_Weapon = new(new NoWeapon());

    /// <summary>
    /// The cast turns a weapon of another kind into null, the same as no weapon, and the step still
    /// runs.
    /// </summary>
    private protected sealed override FrameTask Run(Actor character, ArgumentPair args) =>
        Run(ShooterStance.Of(character), m_Weapon.Get(args) as ShooterWeapon, args);

    private protected abstract FrameTask Run(ShooterStance stance, ShooterWeapon? weapon, ArgumentPair args);
}

/// <summary>A call to the stance that finishes at once.</summary>
public abstract class TInstructionShooterInstant(ObjectFeedKind character) : TInstructionShooterStance(character)
{
    private protected sealed override FrameTask Run(ShooterStance stance, ShooterWeapon? weapon, ArgumentPair args)
    {
        Act(stance, weapon, args);
        return FrameTask.Completed;
    }

    private protected abstract void Act(ShooterStance stance, ShooterWeapon? weapon, ArgumentPair args);
}

/// <summary>False without a character or a shooter weapon.</summary>
[FieldHelp("Character", "The Character reference with a Weapon equipped"), FieldHelp("Weapon", "The weapon to check")]
public abstract class TConditionShooter : ScriptClause
{
    [Serialized] private protected ObjectFeed m_Character = new(new SelfObject());
    [Serialized] private protected WeaponFeed m_Weapon = new(new NoWeapon());

    /// <summary>
    /// Unlike the steps, a condition needs its weapon. It is tested first, so without one the
    /// character isn't looked up.
    /// </summary>
    protected sealed override bool Run(ArgumentPair args) =>
        m_Weapon.Get(args) is ShooterWeapon weapon
        && m_Character.FindComponentFor<Actor>(args) is { } character
        && Run(character, weapon, args);

    private protected abstract bool Run(Actor character, ShooterWeapon weapon, ArgumentPair args);
}
