/*
 * Stands between states as a filter on transitions. Its work is in TryRun, which answers true only
 * if its clauses pass and one of its own links accepts; Update does nothing.
 */
namespace Corvane.Runtime.Behavior;

/// <summary>A junction: passes a transition on to its own links if its clauses pass.</summary>
public sealed class NodeStateMachineConditions : TNodeStateMachine
{
    public const string TYPE_ID = "state-machine:conditions";

    [Serialized] private string m_Name = "My Conditions";
    [Serialized] private ClauseListSlot m_Conditions = new();

    public override InternKey TypeId => new(TYPE_ID);

    /// <summary>
    /// The loop test comes first, so junctions linked in a ring end the search before the clauses
    /// are checked again.
    /// </summary>
    public override bool TryRun(Processor processor, Graph graph, BeforeRunHandle? beforeEnter) =>
        !ClosesLoop(processor) && m_Conditions.Check(processor.Args) && TryTransitions(processor, graph, beforeEnter);

    public override void CopyFrom(object source)
    {
        if (source is NodeStateMachineConditions other) (m_Name, m_Conditions) = (other.m_Name, other.m_Conditions);
    }

    public override string ToString() => $"{m_Name}:{Id}";

    protected override Status Update(Status status, Processor processor, Graph graph) => Status.Ready;
}
