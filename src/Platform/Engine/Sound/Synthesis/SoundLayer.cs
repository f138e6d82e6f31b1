namespace Corvane.Engine;

/// <summary>
/// One note, struck once or several times: a wave through a filter, under an envelope. Times are seconds,
/// frequencies hertz and intervals semitones.
/// </summary>
public sealed class SoundLayer
{
    private const float HIGHEST = 18000f;

    [Serialized] public WaveKind Wave { get; init; }

    [Serialized, Limits(0, 100)] public float Gain { get; init; } = 1f;

    [Serialized, Limits(1, HIGHEST)] public float Pitch { get; init; } = 440f;

    /// <summary>Where the pitch has glided by the end of the note; 0 holds it.</summary>
    [Serialized, Limits(0, HIGHEST)] public float EndPitch { get; init; }

    [Serialized] public FilterKind Filter { get; init; }

    [Serialized, Limits(1, HIGHEST)] public float Cutoff { get; init; } = 1000f;

    /// <summary>Where the cutoff has glided by the end of the note; 0 holds it.</summary>
    [Serialized, Limits(0, HIGHEST)] public float EndCutoff { get; init; }

    /// <summary>The higher, the narrower the filter and the more it rings.</summary>
    [Serialized, Limits(0.1, 100)] public float Resonance { get; init; } = 0.7f;

    [Serialized, Limits(0, 30)] public float Delay { get; init; }

    [Serialized, Limits(0, 30)] public float Attack { get; init; } = 0.002f;

    [Serialized, Limits(0, 30)] public float Hold { get; init; }

    [Serialized, Limits(0, 30)] public float Release { get; init; } = 0.2f;

    /// <summary>
    /// The shape of the release: 1 is straight, more dies like a struck thing, 0.5 blends noise into noise.
    /// </summary>
    [Serialized, Limits(0.1, 20)] public float Damping { get; init; } = 3f;

    [Serialized, Limits(0, 1000)] public float VibratoRate { get; init; }

    [Serialized, Limits(0, 24)] public float VibratoDepth { get; init; }

    [Serialized, Limits(0, 1000)] public float TremoloRate { get; init; }

    /// <summary>The share of the loudness that each dip takes away.</summary>
    [Serialized, Limits(0, 1)] public float TremoloDepth { get; init; }

    /// <summary>How often the note is struck.</summary>
    [Serialized, Limits(1, 500)] public int Count { get; init; } = 1;

    [Serialized, Limits(0, 30)] public float Spacing { get; init; }

    /// <summary>The loudness of each stroke relative to the one before.</summary>
    [Serialized, Limits(0, 1)] public float Echo { get; init; } = 1f;

    /// <summary>The interval of each stroke above the pitch and cutoff, begun again when it runs out.</summary>
    [Serialized] public float[] Melody { get; init; } = [];

    /// <summary>Each stroke comes late by a random time up to this.</summary>
    [Serialized, Limits(0, 30)] public float TimeScatter { get; init; }

    /// <summary>Each stroke is off by a random interval up to this, either way.</summary>
    [Serialized, Limits(0, 48)] public float PitchScatter { get; init; }

    internal float Duration => Attack + Hold + Release;

    internal float End => Delay + (Count - 1) * Spacing + TimeScatter + Duration;

    internal void AddTo(Span<float> samples, NoiseSource noise)
    {
        float gain = Gain;
        for (int stroke = 0; stroke < Count; stroke++, gain *= Echo)
        {
            float start = Delay + stroke * Spacing + TimeScatter * noise.Unit();
            float interval = (Melody.Length > 0 ? Melody[stroke % Melody.Length] : 0f) + PitchScatter * noise.Signed();
            AddStroke(samples, (int)(start * SoundClip.SAMPLE_RATE), interval, gain, noise);
        }
    }

    private static float Glide(float from, float to, float progress, float interval)
    {
        float hertz = to > 0f ? from * MathF.Pow(to / from, progress) : from;
        return MathF.Min(hertz * float.Exp2(MathF.Min(interval / 12f, 16f)), HIGHEST);
    }

    private void AddStroke(Span<float> samples, int start, float interval, float gain, NoiseSource noise)
    {
        var oscillator = new Oscillator(Wave, noise);
        var filter = new ResonantFilter(Filter, Resonance);
        int count = (int)(Duration * SoundClip.SAMPLE_RATE);
        for (int i = 0; i < count; i++)
        {
            float time = (float)i / SoundClip.SAMPLE_RATE;
            float progress = (float)i / count;
            float vibrato = VibratoDepth * float.SinPi(2f * VibratoRate * time);
            float tremolo = 1f - TremoloDepth * (0.5f - 0.5f * float.CosPi(2f * TremoloRate * time));

            float wave = oscillator.Next(Glide(Pitch, EndPitch, progress, interval + vibrato));
            float filtered = filter.Next(wave, Glide(Cutoff, EndCutoff, progress, interval));
            samples[(start + i) % samples.Length] += filtered * Envelope(time) * tremolo * gain;
        }
    }

    private float Envelope(float time) => time < Attack
        ? float.SinPi(0.5f * time / Attack)
        : time < Attack + Hold ? 1f : MathF.Pow(1f - Scalar.Progress(time - Attack - Hold, Release), Damping);
}
