/*
 * Each iteration runs one node: the one whose id the enter node's record holds, or the enter node
 * itself if that gives none. The result is then read from the exit node, not from the node that
 * ran.
 */
namespace Corvane.Runtime.Behavior;

/// <summary>Runs its current state, and succeeds once its exit node has run.</summary>
[AssetMenu("Corvane/Behavior/State Machine", "My State Machine")]
public sealed class StateMachine : Graph
{
    /// <summary>
    /// Both indices must agree with the order in CreateFixedNodes and with the pattern in
    /// FindFaultOfKind.
    /// </summary>
    public const int INDEX_ENTER = 0;
    public const int INDEX_EXIT = 1;

    public static readonly Vector2 ENTER_POSITION = new(-100f, 0f);
    public static readonly Vector2 EXIT_POSITION = new(100f, 0f);

    public override Status Run(Processor processor)
    {
        if (Nodes.IsEmpty) return Status.Success;

        (CurrentNode(processor) ?? Nodes[INDEX_ENTER]).Run(processor, this);
        return Nodes[INDEX_EXIT].GetStatus(processor) == Status.Success ? Status.Success : Status.Running;
    }

    public override void Abort(Processor processor)
    {
        if (!Nodes.IsEmpty) CurrentNode(processor)?.Abort(processor, this);
    }

    private protected override TNode[] CreateFixedNodes() =>
    [
        new NodeStateMachineEnter { Position = ENTER_POSITION },
        new NodeStateMachineExit { Position = EXIT_POSITION },
    ];

    /// <summary>
    /// Run tests only for an empty list before it reads both indices, so a list with a single node
    /// must be rejected here.
    /// </summary>
    private protected override string? FindFaultOfKind() =>
        Nodes is [] or [NodeStateMachineEnter, NodeStateMachineExit, ..]
            ? null
            : $"expected a {nameof(NodeStateMachineEnter)} and a {nameof(NodeStateMachineExit)} as the first two nodes";

    /// <summary>
    /// Indexes the enter node without a test, so callers must first rule out an empty graph.
    /// </summary>
    private TNode? CurrentNode(Processor processor) =>
        Nodes[INDEX_ENTER].GetValue<ValueStateMachineEnter>(processor) is { CurrentNodeId: { IsEmpty: false } id }
            ? GetFromNodeId(id)
            : null;
}
