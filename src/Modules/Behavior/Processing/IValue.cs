namespace Corvane.Runtime.Behavior;

/// <summary>What a node remembers for one processor.</summary>
public interface IValue
{
    void Restart();
}

/// <summary>The record of a node that starts a step list, and that list's cancel flag.</summary>
public abstract class TValueStepList : CancelFlag, IValue
{
    public FrameTask? Task { get; private set; }

    public bool IsRunning => Task is { IsDone: false };

    public void Abort() => (Task, IsCancelled) = (null, true);

    /// <summary>A list that was aborted stays cancelled, although the flag is cleared here.</summary>
    public virtual void Restart() => (Task, IsCancelled) = (null, false);

    /// <summary>Starts the list and stores this as the node's record.</summary>
    internal void Start(StepListSlot steps, string runName, TNode node, Processor processor)
    {
        processor.RuntimeData.MarkUnderWay();
        Task = steps.Run(processor.Args, new RunSettings(runName, this));
        node.Keep(processor, this);
    }
}
