/*
 * Lets a utility board run a whole graph as one of its nodes, with a record that holds only the
 * score. Cancelling needs no code here, because TNode.Cancel aborts whatever Subgraph returns.
 */
namespace Corvane.Runtime.Behavior;

public sealed class ValueUtilityBoardSubgraph : IValueWithScore
{
    public float Score { get; set; }

    public void Restart() => Score = 0f;
}

public sealed class NodeUtilityBoardSubgraph : TNodeUtilityBoard
{
    public const string TYPE_ID = "utility-board:subgraph";

    [Serialized] private Graph? m_Graph;

    public override InternKey TypeId => new(TYPE_ID);

    public override Graph? Subgraph => m_Graph;

    public override IValueWithScore RequireData(Processor processor) =>
        RequireValue<ValueUtilityBoardSubgraph>(processor);

    public override void CopyFrom(object source)
    {
        base.CopyFrom(source);
        if (source is NodeUtilityBoardSubgraph other) m_Graph = other.m_Graph;
    }

    public override string ToString() => $"{DisplayText.Of(m_Graph)}:{Id}";

    /// <summary>
    /// A finished status is handed back unchanged, so the graph is not run again until ClearNodes
    /// makes the node ready. Without a graph the node succeeds at once.
    /// </summary>
    protected override Status Update(Status status, Processor processor, Graph graph) =>
        status.IsFinished ? status : m_Graph?.Run(processor) ?? Status.Success;
}
