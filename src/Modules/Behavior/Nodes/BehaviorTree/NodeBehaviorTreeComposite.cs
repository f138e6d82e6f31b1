/*
 * Puts a composite, by default a selector, behind the guard of clauses. Update turns a null
 * composite into Failure; otherwise WorkIfAllowed calls Work, which hands the children to the
 * composite. A finished status is not returned early, so the composite is asked again on a further
 * Update.
 */
namespace Corvane.Runtime.Behavior;

public sealed class NodeBehaviorTreeComposite : TNodeBehaviorTreeGuarded
{
    public const string TYPE_ID = "behavior-tree:composite";

    [Serialized] private TComposite? m_Composite = new CompositeSelector();

    public override InternKey TypeId => new(TYPE_ID);

    public override void CopyFrom(object source)
    {
        base.CopyFrom(source);
        if (source is NodeBehaviorTreeComposite other) m_Composite = other.m_Composite;
    }

    protected override TOutputPort[] CreateOutputs() => [new OutputPortBehaviorTreeComposite()];

    protected override Status Update(Status status, Processor processor, Graph graph) =>
        m_Composite is null ? Status.Failure : WorkIfAllowed(status, processor, graph);

    protected override void Cancel(IValue? record, Processor processor, Graph graph)
    {
        // The composite is not consulted: every linked child is aborted, whichever one was under
        // way.
        foreach (TNode? child in Linked(graph)) child?.Abort(processor, graph);
    }

    private protected override Status Work(Status status, Processor processor, Graph graph) =>
        m_Composite!.Run(this, processor, graph);
}
