namespace Corvane.Framework;

/// <summary>How far a view stands from its subject.</summary>
public sealed class ViewZoom
{
    private const float SECONDS_PER_MILLISECOND = 0.001f;

    private float? m_ShownLevel;

    [Serialized, Limits(0, 1000)] public float MinDistance { get; init; } = 1f;

    [Serialized, Limits(0, 1000)] public float MaxDistance { get; init; } = 9f;

    /// <summary>0 is nearest and 1 farthest.</summary>
    [Serialized, Limits(0, 1)] public float Level { get; set => field = Scalar.Saturate(value); } = 0.5f;

    /// <summary>Milliseconds by which the distance trails the level.</summary>
    [Serialized, Limits(0)] public float SmoothTime { get; set; } = 100f;

    /// <summary>Returns the distance.</summary>
    internal float Advance(float seconds)
    {
        float share = Lag.Share(seconds, SmoothTime * SECONDS_PER_MILLISECOND);
        m_ShownLevel = Scalar.Mix(m_ShownLevel ?? Level, Level, share);
        return Scalar.Mix(MinDistance, MaxDistance, m_ShownLevel.Value);
    }
}
