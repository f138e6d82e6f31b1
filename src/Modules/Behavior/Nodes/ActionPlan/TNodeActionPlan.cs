namespace Corvane.Runtime.Behavior;

/// <summary>A node of an action plan. A cancel makes a running one fail.</summary>
public abstract class TNodeActionPlan : TNode
{
    private protected TNodeActionPlan()
        : base(Status.Failure) { }

    public virtual Beliefs? Beliefs => null;

    public virtual float GetCost(ArgumentPair args) => 0f;
}
