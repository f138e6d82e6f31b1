/*
 * Counts how often the child finishes and restarts it until the limit is reached, then passes on
 * the child's last status. The count lives in a record kept with the processor, not in the
 * decorator, so Conditions and Run both read it through the node.
 */
namespace Corvane.Runtime.Behavior;

public sealed class ValueBehaviorTreeCycles : IValue
{
    public int Cycles { get; private set; }

    public void Increase() => Cycles++;

    public void Restart() => Cycles = 0;
}

/// <summary>Once its cycles are used up it answers ready, until the processor restarts.</summary>
[Title("Repeat"), Icon(typeof(IconDecoratorRepeat), ThemeColor.TextLight)]
[Description("Allows to execute its child node up to a certain amount of times")]
public sealed class DecoratorRepeat : TDecorator
{
    [Serialized] private IntegerFeed m_Times = new(5);

    /// <summary>At least 1, which is also what an infinite number counts as.</summary>
    public int MaxCycles(ArgumentPair args) =>
        m_Times.Get(args) is var times && double.IsInfinity(times) ? 1 : Math.Max(Scalar.Truncate(times), 1);

    public override bool Conditions(TNode node, Processor processor, Graph graph) =>
        (node.GetValue<ValueBehaviorTreeCycles>(processor)?.Cycles ?? 0) < MaxCycles(processor.Args);

    public override Status Run(Status status, TNode node, Processor processor, Graph graph)
    {
        // Ready comes here too, when Conditions held the child back, and must not count as a
        // cycle.
        if (!status.IsFinished) return status;

        ValueBehaviorTreeCycles record = node.GetValue<ValueBehaviorTreeCycles>(processor) ?? new();
        record.Increase();
        node.Keep(processor, record);
        // With a limit of 3, the first two finishes answer Running and clear the child; the third
        // returns its status.
        return record.Cycles >= MaxCycles(processor.Args) ? status : Again(node, processor, graph);
    }
}
