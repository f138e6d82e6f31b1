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

    protected override Status Update(Processor processor, Graph graph)
    {
        if (m_Graph is null) return Status.Success;

        return GetStatus(processor) is { IsFinished: true } status ? status : WorkIfAllowed(processor, graph);
    }

    protected override void Cancel(Processor processor, Graph graph)
    {
        base.Cancel(processor, graph);
        m_Graph?.Abort(processor);
    }

    private protected override Status Work(Processor processor, Graph graph) => m_Graph!.Run(processor);
}
