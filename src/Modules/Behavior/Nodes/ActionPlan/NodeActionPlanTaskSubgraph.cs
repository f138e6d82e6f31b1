/*
 * A task whose work is one iteration of another graph for the same processor; that graph's status
 * becomes the task's.
 */
namespace Corvane.Runtime.Behavior;

public sealed class NodeActionPlanTaskSubgraph : TNodeActionPlanTask
{
    public const string TYPE_ID = "action-plan:subgraph";

    [Serialized] private Graph? m_Graph;

    public override InternKey TypeId => new(TYPE_ID);

    public override Graph? Subgraph => m_Graph;

    public override string Name => m_Graph is null ? "Graph" : DisplayText.HumanizeText(m_Graph.Name);

    public override void CopyFrom(object source)
    {
        base.CopyFrom(source);
        if (source is NodeActionPlanTaskSubgraph other) m_Graph = other.m_Graph;
    }

    public override string ToString() => $"{DisplayText.Of(m_Graph)}:{Id}";

    /// <summary>
    /// Testing for null before the base call is what lets Work use m_Graph without a test. A
    /// missing graph fails even before the clauses are looked at.
    /// </summary>
    protected override Status Update(Status status, Processor processor, Graph graph) =>
        m_Graph is null ? Status.Failure : base.Update(status, processor, graph);

    private protected override Status Work(Status status, Processor processor) => m_Graph!.Run(processor);
}
