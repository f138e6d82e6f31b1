namespace Thicket.Desktop;

/// <summary>The <see cref="Mixer"/>'s own copy of a voice, which keeps its place by the device's clock.</summary>
internal sealed class Track
{
    /// <summary>The most that a gain changes per sample: all of it in 10 ms, which is too slow to click.</summary>
    private const float SLEW = 100f / SoundClip.SAMPLE_RATE;

    /// <summary>The device lags the game, so a voice that ends within this many samples of its end plays out.</summary>
    private const int LAG = SoundClip.SAMPLE_RATE / 8;

    /// <summary>Below 1, so that a sound at one side still reaches the other ear.</summary>
    private const float WIDTH = 0.75f;

    private ReadOnlyMemory<float> m_Samples;
    private double m_Place;
    private float m_Rate;
    private bool m_Loops;
    private Vector2 m_Gains;
    private Vector2 m_WantedGains;
    private bool m_IsFollowed;

    /// <summary>Whether its voice has ended and nothing more of it will be heard.</summary>
    public bool IsSpent { get; private set; }

    public void Begin(SoundVoice voice)
    {
        (m_Samples, m_Place) = (voice.Clip.Samples, (double)voice.Time * SoundClip.SAMPLE_RATE);
        Follow(voice);
        m_Gains = m_Place == 0 && !m_Loops ? m_WantedGains : default;
    }

    public void Follow(SoundVoice voice)
    {
        (float right, float left) = float.SinCosPi((1f + WIDTH * voice.Pan) / 4f);
        m_WantedGains = voice.Rate > 0f ? new Vector2(left, right) * voice.Loudness : default;
        (m_Rate, m_Loops, m_IsFollowed) = (voice.Rate, voice.Loops, true);
    }

    /// <summary>Takes the voice to have ended, unless <see cref="Follow"/> comes next.</summary>
    public void Release()
    {
        bool isSilent = m_Gains == default || (!m_Loops && m_Place >= m_Samples.Length);
        IsSpent = isSilent && !m_IsFollowed;
        m_IsFollowed = false;
        if (m_Loops || m_Rate < 0.5f || m_Samples.Length - m_Place > LAG) m_WantedGains = default;
    }

    public void AddTo(Span<Vector2> frames)
    {
        ReadOnlySpan<float> samples = m_Samples.Span;
        foreach (ref Vector2 frame in frames)
        {
            m_Gains = Vector2.Clamp(m_WantedGains, m_Gains - new Vector2(SLEW), m_Gains + new Vector2(SLEW));
            if (m_Place >= samples.Length)
            {
                if (!m_Loops || samples.IsEmpty) continue;

                m_Place %= samples.Length;
            }

            int index = (int)m_Place;
            float next = samples[index + 1 < samples.Length ? index + 1 : 0];
            frame += m_Gains * float.Lerp(samples[index], next, (float)(m_Place - index));
            m_Place += m_Rate;
        }
    }
}
