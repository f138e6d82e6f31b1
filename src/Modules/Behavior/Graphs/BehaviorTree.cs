/*
 * Hands each run and abort to the first node, whose status becomes the tree's own; a tree without
 * nodes succeeds at once and has nothing to abort.
 */
namespace Corvane.Runtime.Behavior;

/// <summary>Runs from its entry, the first node, down on every iteration.</summary>
[AssetMenu("Corvane/Behavior/Behavior Tree", "My Behavior Tree")]
public sealed class BehaviorTree : Graph
{
    public override Status Run(Processor processor) =>
        Nodes is [var entry, ..] ? entry.Run(processor, this) : Status.Success;

    public override void Abort(Processor processor)
    {
        if (Nodes is [var entry, ..]) entry.Abort(processor, this);
    }

    private protected override TNode[] CreateFixedNodes() => [new NodeBehaviorTreeEntry()];

    /// <summary>
    /// The link walk starts only once the kind of each node has been accepted, so a stranger is
    /// reported before a cycle.
    /// </summary>
    private protected override string? FindFaultOfKind() =>
        Array.Find(Nodes.ToArray(), node => node is not TNodeBehaviorTree) is { } stranger
            ? $"expected only behaviour tree nodes, not a {stranger.GetType().Name}"
            : GraphFaults.FindLinkCycle(this);
}
