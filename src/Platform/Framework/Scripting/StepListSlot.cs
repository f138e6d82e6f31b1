namespace Corvane.Framework;

/// <param name="Name">Names the run in the log should one of its steps fail.</param>
public readonly record struct RunSettings(string? Name, CancelFlag? Cancel = null);

/// <summary>A designer's step list that code runs.</summary>
public sealed class StepListSlot(params ScriptStep[] steps)
{
    [Serialized, Inline] private ScriptStepList m_List = new(steps);

    public StepListSlot()
        : this([]) { }

    public int Length => m_List.Length;

    /// <summary>The run also ends when the pair's self is destroyed.</summary>
    public FrameTask Run(ArgumentPair args, RunSettings settings = default) =>
        m_List.Length == 0
            ? FrameTask.Completed
            : m_List.Run(args, new CancelWatch(settings.Cancel, args.Self), settings.Name);
}
