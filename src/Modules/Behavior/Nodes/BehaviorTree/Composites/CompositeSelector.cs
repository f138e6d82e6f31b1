/*
 * Runs a node's children in order until one answers Running or Success, then aborts the later ones
 * that have not failed. Children whose stored status is already Failure are passed over, so a
 * later iteration resumes behind them. The random version differs only in GetIndex, which maps a
 * position through the shuffle.
 */
namespace Corvane.Runtime.Behavior;

[Title("Selector"), Icon(typeof(IconCompositeSelector), ThemeColor.TextLight)]
[Description("Executes the first successful node from its children")]
public class CompositeSelector : TCompositeOrdered
{
    public sealed override Status Run(TNode node, Processor processor, Graph graph)
    {
        ValueBehaviorTreeShuffle? order = OrderOf(node, processor);
        ReadOnlySpan<TNode?> children = node.Linked(graph);
        RuntimeData data = processor.RuntimeData;
        Status? result = null;
        bool hasChildren = false;
        for (int i = 0; i < children.Length; i++)
        {
            if (children[GetIndex(i, order)] is not { } child) continue;

            hasChildren = true;
            int slot = data.SlotOf(child);
            if (data.StatusAt(slot) == Status.Failure) continue;

            if (result is Status.Running or Status.Success) child.Abort(processor, graph);
            else result = child.RunAt(slot, processor, graph);
        }

        // A null result means that no child was run: with children present all had failed before,
        // so the answer is Failure, and with none it is Success.
        return result ?? (hasChildren ? Status.Failure : Status.Success);
    }
}

[Title("Random Selector"), Icon(typeof(IconCompositeRandomSelector), ThemeColor.TextLight)]
[Description("Executes the children as a Selector in a random order")]
public sealed class CompositeRandomSelector : CompositeSelector
{
    protected override int GetIndex(int index, ValueBehaviorTreeShuffle? value) => value?.Get(index) ?? index;
}
