namespace Corvane.Engine;

public enum WaveKind
{
    Sine,
    Triangle,
    Saw,
    Square,

    /// <summary>White noise, which has no pitch: a filter shapes it.</summary>
    Noise,
}

/// <summary>Yields a wave between -1 and 1, sample by sample, at a pitch that may change at any time.</summary>
internal struct Oscillator(WaveKind kind, NoiseSource noise)
{
    private float m_Phase;

    public float Next(float hertz)
    {
        float phase = m_Phase;
        float step = hertz / SoundClip.SAMPLE_RATE;
        m_Phase = (phase + step) % 1f;

        return kind switch
        {
            WaveKind.Sine => float.SinPi(2f * phase),
            WaveKind.Triangle => 4f * MathF.Abs((phase + 0.75f) % 1f - 0.5f) - 1f,
            WaveKind.Saw => Saw(phase, step),
            WaveKind.Square => Saw((phase + 0.5f) % 1f, step) - Saw(phase, step),
            _ => noise.Signed(),
        };
    }

    /// <summary>The jump is rounded over one sample to each side; a sharp one would fold back as stray tones.</summary>
    private static float Saw(float phase, float step)
    {
        float after = 1f - Scalar.Progress(phase, step);
        float before = 1f - Scalar.Progress(1f - phase, step);
        return 2f * phase - 1f + after * after - before * before;
    }
}
