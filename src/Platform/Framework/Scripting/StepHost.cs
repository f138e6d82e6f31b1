namespace Corvane.Framework;

/// <summary>What a runner does when asked to run while its last run still waits.</summary>
public enum BusyRule
{
    Ignore,
    Restart,
}

/// <summary>A step list on a scene object, run one at a time. A run goes on while the component is disabled.</summary>
public abstract class StepHost : LogicComponent
{
    private readonly CancelFlag m_Cancel = new();
    private readonly ArgumentPair m_Args = new(null);
    private FrameTask m_Run = FrameTask.Completed;
    private bool m_IsStarting;

    /// <summary>All must pass for a run to start.</summary>
    [Serialized] public ScriptClauseList Conditions { get; init; } = new();

    [Serialized] public ScriptStepList Steps { get; init; } = new();

    [Serialized] public BusyRule WhenBusy { get; init; }

    public bool IsRunning => m_IsStarting || !m_Run.IsDone;

    public void Cancel()
    {
        m_Cancel.IsCancelled = true;
        m_Cancel.IsCancelled = false;
        m_Run = FrameTask.Completed;
    }

    /// <summary>A list that asks for itself from its own opening steps is ignored, whatever the rule.</summary>
    private protected FrameTask Start(SceneObject? self, SceneObject? target)
    {
        if (m_IsStarting || (IsRunning && WhenBusy == BusyRule.Ignore)) return FrameTask.Completed;

        // A step of the run being replaced may still hold the usual pair.
        ArgumentPair args = IsRunning ? new ArgumentPair(null) : m_Args;
        args.ChangeSelf(self);
        args.ChangeTarget(target);
        if (!Conditions.Check(args)) return FrameTask.Completed;

        Cancel();
        m_IsStarting = true;
        m_Run = Steps.Run(args, new CancelWatch(m_Cancel, this), Name);
        m_IsStarting = false;
        return m_Run;
    }
}
