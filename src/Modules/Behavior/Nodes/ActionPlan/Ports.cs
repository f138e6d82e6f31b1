/*
 * Pairs each output of a task with the one input type that accepts it: pre-conditions attach at
 * the task's left, post-conditions at its right.
 */
namespace Corvane.Runtime.Behavior;

public sealed class InputPortActionPlanPreConditions()
    : TInputPort(PortAllowance.Single, WireShape.Bezier, PortPosition.Right, ACCEPT_TYPES)
{
    /// <summary>
    /// It has to be static, because an instance field cannot be passed to the base constructor.
    /// </summary>
    private static readonly Type[] ACCEPT_TYPES = [typeof(OutputPortActionPlanPreConditions)];
}

public sealed class InputPortActionPlanPostConditions()
    : TInputPort(PortAllowance.Single, WireShape.Bezier, PortPosition.Left, ACCEPT_TYPES)
{
    private static readonly Type[] ACCEPT_TYPES = [typeof(OutputPortActionPlanPostConditions)];
}

public sealed class OutputPortActionPlanPreConditions()
    : TOutputPort(PortAllowance.Single, WireShape.Bezier, PortPosition.Left);

public sealed class OutputPortActionPlanPostConditions()
    : TOutputPort(PortAllowance.Single, WireShape.Bezier, PortPosition.Right);
