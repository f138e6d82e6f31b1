namespace Corvane.Runtime.Behavior;

/// <summary>When a state tries its transitions.</summary>
public enum Check
{
    /// <summary>On every iteration that finds its work still running.</summary>
    EveryFrame = 0,

    /// <summary>On every iteration that finds its work finished.</summary>
    EveryCycle = 1,
}

/// <summary>A node in which the machine stays, working, until a transition leads out of it.</summary>
public abstract class TNodeStateMachineStay : TNodeStateMachine
{
    private readonly BeforeRunHandle m_Leave;

    [Serialized] private Check m_Check = Check.EveryCycle;
    [Serialized] private ClauseListSlot m_Conditions = new();

    private protected TNodeStateMachineStay() => m_Leave = Leave;

    public sealed override bool TryRun(Processor processor, Graph graph, BeforeRunHandle? beforeEnter)
    {
        if (!m_Conditions.Check(processor.Args)) return false;
        if (!processor.Route.Contains(this)) return Accept(processor, graph, beforeEnter);

        // The transition has come back to a state that is just being left. It is entered afresh next time.
        beforeEnter?.Invoke(processor);
        SetAsCurrentIndex(processor, graph);
        return true;
    }

    public override void CopyFrom(object source)
    {
        if (source is not TNodeStateMachineStay other || other.GetType() != GetType()) return;

        (m_Check, m_Conditions) = (other.m_Check, other.m_Conditions);
    }

    /// <summary>
    /// Tries the transitions if this is the state's moment for that, and cancels the state if one is taken.
    /// </summary>
    private protected bool TryLeave(Check moment, Processor processor, Graph graph)
    {
        if (m_Check != moment || !TryTransitions(processor, graph, m_Leave)) return false;

        Abort(processor, graph);
        return true;
    }

    private protected abstract void Leave(Processor processor);
}
