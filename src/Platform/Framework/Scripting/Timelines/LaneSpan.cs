namespace Corvane.Framework;

[Family("is a lane of a timeline")]
public abstract class TimelineLane
{
    public abstract ReadOnlySpan<LaneSpan> Spans { get; }
}

/// <summary>A stretch of a lane. Its time and duration are fractions of the timeline's duration.</summary>
public abstract class LaneSpan(float time, float duration)
{
    private bool m_HasStarted;
    private bool m_HasCompleted;

    [Serialized, Limits(0, 1)] public float Time { get; } = time;

    [Serialized, Limits(0, 1)] public float Duration { get; } = duration;

    public float End => Time + Duration;

    internal void Reset(ArgumentPair args)
    {
        m_HasStarted = m_HasCompleted = false;
        OnReset(args);
    }

    internal void Advance(ArgumentPair args, float progress)
    {
        if (!m_HasStarted && progress >= Time)
        {
            m_HasStarted = true;
            OnStart(args);
        }

        if (!m_HasCompleted && progress >= MathF.Min(End, 1f))
        {
            m_HasCompleted = true;
            OnComplete(args);
        }
    }

    internal void Cancel(ArgumentPair args) => OnCancel(args);

    protected virtual void OnReset(ArgumentPair args) { }

    protected virtual void OnStart(ArgumentPair args) { }

    protected virtual void OnComplete(ArgumentPair args) { }

    /// <summary>Called on every span of a cancelled run, whether or not it has started or completed.</summary>
    protected virtual void OnCancel(ArgumentPair args) { }
}
