/*
 * Runs one child and lets a decorator reshape its answer. Update asks Conditions first, runs the
 * child only if they pass, and then hands the decorator's Run the result, or Ready for a child
 * held back.
 */
namespace Corvane.Runtime.Behavior;

public sealed class NodeBehaviorTreeDecorator : TNodeBehaviorTree
{
    public const string TYPE_ID = "behavior-tree:decorator";

    [Serialized] private TDecorator? m_Decorator = new DecoratorInvert();

    public override InternKey TypeId => new(TYPE_ID);

    public override void CopyFrom(object source)
    {
        if (source is NodeBehaviorTreeDecorator other) m_Decorator = other.m_Decorator;
    }

    protected override TInputPort[] CreateInputs() => [new InputPortBehaviorTreeDefault()];

    protected override TOutputPort[] CreateOutputs() => [new OutputPortBehaviorTreeDefault()];

    protected override Status Update(Status status, Processor processor, Graph graph)
    {
        if (m_Decorator is null) return Status.Failure;

        Status child = Status.Ready;
        if (m_Decorator.Conditions(this, processor, graph))
        {
            if (Ports.Outputs.IsEmpty) return Status.Failure;
            // An unlinked node answers Success at once, without the decorator's Run.
            if (Links.IsEmpty) return Status.Success;

            // A link to a missing node counts as Success but still goes through the decorator, so
            // Invert makes it Failure.
            child = FirstChild(graph)?.Run(processor, graph) ?? Status.Success;
        }

        return m_Decorator.Run(child, this, processor, graph);
    }

    protected override void Cancel(IValue? record, Processor processor, Graph graph) =>
        FirstChild(graph)?.Abort(processor, graph);
}
