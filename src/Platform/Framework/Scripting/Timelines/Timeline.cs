namespace Corvane.Framework;

/// <summary>
/// Lanes of spans played over a duration. Spans may keep the state of a run, so a timeline on a shared asset is
/// played through copies from a <see cref="RunnerPool{TRunner, T}"/>.
/// </summary>
public abstract class Timeline
{
    private readonly CancelFlag m_Stop = new();

    public float Speed { get; protected set; } = 1f;

    public virtual ClockMode TimeMode => ClockMode.Scaled;

    public virtual CancelFlag? CancellationToken => null;

    /// <summary>Seconds of <see cref="TimeMode"/>, the speed already applied.</summary>
    public abstract float Duration { get; }

    public abstract ReadOnlySpan<TimelineLane> Lanes { get; }

    public T? GetTrack<T>()
        where T : TimelineLane
    {
        foreach (TimelineLane lane in Lanes)
        {
            if (lane is T match) return match;
        }

        return null;
    }

    /// <summary>Ends the run when it next wakes, as a raised <see cref="CancellationToken"/> does.</summary>
    protected void Stop() => m_Stop.IsCancelled = true;

    /// <summary>
    /// Resets every span, then starts and completes each when its time comes, lane by lane. Once cancelled, or
    /// when the pair's self is destroyed, it calls every span's cancel hook and ends.
    /// </summary>
    protected async FrameTask Play(ArgumentPair args)
    {
        m_Stop.IsCancelled = false;
        var cancel = new CancelWatch(CancellationToken, args.Self);
        float startTime = TimeMode.Time;
        ForEachSpan(args, 0f, static (span, args, _) => span.Reset(args));

        while (!cancel.IsCancelled && !m_Stop.IsCancelled)
        {
            float progress = Scalar.Progress(TimeMode.Time - startTime, Duration);
            ForEachSpan(args, progress, static (span, args, progress) => span.Advance(args, progress));
            if (progress >= 1f) return;

            await new NextFrameWait();
        }

        ForEachSpan(args, 0f, static (span, args, _) => span.Cancel(args));
    }

    private void ForEachSpan(ArgumentPair args, float progress, Action<LaneSpan, ArgumentPair, float> call)
    {
        foreach (TimelineLane lane in Lanes)
        {
            foreach (LaneSpan span in lane.Spans) call(span, args, progress);
        }
    }
}
