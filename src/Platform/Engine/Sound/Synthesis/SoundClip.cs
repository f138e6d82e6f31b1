namespace Corvane.Engine;

/// <summary>
/// A mono sound described as layers of tones and noise. The same description always gives the same samples.
/// </summary>
public sealed class SoundClip : DataAsset, IChecksContent
{
    public const int SAMPLE_RATE = 44100;

    private const float LONGEST = 30f;
    private const float MOST_LAYER_SECONDS = 120f;

    private float[]? m_Samples;

    [Serialized] public SoundLayer[] Layers { get; init; } = [];

    /// <summary>The height of the loudest sample. Layers only set their balance, so no description clips.</summary>
    [Serialized, Limits(0, 1)] public float Peak { get; init; } = 0.8f;

    /// <summary>Metres at which the sound has died away when it is played at a place.</summary>
    [Serialized, Limits(0.1, 10000)] public float Range { get; init; } = 40f;

    /// <summary>
    /// Above 0, the clip is this long and what runs past its end sounds at its start: it has no seam.
    /// </summary>
    [Serialized, Limits(0, LONGEST)] public float LoopLength { get; init; }

    /// <summary>Seconds at a pitch of 1.</summary>
    public float Length
    {
        get
        {
            if (LoopLength > 0f) return LoopLength;

            float end = 0f;
            foreach (SoundLayer layer in Layers) end = MathF.Max(end, layer.End);
            return end;
        }
    }

    /// <summary>Synthesised on first use, which a run without speakers never makes.</summary>
    public ReadOnlyMemory<float> Samples => m_Samples ??= Synthesise();

    public string? FindFault()
    {
        if (Length > LONGEST) return $"a sound lasts at most {LONGEST} seconds";

        bool isTooDense = Layers.Sum(layer => layer.Count * layer.Duration) > MOST_LAYER_SECONDS;
        return isTooDense ? $"the notes of a sound last at most {MOST_LAYER_SECONDS} seconds in all" : null;
    }

    private float[] Synthesise()
    {
        var samples = new float[(int)MathF.Round(Length * SAMPLE_RATE)];
        if (samples.Length == 0) return samples;

        for (int i = 0; i < Layers.Length; i++) Layers[i].AddTo(samples, new NoiseSource(seed: i));

        float loudest = MathF.Max(samples.Max(MathF.Abs), 1e-6f);
        foreach (ref float sample in samples.AsSpan()) sample = sample / loudest * Peak;
        return samples;
    }
}
