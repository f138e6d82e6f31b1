/*
 * Conditions on a character that a feed names. The base class seals the lookup and calls Holds
 * only once a character is found, so a subclass needs no null check.
 */
namespace Corvane.Framework;

/// <summary>A test of a character, which fails when there is none.</summary>
public abstract class ActorClause : ScriptClause
{
    [Serialized] protected ObjectFeed m_Character = new(new SelfObject());

    protected sealed override bool Run(ArgumentPair args) =>
        m_Character.FindComponentFor<Actor>(args) is { } character && Holds(character);

    protected abstract bool Holds(Actor character);
}

[Title("Is Moving"), Category("Characters/Is Moving"), Description("Whether a character really gets anywhere")]
public sealed class ConditionActorIsMoving : ActorClause
{
    private const float SLOWEST = 0.05f;

    public override string Summary => $"{m_Character} is moving";

    /// <summary>
    /// The comparison is strict, so a speed of exactly 0.05 still counts as standing, and slight
    /// drift does not pass for movement.
    /// </summary>
    protected override bool Holds(Actor character) => character.Speed > SLOWEST;
}

[Title("Is Dead"), Category("Characters/Is Dead")]
public sealed class ConditionActorIsDead : ActorClause
{
    public override string Summary => $"{m_Character} is dead";

    protected override bool Holds(Actor character) => character.IsDead;
}
