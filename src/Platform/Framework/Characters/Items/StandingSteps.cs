/*
 * Steps that write one value, read when the step runs, to a character's death flag or primary
 * combat target.
 */
namespace Corvane.Framework;

[Title("Set Dead"), Category("Characters/Set Dead"), Keywords("Kill", "Revive")]
public sealed class InstructionActorSetDead : ActorStep
{
    [Serialized] private BoolFeed m_Dead = new(true);

    public override string Title => $"{m_Character} dead = {m_Dead}";

    /// <summary>
    /// Once dead, the character refuses new moves, and its motion's next update abandons the
    /// current one with a false callback, which also ends a Move To step waiting on it.
    /// </summary>
    protected override void Act(Actor character, ArgumentPair args) => character.IsDead = m_Dead.Get(args);
}

[Title("Set Combat Target"), Category("Characters/Set Combat Target")]
[Description("Gives a character its primary combat target, or clears it when given no object")]
public sealed class InstructionActorSetTarget : ActorStep
{
    [Serialized] private ObjectFeed m_Target = new(new TargetObject());

    public override string Title => $"{m_Character} targets {m_Target}";

    protected override void Act(Actor character, ArgumentPair args) =>
        character.Combat.Targets.Primary = m_Target.Get(args);
}
