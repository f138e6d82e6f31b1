/*
 * Samples a level supplied by a subclass and turns it into a share, 0 to 1, of a configured range.
 * SampleIfDue moves only the target of Value; SmoothedRatio then steps the current value towards
 * that target, so the meter keeps gliding between two samples. Reset writes both values at once
 * and so skips the glide.
 */
namespace Corvane.Runtime.Perception.VistraUI;

public enum UpdateInterval
{
    EveryFrame = 0,
    Interval = 1,
}

/// <summary>A meter that samples a level, follows it smoothly and shows it as a share of a range.</summary>
public abstract class TMeterUI : LogicComponent
{
    [Serialized] private float m_MinIntensity;
    [Serialized] private float m_MaxIntensity = 1f;
    [Serialized] private UpdateInterval m_Update = UpdateInterval.EveryFrame;
    [Serialized, Limits(0)] private DecimalFeed m_Interval = new(1);

    /// <summary>
    /// Lies far enough back for the first check to pass at time 0: with an interval of 1, 0 is not
    /// below -998.
    /// </summary>
    private float m_LastTimeUpdate = -999f;

    private protected ArgumentPair Args => field ??= new ArgumentPair(Owner);

    private protected SmoothedFloat Value { get; } = new(0f, 0.1f);

    private protected void Reset(float level) => Value.Current = Value.Target = level;

    private protected void SampleIfDue(ClockMode clock)
    {
        if (m_Update != UpdateInterval.EveryFrame)
        {
            ArgumentOutOfRangeException.ThrowIfNotEqual((int)m_Update, (int)UpdateInterval.Interval, nameof(m_Update));
            if (clock.Time < m_LastTimeUpdate + m_Interval.GetFloat(Args)) return;

            m_LastTimeUpdate = clock.Time;
        }

        Value.Target = Sample();
    }

    private protected float SmoothedRatio(float smoothTime, ClockMode clock) =>
        RatioOf(Value.Update(Value.Target, smoothTime, clock.DeltaTime));

    /// <summary>
    /// An empty range gives 0 instead of a division by zero. For a range of 2 to 6, a level of 3
    /// gives 0.25 and a level of 8 is held at 1.
    /// </summary>
    private protected float RatioOf(float level) =>
        m_MinIntensity == m_MaxIntensity
            ? 0f
            : Scalar.Saturate((level - m_MinIntensity) / (m_MaxIntensity - m_MinIntensity));

    private protected abstract float Sample();
}
