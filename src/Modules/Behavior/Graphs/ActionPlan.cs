/*
 * Runs a graph through its first node, the root, to which Run and Abort are handed on. Goals are
 * kept per processor in the root's value, not in the plan, so processors sharing a plan have their
 * own.
 */
namespace Corvane.Runtime.Behavior;

/// <summary>Chains its tasks to reach the goals that each processor was given.</summary>
[AssetMenu("Corvane/Behavior/Action Plan", "My Action Plan")]
public sealed class ActionPlan : Graph
{
    public const int INDEX_ROOT = 0;

    public static readonly Vector2 ROOT_POSITION = new(0f, 50f);
    public static readonly Vector2 TASK_POSITION = new(0f, -50f);

    [Serialized] private Thoughts m_Thoughts = new();

    internal Thoughts Thoughts => m_Thoughts;

    /// <summary>
    /// None for an empty graph or another kind of first node; Run then reports success and Abort
    /// does nothing.
    /// </summary>
    private NodeActionPlanRoot? Root => Nodes.IsEmpty ? null : Nodes[INDEX_ROOT] as NodeActionPlanRoot;

    public override Status Run(Processor processor) => Root?.Run(processor, this) ?? Status.Success;

    public override void Abort(Processor processor) => Root?.Abort(processor, this);

    /// <summary>Replaces a goal of the same name. It counts from the next planning on.</summary>
    public void AddGoal(Goal goal, Processor processor)
    {
        if (!Nodes.IsEmpty) ValueActionPlanRoot.Require(Nodes[INDEX_ROOT], processor, this).AddGoal(goal);
    }

    public void RemoveGoal(Goal goal, Processor processor)
    {
        // Unlike AddGoal, passes over a processor that has no root value yet.
        if (!Nodes.IsEmpty) Nodes[INDEX_ROOT].GetValue<ValueActionPlanRoot>(processor)?.RemoveGoal(goal);
    }

    /// <summary>
    /// The root must come first, since INDEX_ROOT finds it by place.
    /// </summary>
    private protected override TNode[] CreateFixedNodes() =>
    [
        new NodeActionPlanRoot { Position = ROOT_POSITION },
        new NodeActionPlanTaskInstructions { Position = TASK_POSITION },
    ];
}
