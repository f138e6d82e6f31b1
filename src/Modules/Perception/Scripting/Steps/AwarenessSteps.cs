/*
 * Changes how aware a perception is of a target, or passes awareness on to another perception. The
 * base class resolves both feeds in its sealed Act and calls the abstract overload only when both
 * exist, so the derived steps work with a non-null agent and target. Each derived step resolves
 * the amounts it needs and makes one call on the Perception.
 */
namespace Corvane.Runtime.Perception;

[Keywords("Know", "Detect", "Alert", "See")]
[FieldHelp("Perception", "The Perception component that changes its awareness")]
[FieldHelp("Target", "The target game object that changes its awareness")]
public abstract class TInstructionPerceptionAwareness : InstantStep
{
    [Serialized] private protected ObjectFeed m_Perception = GetGameObjectPerception.Create();
    [Serialized] private protected ObjectFeed m_Target = Lookups.Player;

    /// <summary>
    /// Sealed so that no derived step can skip the null checks. The agent is looked up first, and
    /// the target feed is not evaluated without one; if either is missing the step does nothing.
    /// </summary>
    protected sealed override void Act(ArgumentPair args)
    {
        if (m_Perception.Agent(args) is { } agent && m_Target.Get(args) is { } target) Act(agent, target, args);
    }

    /// <summary>
    /// Runs after both lookups have succeeded; args is passed along for the feeds that a derived
    /// step declares itself.
    /// </summary>
    private protected abstract void Act(Perception agent, SceneObject target, ArgumentPair args);
}

[Title("Increase Awareness"), Category("Perception/Awareness/Increase Awareness"), Keywords("Add", "Sum")]
[Description("Increases the awareness of a target on a Perception component")]
[Icon(typeof(IconAwareness), ThemeColor.Green, typeof(OverlayArrowUp))]
[FieldHelp("Increment", "The increment value of awareness")]
[FieldHelp("Max Level", "The maximum Awareness this increment can reach")]
public sealed class InstructionPerceptionAwarenessAdd : TInstructionPerceptionAwareness
{
    [Serialized] private DecimalFeed m_Increment = new(0.1);
    [Serialized] private DecimalFeed m_MaxLevel = new(1);

    public override string Title => $"Awareness on {m_Perception} + {m_Increment}";

    /// <summary>
    /// The limit is not applied here but passed to AddAwareness; with the default feeds the call
    /// gets 0.1 as the increment and 1 as the limit.
    /// </summary>
    private protected override void Act(Perception agent, SceneObject target, ArgumentPair args) =>
        agent.AddAwareness(target, m_Increment.GetFloat(args), m_MaxLevel.GetFloat(args));
}

[Title("Decrease Awareness"), Category("Perception/Awareness/Decrease Awareness"), Keywords("Remove", "Less")]
[Description("Decreases the awareness of a target on a Perception component")]
[Icon(typeof(IconAwareness), ThemeColor.Green, typeof(OverlayArrowDown))]
[FieldHelp("Decrement", "The decreasing value of awareness")]
public sealed class InstructionPerceptionAwarenessSubtract : TInstructionPerceptionAwareness
{
    [Serialized] private DecimalFeed m_Decrement = new(0.1);

    public override string Title => $"Awareness on {m_Perception} - {m_Decrement}";

    private protected override void Act(Perception agent, SceneObject target, ArgumentPair args) =>
        agent.SubtractAwareness(target, m_Decrement.GetFloat(args));
}

[Title("Relay Awareness Knowledge"), Category("Perception/Awareness/Relay Awareness Knowledge")]
[Description("Relays the Awareness knowledge of a game object to another Perception agent")]
[Icon(typeof(IconAwareness), ThemeColor.Blue, typeof(OverlayArrowRight))]
[Keywords("Communicate", "Shout", "Tell", "Inform", "Transmit", "Propagate")]
[FieldHelp("Perception", "The Perception component that transmits its Awareness knowledge")]
[FieldHelp("Target", "The Perception component that receives the Awareness knowledge")]
public sealed class InstructionPerceptionAwarenessRelay : TInstructionPerceptionAwareness
{
    public override string Title => $"Relay Awareness {m_Perception} -> {m_Target}";

    /// <summary>
    /// Here the target is the receiver, so its own Perception is looked up on the object that the
    /// base class resolved.
    /// </summary>
    private protected override void Act(Perception agent, SceneObject target, ArgumentPair args) =>
        agent.RelayAwareness(ComponentCache.Get<Perception>(target));
}
