namespace Corvane.Runtime.Behavior;

/// <summary>A list of beliefs that describes a task to the planner. It is never run.</summary>
public abstract class TNodeActionPlanConditions : TNodeActionPlan
{
    [Serialized] private Beliefs m_Beliefs = new();

    public sealed override Beliefs Beliefs => m_Beliefs;

    public sealed override void CopyFrom(object source)
    {
        if (source is TNodeActionPlanConditions other && other.GetType() == GetType()) m_Beliefs = other.m_Beliefs;
    }

    protected sealed override Status Update(Status status, Processor processor, Graph graph) => Status.Success;
}

/// <summary>What must hold before a task can run.</summary>
public sealed class NodeActionPlanPreConditions : TNodeActionPlanConditions
{
    public const string TYPE_ID = "action-plan:pre-conditions";

    public override InternKey TypeId => new(TYPE_ID);

    protected override TInputPort[] CreateInputs() => [new InputPortActionPlanPreConditions()];
}

/// <summary>What a task makes true or false.</summary>
public sealed class NodeActionPlanPostConditions : TNodeActionPlanConditions
{
    public const string TYPE_ID = "action-plan:post-conditions";

    public override InternKey TypeId => new(TYPE_ID);

    protected override TInputPort[] CreateInputs() => [new InputPortActionPlanPostConditions()];
}
