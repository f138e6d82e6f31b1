/*
 * The ports of tree nodes, with links running down from a bottom output to a top input. A
 * composite's output may have several links, the default one a single link.
 */
namespace Corvane.Runtime.Behavior;

public sealed class InputPortBehaviorTreeDefault()
    : TInputPort(PortAllowance.Single, WireShape.Linear, PortPosition.Top, ACCEPT_TYPES)
{
    private static readonly Type[] ACCEPT_TYPES =
        [typeof(OutputPortBehaviorTreeDefault), typeof(OutputPortBehaviorTreeComposite)];
}

public sealed class OutputPortBehaviorTreeDefault()
    : TOutputPort(PortAllowance.Single, WireShape.Linear, PortPosition.Bottom);

public sealed class OutputPortBehaviorTreeComposite()
    : TOutputPort(PortAllowance.Multiple, WireShape.Linear, PortPosition.Bottom);
