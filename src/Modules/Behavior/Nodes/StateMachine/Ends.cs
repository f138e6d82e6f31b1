/*
 * The two ends of a state machine. Enter has no work of its own and looks for a first transition,
 * while Exit records itself as the current node and finishes with Success.
 */
namespace Corvane.Runtime.Behavior;

/// <summary>Tries its transitions on every iteration until one accepts. It never becomes the current node.</summary>
public sealed class NodeStateMachineEnter : TNodeStateMachine
{
    public const string TYPE_ID = "state-machine:enter";

    public override InternKey TypeId => new(TYPE_ID);

    public override bool TryRun(Processor processor, Graph graph, BeforeRunHandle? beforeEnter) =>
        !ClosesLoop(processor) && Accept(processor, graph, beforeEnter);

    protected override TInputPort[] CreateInputs() => [];

    protected override Status Update(Status status, Processor processor, Graph graph)
    {
        // Without links nothing could ever accept, so it finishes instead of staying Running.
        if (Links.IsEmpty) return Status.Success;

        // No handle is passed on, as no state is being left.
        return TryTransitions(processor, graph, null) ? Status.Ready : Status.Running;
    }
}

public sealed class NodeStateMachineExit : TNodeStateMachine
{
    public const string TYPE_ID = "state-machine:exit";

    public override InternKey TypeId => new(TYPE_ID);

    /// <summary>
    /// No loop test is needed, since without outputs no loop can pass through here.
    /// </summary>
    public override bool TryRun(Processor processor, Graph graph, BeforeRunHandle? beforeEnter) =>
        Accept(processor, graph, beforeEnter);

    protected override TOutputPort[] CreateOutputs() => [];

    protected override Status Update(Status status, Processor processor, Graph graph)
    {
        SetAsCurrentIndex(processor, graph);
        return Status.Success;
    }
}
