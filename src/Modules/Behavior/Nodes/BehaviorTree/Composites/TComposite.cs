namespace Corvane.Runtime.Behavior;

/// <summary>How a composite node runs its children. A link to a missing node is skipped.</summary>
[Title("Composite")]
public abstract class TComposite
{
    public abstract Status Run(TNode node, Processor processor, Graph graph);
}

/// <summary>A composite that takes its children one after another.</summary>
public abstract class TCompositeOrdered : TComposite
{
    /// <summary>Which child comes at a position of the order.</summary>
    protected virtual int GetIndex(int index, ValueBehaviorTreeShuffle? value) => index;

    /// <summary>The node's order, drawn anew when it starts from ready.</summary>
    private protected static ValueBehaviorTreeShuffle? OrderOf(TNode node, Processor processor)
    {
        RuntimeData data = processor.RuntimeData;
        int slot = data.SlotOf(node);
        var order = data.RecordAt(slot) as ValueBehaviorTreeShuffle;
        if (data.StatusAt(slot) != Status.Ready) return order;

        order ??= new();
        order.Shuffle(node.Links.Length);
        data.SetRecordAt(slot, order);
        return order;
    }
}
