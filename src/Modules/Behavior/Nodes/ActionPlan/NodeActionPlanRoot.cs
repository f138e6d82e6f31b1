/*
 * Keeps the plan in a record for each processor and walks its sequence of node ids anew on each
 * update, relying on the status of each task to know how far it has got. Cancel stops the tasks
 * that still run.
 */
namespace Corvane.Runtime.Behavior;

/// <summary>Plans when no plan is under way, and runs the plan's tasks one after another.</summary>
public sealed class NodeActionPlanRoot : TNodeActionPlan
{
    public const string TYPE_ID = "action-plan:root";

    public override InternKey TypeId => new(TYPE_ID);

    public override string ToString() => $"Root:{Id}";

    protected override Status Update(Status status, Processor processor, Graph graph)
    {
        var record = ValueActionPlanRoot.Require(this, processor, graph);
        // While the root is Running the plan is kept; otherwise a new one is made before its
        // existence is tested.
        if (status != Status.Running) record.Plan(processor, graph);
        if (!record.CurrentPlan.Exists) return Status.Failure;

        IReadOnlyList<HashedText> sequence = record.CurrentPlan.Sequence;
        for (int i = 0; i < sequence.Count; i++)
        {
            TNode task = graph.GetFromNodeId(sequence[i])!;
            Status result = task.GetStatus(processor);
            // For tasks A, B and C with A succeeded and B Running, A is skipped, B runs again and
            // C waits.
            if (!result.IsFinished) result = task.Run(processor, graph);
            if (result is Status.Running or Status.Failure) return result;
        }

        return Status.Success;
    }

    protected override void Cancel(IValue? record, Processor processor, Graph graph)
    {
        foreach (TNode node in graph.Nodes)
        {
            if (node is TNodeActionPlanTask && node.GetStatus(processor) == Status.Running)
            {
                node.Abort(processor, graph);
            }
        }
    }
}
