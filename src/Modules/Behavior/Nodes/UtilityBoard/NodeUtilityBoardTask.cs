/*
 * Runs a step list as one node of a utility board, then starts an exit list. Update starts the
 * list when the status is ready and polls the record on later steps, while Cancel covers a list
 * that is cut short. The record holds both the score and the running list.
 */
namespace Corvane.Runtime.Behavior;

public sealed class ValueUtilityBoardTask : TValueStepList, IValueWithScore
{
    public float Score { get; set; }

    public override void Restart()
    {
        base.Restart();
        Score = 0f;
    }
}

/// <summary>Runs its list once. Its exit list starts when that ends, or when another node wins meanwhile.</summary>
public sealed class NodeUtilityBoardTask : TNodeUtilityBoard
{
    public const string TYPE_ID = "utility-board:task";

    [Serialized] private string m_Name = "My Task";
    [Serialized] private StepListSlot m_Instructions = new();
    [Serialized] private StepListSlot m_OnExit = new();

    private string? m_ExecuteName, m_ExitName;

    public override InternKey TypeId => new(TYPE_ID);

    public override IValueWithScore RequireData(Processor processor) => RequireValue<ValueUtilityBoardTask>(processor);

    /// <summary>
    /// Each run gets a new record, since the record is also the list's cancel flag and a reused one
    /// could be cleared under an aborted list. Start stores it over the old one, so Score is 0
    /// until RecalculateScore writes it.
    /// </summary>
    public void RunOnExecute(Processor processor) =>
        new ValueUtilityBoardTask().Start(m_Instructions, m_ExecuteName ??= $"Execute:{Id}", this, processor);

    public void RunOnExit(Processor processor) =>
        m_OnExit.Run(processor.Args, new RunSettings(m_ExitName ??= $"Exit:{Id}"));

    public override void CopyFrom(object source)
    {
        base.CopyFrom(source);
        if (source is not NodeUtilityBoardTask other) return;

        (m_Name, m_Instructions, m_OnExit) = (other.m_Name, other.m_Instructions, other.m_OnExit);
    }

    public override string ToString() => $"{m_Name}:{Id}";

    protected override Status Update(Status status, Processor processor, Graph graph)
    {
        if (status.IsFinished) return status;
        if (status == Status.Ready) RunOnExecute(processor);
        // Read only after RunOnExecute, which replaces the record. A list that is done at once
        // therefore reaches its exit list in the same step.
        if (GetValue<ValueUtilityBoardTask>(processor) is { IsRunning: true }) return Status.Running;

        RunOnExit(processor);
        return Status.Success;
    }

    protected override void Cancel(IValue? record, Processor processor, Graph graph)
    {
        if (record is not ValueUtilityBoardTask task) return;

        // TNode.Abort has already changed the status, so the record tells whether the list was
        // running. This must come before Abort, which drops the task.
        if (task.IsRunning) RunOnExit(processor);
        task.Abort();
    }
}
