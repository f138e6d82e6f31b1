namespace Corvane.Runtime.Behavior;

/// <summary>How a decorator node reshapes the result of its child.</summary>
[Title("Decorator")]
public abstract class TDecorator
{
    /// <summary>Whether the child runs at all. If not, <see cref="Run"/> is told that it is ready.</summary>
    public virtual bool Conditions(TNode node, Processor processor, Graph graph) => true;

    public abstract Status Run(Status status, TNode node, Processor processor, Graph graph);

    /// <summary>Makes the child start afresh on the next iteration.</summary>
    private protected static Status Again(TNode node, Processor processor, Graph graph)
    {
        node.ClearNodes(processor, graph);
        return Status.Running;
    }
}
