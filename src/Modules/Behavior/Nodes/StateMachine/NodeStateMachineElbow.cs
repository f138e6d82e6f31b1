/*
 * Carries a transition past a bend, testing nothing but loops itself. TryRun forwards the caller's
 * handle to the node's own links, and Update does nothing. The rest is layout: SetPortDirection
 * puts the output on one side and the input on the opposite one.
 */
namespace Corvane.Runtime.Behavior;

/// <summary>A bend in a wire: passes every transition on.</summary>
public sealed class NodeStateMachineElbow : TNodeStateMachine
{
    public const string TYPE_ID = "state-machine:elbow";

    [Serialized] private PortPosition m_Direction = PortPosition.Right;

    public override InternKey TypeId => new(TYPE_ID);

    /// <summary>The side of the output port.</summary>
    public PortPosition Direction => m_Direction;

    public override bool TryRun(Processor processor, Graph graph, BeforeRunHandle? beforeEnter) =>
        !ClosesLoop(processor) && TryTransitions(processor, graph, beforeEnter);

    public override void SetPortDirection(Vector2 direction)
    {
        // A near-zero direction gives no side to choose, so the old one stays. Otherwise the
        // longer axis decides and a tie goes to the vertical: (3, -1) puts the output Right and
        // the input Left, (2, 2) puts the output Top and the input Bottom.
        if (direction.IsNearZero) return;

        (m_Direction, PortPosition opposite) = MathF.Abs(direction.X) > MathF.Abs(direction.Y)
            ? direction.X > 0f ? (PortPosition.Right, PortPosition.Left) : (PortPosition.Left, PortPosition.Right)
            : direction.Y > 0f ? (PortPosition.Top, PortPosition.Bottom) : (PortPosition.Bottom, PortPosition.Top);
        foreach (TPort port in Ports.All) port.Position = port.Mode == PortMode.Output ? m_Direction : opposite;
    }

    public override void CopyFrom(object source)
    {
        if (source is NodeStateMachineElbow other) m_Direction = other.m_Direction;
    }

    protected override TInputPort[] CreateInputs() => [new InputPortStateMachineSingle()];

    protected override TOutputPort[] CreateOutputs() => [new OutputPortStateMachineSingle()];

    protected override Status Update(Status status, Processor processor, Graph graph) => Status.Ready;
}
