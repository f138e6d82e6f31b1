namespace Corvane.Framework;

/// <summary>Steps that run one after another, until one fails or the run is cancelled.</summary>
public sealed class ScriptStepList(params ScriptStep[] steps) : PolyList<ScriptStep>
{
    private const int DEEPEST_NESTING = 64;

    private static int s_Nesting;

    [Serialized, Inline] private ScriptStep[] m_Steps = steps;

    public ScriptStepList()
        : this([]) { }

    internal static CancelWatch CallersWatch { get; private set; }

    protected override ReadOnlySpan<ScriptStep> Items => m_Steps;

    /// <summary>
    /// Runs up to the first step that waits, allocating nothing if none does. The steps after a wait see the
    /// self and target that the run began with, whatever became of <paramref name="args"/> meanwhile.
    /// </summary>
    public FrameTask Run(ArgumentPair args, CancelWatch cancel, string? name = null)
    {
        (SceneObject? self, SceneObject? target) = (args.Self, args.Target);
        int next = 0;
        FrameTask step = RunUntilWait(ref next, args, cancel, name);
        return step.IsDone ? step : Continue(step, next, new ArgumentPair(self, target), cancel, name);
    }

    private async FrameTask Continue(FrameTask step, int next, ArgumentPair args, CancelWatch cancel, string? name)
    {
        while (step != FrameTask.Completed)
        {
            await step;
            step = RunUntilWait(ref next, args, cancel, name);
        }
    }

    /// <summary>Returns the task of a step that waits or failed, or the completed task at the list's end.</summary>
    private FrameTask RunUntilWait(ref int next, ArgumentPair args, CancelWatch cancel, string? name)
    {
        CancelWatch outer = CallersWatch;
        CallersWatch = cancel;
        try
        {
            if (++s_Nesting > DEEPEST_NESTING)
            {
                throw new InvalidOperationException("Step lists start one another without end.");
            }

            while (next < m_Steps.Length && !cancel.IsCancelled)
            {
                ScriptStep step = m_Steps[next++];
                if (step.Enabled && step.Run(args) is ({ IsDone: false } or { HasFailed: true }) and var task)
                {
                    return task;
                }
            }

            return FrameTask.Completed;
        }
        catch (Exception exception)
        {
            return FrameTask.Failed(
                new InvalidOperationException($"Step {next} of {name ?? "a list"} failed.", exception), args.Self);
        }
        finally
        {
            s_Nesting--;
            CallersWatch = outer;
        }
    }
}
