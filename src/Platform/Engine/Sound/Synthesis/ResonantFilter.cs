/*
 * Filters one sample per call with the help of two state values kept from the call before, so each
 * note needs its own instance, fed in order.
 */
namespace Corvane.Engine;

public enum FilterKind
{
    None,
    LowPass,
    BandPass,
    HighPass,
}

/// <summary>
/// A two-pole state-variable filter, in the trapezoidal form that stays stable while its cutoff moves.
/// </summary>
internal struct ResonantFilter(FilterKind kind, float resonance)
{
    private readonly float m_Loss = 1f / resonance;
    private float m_Band;
    private float m_Low;

    public float Next(float input, float cutoff)
    {
        if (kind == FilterKind.None) return input;

        // The tangent runs away as the cutoff nears half the sample rate, 22050; SoundLayer caps
        // it at 18000, which gives about 3.4.
        float gain = float.TanPi(cutoff / SoundClip.SAMPLE_RATE);
        float band = (m_Band + gain * (input - m_Low)) / (1f + gain * (gain + m_Loss));
        float low = m_Low + gain * band;
        (m_Band, m_Low) = (2f * band - m_Band, 2f * low - m_Low);

        return kind switch
        {
            FilterKind.LowPass => low,
            FilterKind.BandPass => m_Loss * band,
            _ => input - m_Loss * band - low,
        };
    }
}
