namespace Corvane.Runtime.Behavior;

public abstract class TNodeActionPlan : TNode
{
    public virtual Beliefs? Beliefs => null;

    public virtual float GetCost(ArgumentPair args) => 0f;

    protected override void Cancel(Processor processor, Graph graph) => Interrupt(processor, Status.Failure);
}
