/*
 * Keeps a state machine in one place while its update list repeats. The first Update from Ready
 * runs the enter list and starts the update list; later ones try to leave, with Check.EveryFrame
 * while the list runs and Check.EveryCycle once it has ended, and start the list again if nothing
 * accepts. Leave runs the exit list.
 */
namespace Corvane.Runtime.Behavior;

public sealed class ValueStateMachineState : TValueStepList;

/// <summary>A state that runs its update list over and over. Nothing waits for its enter and exit lists.</summary>
public sealed class NodeStateMachineState : TNodeStateMachineStay
{
    public const string TYPE_ID = "state-machine:state";

    [Serialized] private string m_Name = "My State";
    [Serialized] private StepListSlot m_OnEnter = new();
    [Serialized] private StepListSlot m_OnExit = new();
    [Serialized] private StepListSlot m_Instructions = new();

    /// <summary>
    /// Built on first use and kept, so restarting the list each cycle builds no new text. They hold
    /// this node's own id, so CopyFrom leaves them out.
    /// </summary>
    private string? m_EnterName, m_UpdateName, m_ExitName;

    public override InternKey TypeId => new(TYPE_ID);

    public void RunOnEnter(Processor processor) =>
        m_OnEnter.Run(processor.Args, new RunSettings(m_EnterName ??= $"Enter:{Id}"));

    public void RunOnUpdate(Processor processor) =>
        new ValueStateMachineState().Start(m_Instructions, m_UpdateName ??= $"Update:{Id}", this, processor);

    public void RunOnExit(Processor processor) =>
        m_OnExit.Run(processor.Args, new RunSettings(m_ExitName ??= $"Exit:{Id}"));

    public override void CopyFrom(object source)
    {
        base.CopyFrom(source);
        if (source is not NodeStateMachineState other) return;

        (m_Name, m_OnEnter, m_OnExit, m_Instructions) =
            (other.m_Name, other.m_OnEnter, other.m_OnExit, other.m_Instructions);
    }

    public override string ToString() => $"{m_Name}:{Id}";

    protected override Status Update(Status status, Processor processor, Graph graph)
    {
        // Recording the current node notifies, and a handler may change this node, so its status is read after.
        SetAsCurrentIndex(processor, graph);
        status = GetStatus(processor);
        // No record yet also counts as finished, which is what lets the list start on the first
        // pass.
        bool isFinished = GetValue<ValueStateMachineState>(processor) is not { IsRunning: true };

        // The test for Running keeps a state just entered from leaving before its list has been
        // started.
        if (status == Status.Running && isFinished && TryLeave(Check.EveryCycle, processor, graph)) return Status.Ready;
        if (status == Status.Ready) RunOnEnter(processor);
        if (!isFinished) return TryLeave(Check.EveryFrame, processor, graph) ? Status.Ready : Status.Running;

        // Reached from Ready, or when a cycle has ended and no link accepted, so no iteration is
        // lost between cycles.
        RunOnUpdate(processor);
        return Status.Running;
    }

    protected override void Cancel(IValue? record, Processor processor, Graph graph) =>
        (record as ValueStateMachineState)?.Abort();

    private protected override void Leave(Processor processor) => RunOnExit(processor);
}
