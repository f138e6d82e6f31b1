/*
 * Runs a list of steps as a leaf of the tree, under the guard of clauses. Update keeps a finished
 * status; otherwise Work starts the list from Ready and, while Running, polls the record that was
 * started.
 */
namespace Corvane.Runtime.Behavior;

public sealed class ValueBehaviorTreeTask : TValueStepList;

/// <summary>A leaf that runs a step list and succeeds on the first iteration that finds it ended.</summary>
public sealed class NodeBehaviorTreeTask : TNodeBehaviorTreeGuarded
{
    public const string TYPE_ID = "behavior-tree:task";

    [Serialized] private StepListSlot m_Instructions = new();

    public override InternKey TypeId => new(TYPE_ID);

    public override void CopyFrom(object source)
    {
        base.CopyFrom(source);
        if (source is NodeBehaviorTreeTask other) m_Instructions = other.m_Instructions;
    }

    protected override Status Update(Status status, Processor processor, Graph graph) =>
        status.IsFinished ? status : WorkIfAllowed(status, processor, graph);

    /// <summary>
    /// Only a record of this class is aborted; a null one is passed over.
    /// </summary>
    protected override void Cancel(IValue? record, Processor processor, Graph graph) =>
        (record as ValueBehaviorTreeTask)?.Abort();

    private protected override Status Work(Status status, Processor processor, Graph graph) => status switch
    {
        Status.Ready => RunInstructions(processor),
        Status.Running =>
            GetValue<ValueBehaviorTreeTask>(processor) is { IsRunning: true } ? Status.Running : Status.Success,
        var other => throw new ArgumentOutOfRangeException(nameof(status), other, null),
    };

    private Status RunInstructions(Processor processor)
    {
        // The answer is Running even for a list that ends at once, so a task takes at least two
        // iterations to succeed.
        new ValueBehaviorTreeTask().Start(m_Instructions, Id.Text, this, processor);
        return Status.Running;
    }
}
