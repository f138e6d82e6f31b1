namespace Corvane.Runtime.Behavior;

/// <summary>
/// A state that runs another graph. That graph is not reset: it goes on from where it finished or was left.
/// </summary>
public sealed class NodeStateMachineSubgraph : TNodeStateMachineStay
{
    public const string TYPE_ID = "state-machine:subgraph";

    [Serialized] private Graph? m_Graph;

    public override InternKey TypeId => new(TYPE_ID);

    public override Graph? Subgraph => m_Graph;

    public void OnExit(Processor processor) => m_Graph?.Abort(processor);

    public override void CopyFrom(object source)
    {
        base.CopyFrom(source);
        if (source is NodeStateMachineSubgraph other) m_Graph = other.m_Graph;
    }

    public override string ToString() => $"{DisplayText.Of(m_Graph)}:{Id}";

    protected override Status Update(Status status, Processor processor, Graph graph)
    {
        // Recording the current node notifies, and a handler may change this node, so its status is read after.
        SetAsCurrentIndex(processor, graph);
        status = GetStatus(processor);
        if (m_Graph?.Run(processor) == Status.Running)
        {
            return TryLeave(Check.EveryFrame, processor, graph) ? Status.Ready : Status.Running;
        }

        if (status == Status.Running && TryLeave(Check.EveryCycle, processor, graph)) return Status.Ready;

        m_Graph?.Abort(processor);
        return Status.Running;
    }

    private protected override void Leave(Processor processor) => OnExit(processor);
}
