namespace Corvane.Runtime.Behavior;

/// <summary>Which node of a machine is current; stored under the id of the machine's first node.</summary>
public sealed class ValueStateMachineEnter : IValue
{
    /// <summary>Empty while the machine is still to be entered.</summary>
    public HashedText CurrentNodeId { get; private set; }

    public void Restart() => CurrentNodeId = HashedText.Empty;

    internal static void Record(TNode current, Processor processor, Graph graph)
    {
        TNode first = graph.Nodes[StateMachine.INDEX_ENTER];
        ValueStateMachineEnter record = first.GetValue<ValueStateMachineEnter>(processor) ?? new();
        record.CurrentNodeId = current.Id;
        first.Keep(processor, record);
    }
}

/// <summary>A node of a state machine. A cancel makes a running one succeed.</summary>
public abstract class TNodeStateMachine : TNode
{
    private protected TNodeStateMachine()
        : base(Status.Success) { }

    /// <summary>
    /// Starts the exit work of the node being left. The accepting target calls it just before it runs.
    /// </summary>
    public delegate void BeforeRunHandle(Processor processor);

    /// <summary>Offers a transition to this node; true when it was accepted.</summary>
    public abstract bool TryRun(Processor processor, Graph graph, BeforeRunHandle? beforeEnter);

    public void SetAsCurrentIndex(Processor processor, Graph graph) =>
        ValueStateMachineEnter.Record(this, processor, graph);

    protected override TInputPort[] CreateInputs() => [new InputPortStateMachineMultiple()];

    protected override TOutputPort[] CreateOutputs() => [new OutputPortStateMachineMultiple()];

    /// <summary>Offers the transition to each linked node in order, until one accepts.</summary>
    private protected bool TryTransitions(Processor processor, Graph graph, BeforeRunHandle? beforeEnter)
    {
        processor.Route.Add(this);
        try
        {
            foreach (TNode? node in Linked(graph))
            {
                if (node is TNodeStateMachine target && target.TryRun(processor, graph, beforeEnter)) return true;
            }

            return false;
        }
        finally
        {
            processor.Route.RemoveAt(processor.Route.Count - 1);
        }
    }

    /// <summary>Whether the transition on offer has come through this node already since it left its state.</summary>
    private protected bool ClosesLoop(Processor processor)
    {
        List<TNodeStateMachine> route = processor.Route;
        for (int i = route.Count - 1; i >= 0 && route[i] is not TNodeStateMachineStay; i--)
        {
            if (route[i] == this) return true;
        }

        return false;
    }

    private protected bool Accept(Processor processor, Graph graph, BeforeRunHandle? beforeEnter)
    {
        beforeEnter?.Invoke(processor);
        Run(processor, graph);
        return true;
    }
}
