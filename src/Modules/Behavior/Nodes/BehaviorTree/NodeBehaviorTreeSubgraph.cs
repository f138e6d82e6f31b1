/*
 * Runs another graph as one node of the tree, on the same processor and under the guard of
 * clauses. While they pass, the graph's status becomes the node's own, and a finished one is kept
 * without running the graph again.
 */
namespace Corvane.Runtime.Behavior;

public sealed class NodeBehaviorTreeSubgraph : TNodeBehaviorTreeGuarded
{
    public const string TYPE_ID = "behavior-tree:subgraph";

    [Serialized] private Graph? m_Graph;

    public override InternKey TypeId => new(TYPE_ID);

    public override Graph? Subgraph => m_Graph;

    public override void CopyFrom(object source)
    {
        base.CopyFrom(source);
        if (source is NodeBehaviorTreeSubgraph other) m_Graph = other.m_Graph;
    }

    public override string ToString() => $"{DisplayText.Of(m_Graph)}:{Id}";

    protected override Status Update(Status status, Processor processor, Graph graph)
    {
        // Comes before the clauses, so without a graph they are not checked.
        if (m_Graph is null) return Status.Success;

        return status.IsFinished ? status : WorkIfAllowed(status, processor, graph);
    }

    private protected override Status Work(Status status, Processor processor, Graph graph) => m_Graph!.Run(processor);
}
