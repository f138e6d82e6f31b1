namespace Corvane.Engine;

public enum Waveform
{
    Sine,
    Triangle,
    Saw,
    Noise,
}

/// <summary>One note, or a row of equal notes, of a <see cref="SoundClip"/>. Times are seconds and pitches hertz.</summary>
public sealed class SoundLayer
{
    private const float SAMPLE = 1f / SoundClip.SAMPLE_RATE;
    private const float RELEASE = 0.005f;

    [Serialized] public Waveform Wave { get; init; }

    [Serialized, Limits(0, 30)] public float Start { get; init; }

    [Serialized, Limits(0, 30)] public float Duration { get; init; } = 0.2f;

    /// <summary>At the note's start and at its end. Noise is muffled above its pitch.</summary>
    [Serialized] public Vector2 Pitch { get; init; } = new(440f);

    [Serialized, Limits(0, 16)] public float Volume { get; init; } = 0.5f;

    [Serialized, Limits(0, 30)] public float Attack { get; init; } = 0.002f;

    /// <summary>How the note dies away: 0 holds it, 1 fades it evenly, and more makes it ever more abrupt.</summary>
    [Serialized, Limits(0, 100)] public float Fade { get; init; } = 2f;

    /// <summary>The depth, as a share of the pitch, and the rate of a wobble in pitch.</summary>
    [Serialized] public Vector2 Vibrato { get; init; }

    /// <summary>The depth, 0 to 1, and the rate of a wobble in volume.</summary>
    [Serialized] public Vector2 Tremolo { get; init; }

    [Serialized, Limits(1, 64)] public int Repeats { get; init; } = 1;

    /// <summary>From the start of one repeat to the start of the next.</summary>
    [Serialized, Limits(0, 30)] public float Interval { get; init; }

    internal float End => Start + (Repeats - 1) * Interval + Duration;

    internal void AddTo(float[] mix, uint seed)
    {
        uint noise = seed * 2654435761;
        for (int repeat = 0; repeat < Repeats; repeat++)
        {
            int first = Math.Min((int)((Start + repeat * Interval) / SAMPLE), mix.Length);
            AddNote(mix.AsSpan(first, Math.Min((int)(Duration / SAMPLE), mix.Length - first)), ref noise);
        }
    }

    private void AddNote(Span<float> mix, ref uint noise)
    {
        float phase = 0f, muffled = 0f;
        for (int i = 0; i < mix.Length; i++)
        {
            float time = i * SAMPLE, progress = time / Duration;
            float pitch = Scalar.Mix(Pitch.X, Pitch.Y, progress) * (1f + Vibrato.X * MathF.Sin(MathF.Tau * Vibrato.Y * time));
            float turn = Scalar.Saturate(pitch * SAMPLE);
            phase = (phase + turn) % 1f;
            noise = noise * 1664525 + 1013904223;
            muffled = Scalar.Mix(muffled, (int)noise / (float)int.MaxValue, MathF.Tau * turn);

            float wave = Wave switch
            {
                Waveform.Sine => MathF.Sin(MathF.Tau * phase),
                Waveform.Triangle => 4f * MathF.Abs(phase - 0.5f) - 1f,
                Waveform.Saw => 2f * phase - 1f,
                _ => muffled,
            };
            float envelope = Scalar.Progress(time, Attack) * MathF.Pow(1f - progress, Fade) * Scalar.Progress(Duration - time, RELEASE);
            float tremolo = 1f - Scalar.Saturate(Tremolo.X * (0.5f + 0.5f * MathF.Sin(MathF.Tau * Tremolo.Y * time)));
            mix[i] += wave * envelope * tremolo * Volume;
        }
    }
}
