/*
 * Runs a node's children in order, from the first on every iteration, going on past each that
 * succeeds. A Running child ends the loop and leaves the later ones untouched, while a failed one
 * lets it go on so that they are aborted. Without children the answer is Success.
 */
namespace Corvane.Runtime.Behavior;

[Title("Sequence"), Icon(typeof(IconCompositeSequence), ThemeColor.TextLight)]
[Description("Executes its child nodes in sequence as long as they are successful")]
public class CompositeSequence : TCompositeOrdered
{
    public sealed override Status Run(TNode node, Processor processor, Graph graph)
    {
        ValueBehaviorTreeShuffle? order = OrderOf(node, processor);
        ReadOnlySpan<TNode?> children = node.Linked(graph);
        Status result = Status.Success;
        for (int i = 0; i < children.Length && result != Status.Running; i++)
        {
            if (children[GetIndex(i, order)] is not { } child) continue;

            if (result == Status.Failure) child.Abort(processor, graph);
            else result = child.Run(processor, graph);
        }

        return result;
    }
}

[Title("Random Sequence"), Icon(typeof(IconCompositeRandomSequence), ThemeColor.TextLight)]
[Description("Executes its children as a Sequence but in a random a order")]
public sealed class CompositeRandomSequence : CompositeSequence
{
    /// <summary>
    /// Without an order the plain position is used.
    /// </summary>
    protected override int GetIndex(int index, ValueBehaviorTreeShuffle? value) => value?.Get(index) ?? index;
}
