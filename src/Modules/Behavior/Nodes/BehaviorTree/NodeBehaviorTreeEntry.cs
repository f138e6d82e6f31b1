/*
 * Starts a behaviour tree by running the first linked child and taking its answer as its own. Once
 * finished it repeats that status without running the child.
 */
namespace Corvane.Runtime.Behavior;

public sealed class NodeBehaviorTreeEntry : TNodeBehaviorTree
{
    public const string TYPE_ID = "behavior-tree:entry";

    public override InternKey TypeId => new(TYPE_ID);

    protected override TOutputPort[] CreateOutputs() => [new OutputPortBehaviorTreeDefault()];

    protected override Status Update(Status status, Processor processor, Graph graph)
    {
        if (status.IsFinished) return status;
        // A missing output port fails, whereas an output without a usable link succeeds below.
        if (Ports.Outputs.IsEmpty) return Status.Failure;

        return FirstChild(graph)?.Run(processor, graph) ?? Status.Success;
    }

    protected override void Cancel(IValue? record, Processor processor, Graph graph) =>
        FirstChild(graph)?.Abort(processor, graph);
}
