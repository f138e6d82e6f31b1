/*
 * Runs the linked children in turn within one iteration, counts their results, and applies the
 * chosen rule once all of them have finished. The counts are local, so nothing is carried over
 * between iterations.
 */
namespace Corvane.Runtime.Behavior;

[Title("Parallel"), Icon(typeof(IconCompositeParallel), ThemeColor.TextLight)]
[Description("Executes all of its children at the same time")]
public sealed class CompositeParallel : TComposite
{
    [Serialized] private SuccessWhen m_SuccessWhen = SuccessWhen.AtLeastOneSuccess;

    public enum SuccessWhen
    {
        AtLeastOneSuccess = 0,
        AtLeastOneFailure = 1,
        AllSuccess = 2,
        AllFailure = 3,
        MoreSuccess = 4,
        MoreFailure = 5,
        AlwaysSuccess = 6,
        AlwaysFailure = 7,
    }

    public override Status Run(TNode node, Processor processor, Graph graph)
    {
        int children = 0, successes = 0, failures = 0;
        foreach (TNode? child in node.Linked(graph))
        {
            // An empty link yields null and is left out of the count, so it cannot hold the node
            // at Running.
            if (child?.Run(processor, graph) is not { } status) continue;

            children++;
            if (status == Status.Success) successes++;
            if (status == Status.Failure) failures++;
        }

        // Without children the rule is not consulted, so even AlwaysFailure gives Success.
        if (children == 0) return Status.Success;
        // With three children, one success and one failure, 2 < 3 keeps the node Running, even if
        // AtLeastOneSuccess is already met.
        if (successes + failures < children) return Status.Running;

        return Succeeds(m_SuccessWhen, successes, failures) ? Status.Success : Status.Failure;
    }

    /// <summary>
    /// Called only when each counted child has succeeded or failed, so no failures means that all
    /// succeeded. A tie such as 1 to 1 is false for both MoreSuccess and MoreFailure.
    /// </summary>
    private static bool Succeeds(SuccessWhen rule, int successes, int failures) => rule switch
    {
        SuccessWhen.AtLeastOneSuccess => successes > 0,
        SuccessWhen.AtLeastOneFailure => failures > 0,
        SuccessWhen.AllSuccess => failures == 0,
        SuccessWhen.AllFailure => successes == 0,
        SuccessWhen.MoreSuccess => successes > failures,
        SuccessWhen.MoreFailure => failures > successes,
        SuccessWhen.AlwaysSuccess => true,
        SuccessWhen.AlwaysFailure => false,
        _ => throw new ArgumentOutOfRangeException(nameof(rule)),
    };
}
