namespace Corvane.Framework;

/// <summary>Names what a ramp changes. A new ramp ends the one with the same key on its object.</summary>
public readonly record struct RampKey(Type Subject, string Member);

/// <summary>Told of a ramp's ends and its eased progress, 0 to 1.</summary>
public delegate void RampUpdate(float start, float end, float progress);

/// <summary>One change over time, run by a <see cref="RampRunner"/>.</summary>
public sealed class RampJob(float start, float end, RampSettings settings, RampKey key, RampUpdate update)
{
    private readonly float m_StartTime = settings.Clock.Time;

    /// <summary>Also true once it was replaced or its object was destroyed.</summary>
    public bool IsFinished { get; internal set; }

    internal RampKey Key => key;

    /// <summary>Waits for the end if the settings ask for that.</summary>
    public FrameTask WaitIfAsked(CancelWatch cancel) =>
        settings.WaitToComplete ? UntilTrueWait.For(() => IsFinished, cancel) : FrameTask.Completed;

    internal void Advance()
    {
        float progress = Scalar.Progress(settings.Clock.Time - m_StartTime, settings.Duration);
        IsFinished = progress >= 1f;
        update(start, end, EaseCurve.Evaluate(settings.Easing, progress));
    }
}

/// <summary>Runs the ramps of one object.</summary>
[OnePerObject]
public sealed class RampRunner : LogicComponent
{
    private readonly LiveList<RampJob> m_Jobs = new();

    /// <summary>The job's first update happens inside this call.</summary>
    public static void Run(SceneObject owner, RampJob job)
    {
        RampRunner runner = owner.Require<RampRunner>();
        foreach (RampJob other in runner.m_Jobs)
        {
            if (other.Key == job.Key) other.IsFinished = true;
        }

        runner.m_Jobs.Add(job);
        job.Advance();
    }

    protected override void OnUpdate()
    {
        foreach (RampJob job in m_Jobs)
        {
            if (!job.IsFinished) Guard.Run(this, job, static (_, job) => job.Advance());
            if (job.IsFinished) m_Jobs.Remove(job);
        }
    }

    protected override void OnDestroy()
    {
        foreach (RampJob job in m_Jobs) job.IsFinished = true;
    }
}
