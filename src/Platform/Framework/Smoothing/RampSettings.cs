namespace Corvane.Framework;

/// <summary>How a step spreads a change over time.</summary>
public sealed class RampSettings()
{
    [Serialized] private bool m_WaitToComplete = true;

    [Shorthand]
    public RampSettings([Limits(0)] float duration)
        : this() => Duration = duration;

    [Serialized, Limits(0)] public float Duration { get; init; }

    [Serialized] public EaseKind Easing { get; init; } = EaseKind.QuadInOut;

    [Serialized] public ClockMode Clock { get; init; }

    /// <summary>A ramp that takes no time is never waited for.</summary>
    public bool WaitToComplete => m_WaitToComplete && Duration > 0f;
}
