/*
 * The first call to Work starts the step list and reports Running; later calls only poll it until
 * it stops, which counts as success. Cancel aborts the steps through the same value.
 */
namespace Corvane.Runtime.Behavior;

public sealed class ValueActionPlanTaskInstructions : TValueStepList;

public sealed class NodeActionPlanTaskInstructions : TNodeActionPlanTask
{
    public const string TYPE_ID = "action-plan:task";

    [Serialized] private string m_Name = "My State";
    [Serialized] private StepListSlot m_Instructions = new();

    public override InternKey TypeId => new(TYPE_ID);

    /// <summary>
    /// An empty name shows as "Task" here, while ToString prints the field as it is.
    /// </summary>
    public override string Name => m_Name.Length > 0 ? m_Name : "Task";

    public override void CopyFrom(object source)
    {
        base.CopyFrom(source);
        if (source is NodeActionPlanTaskInstructions other)
        {
            (m_Name, m_Instructions) = (other.m_Name, other.m_Instructions);
        }
    }

    public override string ToString() => $"{m_Name}:{Id}";

    protected override void Cancel(IValue? record, Processor processor, Graph graph) =>
        (record as ValueActionPlanTaskInstructions)?.Abort();

    private protected override Status Work(Status status, Processor processor)
    {
        if (status == Status.Running)
        {
            // A missing value counts as finished, just like one that has stopped.
            return GetValue<ValueActionPlanTaskInstructions>(processor) is { IsRunning: true }
                ? Status.Running
                : Status.Success;
        }

        // No reference is kept here: the next call looks the value up with GetValue, so it depends
        // on Start having stored it for this node.
        new ValueActionPlanTaskInstructions().Start(m_Instructions, Id.Text, this, processor);
        return Status.Running;
    }
}
