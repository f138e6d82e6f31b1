/*
 * Both input kinds accept both output kinds, so Single and Multiple differ in how many links they
 * allow, not in what they may link to. TNodeStateMachine gives its nodes the Multiple pair unless
 * they override CreateInputs or CreateOutputs.
 */
namespace Corvane.Runtime.Behavior;

public sealed class InputPortStateMachineMultiple()
    : TInputPort(PortAllowance.Multiple, WireShape.Bezier, PortPosition.Left, ACCEPT_TYPES)
{
    internal static readonly Type[] ACCEPT_TYPES =
        [typeof(OutputPortStateMachineMultiple), typeof(OutputPortStateMachineSingle)];
}

public sealed class OutputPortStateMachineMultiple()
    : TOutputPort(PortAllowance.Multiple, WireShape.Bezier, PortPosition.Right);

public sealed class InputPortStateMachineSingle()
    : TInputPort(PortAllowance.Single, WireShape.Bezier, PortPosition.Right, InputPortStateMachineMultiple.ACCEPT_TYPES)
{
    /// <summary>
    /// Stored per port, so each one can sit on its own side; input and output alike start on the
    /// right.
    /// </summary>
    [Serialized] private PortPosition m_Position = PortPosition.Right;

    public override PortPosition Position { get => m_Position; set => m_Position = value; }
}

public sealed class OutputPortStateMachineSingle()
    : TOutputPort(PortAllowance.Single, WireShape.Bezier, PortPosition.Right)
{
    [Serialized] private PortPosition m_Position = PortPosition.Right;

    public override PortPosition Position { get => m_Position; set => m_Position = value; }
}
