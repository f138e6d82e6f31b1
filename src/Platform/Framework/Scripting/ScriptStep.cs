namespace Corvane.Framework;

/// <summary>
/// One step of a list. A step belongs to shared content and may run for many characters at once, so it keeps
/// nothing of a run in its fields.
/// </summary>
[Family("is a step")]
public abstract class ScriptStep : PolyItem
{
    /// <summary>
    /// Says when the list that runs this step is cancelled. Valid until the step first waits: a step that needs
    /// it later keeps a copy.
    /// </summary>
    protected static CancelWatch Cancellation => ScriptStepList.CallersWatch;

    /// <summary>Returns <see cref="FrameTask.Completed"/> when the step finishes at once.</summary>
    public abstract FrameTask Run(ArgumentPair args);
}

/// <summary>A step that always finishes at once.</summary>
public abstract class InstantStep : ScriptStep
{
    public sealed override FrameTask Run(ArgumentPair args)
    {
        Act(args);
        return FrameTask.Completed;
    }

    protected abstract void Act(ArgumentPair args);
}

/// <summary>A step that acts on one object.</summary>
public abstract class TargetedStep : ScriptStep
{
    [Serialized] protected ObjectFeed m_Transform = new(new GivenObject());
}
