namespace Corvane.Runtime.Behavior;

/// <summary>What a running node does when its clauses stop passing.</summary>
public enum Stop
{
    Immediately = 0,
    WhenComplete = 1,
}

/// <summary>A node of a behaviour tree. A cancel makes a running one fail.</summary>
public abstract class TNodeBehaviorTree : TNode
{
    private protected TNodeBehaviorTree()
        : base(Status.Failure) { }

    private protected TNode? FirstChild(Graph graph) => Linked(graph) is [var first, ..] ? first : null;
}

/// <summary>A tree node that runs only while its clauses pass.</summary>
public abstract class TNodeBehaviorTreeGuarded : TNodeBehaviorTree
{
    [Serialized] private Stop m_Stop = Stop.Immediately;
    [Serialized] private ClauseListSlot m_Conditions = new();

    // The clauses of m_Conditions, kept at hand: a tree checks them on every iteration.
    private ScriptClause[]? m_Clauses;

    public override void CopyFrom(object source)
    {
        if (source is not TNodeBehaviorTreeGuarded other || other.GetType() != GetType()) return;

        (m_Stop, m_Conditions, m_Clauses) = (other.m_Stop, other.m_Conditions, null);
    }

    protected sealed override TInputPort[] CreateInputs() => [new InputPortBehaviorTreeDefault()];

    /// <summary>Does the node's work if its clauses pass, or if it is under way and may complete; else fails.</summary>
    private protected Status WorkIfAllowed(Status status, Processor processor, Graph graph)
    {
        m_Clauses ??= m_Conditions.Clauses;
        if (ScriptClauseList.Check(m_Clauses, processor.Args)) return Work(status, processor, graph);

        bool mayComplete = m_Stop == Stop.WhenComplete && status == Status.Running;
        if (mayComplete && Work(status, processor, graph) == Status.Running) return Status.Running;

        // A node that was not running keeps its status through a cancel, so only its own work is to stop.
        if (status == Status.Running) Abort(processor, graph);
        else StopWork(processor, graph);

        return Status.Failure;
    }

    private protected abstract Status Work(Status status, Processor processor, Graph graph);
}
