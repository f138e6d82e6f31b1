/*
 * A condition and a step that let scripts query or advance the processor their feed finds; with no
 * processor the condition is false and the step does nothing.
 */
namespace Corvane.Runtime.Behavior;

/// <summary>The editor search words that the processor items share.</summary>
internal sealed class ProcessorKeywordsAttribute()
    : KeywordsAttribute("AI", "Behavior Tree", "State Machine", "Utility", "Need", "Goal", "Plan", "GOAP");

[Title("Is Processor Running"), Category("Behavior/Is Processor Running"), Icon(typeof(IconProcessor), ThemeColor.Blue)]
[Description("Returns true if the Processor is in a Running state"), ProcessorKeywords]
[FieldHelp("Processor", "The reference to the Processor component")]
public sealed class ConditionProcessorIsRunning : ScriptClause
{
    [Serialized] private ObjectFeed m_Processor = new(new GivenObject());

    public override string Summary => $"{m_Processor} is Running";

    /// <summary>
    /// The processor stores its status only after an iteration returns, so a graph that asks about
    /// its own processor during its first iteration gets false.
    /// </summary>
    protected override bool Run(ArgumentPair args) =>
        m_Processor.FindComponentFor<Processor>(args)?.Status == Status.Running;
}

[Title("Processor Update"), Category("Behavior/Processor Update"), Icon(typeof(IconProcessor), ThemeColor.Blue)]
[Description("Manually executes a new iteration on a Processor"), ProcessorKeywords]
[FieldHelp("Processor", "The targeted Processor component")]
public sealed class InstructionProcessorUpdate : InstantStep
{
    [Serialized] private ObjectFeed m_Processor = new(new GivenObject());

    public override string Title => $"Update {m_Processor}";

    /// <summary>
    /// Tick has an effect only on a processor set to manual updates, and Run turns back a call that
    /// comes from inside that processor's own graph.
    /// </summary>
    protected override void Act(ArgumentPair args) => m_Processor.FindComponentFor<Processor>(args)?.Tick();
}
