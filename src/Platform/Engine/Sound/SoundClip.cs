namespace Corvane.Engine;

/// <summary>A sound described as layers of tones and noise, and synthesised when it is first heard.</summary>
public sealed class SoundClip : DataAsset
{
    public const int SAMPLE_RATE = 22050;

    private const float LONGEST = 30f;

    /// <summary>Seconds of a loop's end that are faded into its start.</summary>
    private const float SEAM = 0.25f;

    private float[]? m_Samples;

    [Serialized] public SoundLayer[] Layers { get; init; } = [];

    /// <summary>Whether the end is to run on into the start without a click. That shortens the clip a little.</summary>
    [Serialized] public bool IsSeamless { get; init; }

    /// <summary>Seconds at a pitch of 1.</summary>
    public float Length => WrittenLength - SeamLength;

    /// <summary>Mono, each within -1..1.</summary>
    public ReadOnlySpan<float> Samples => m_Samples ??= Synthesise();

    private float WrittenLength
    {
        get
        {
            float end = 0f;
            foreach (SoundLayer layer in Layers) end = MathF.Max(end, layer.End);
            return MathF.Min(end, LONGEST);
        }
    }

    private float SeamLength => IsSeamless ? MathF.Min(SEAM, WrittenLength / 2f) : 0f;

    private float[] Synthesise()
    {
        float[] mix = new float[(int)(WrittenLength * SAMPLE_RATE)];
        for (int i = 0; i < Layers.Length; i++) Layers[i].AddTo(mix, seed: (uint)i + 1);

        int seam = Math.Min((int)(SeamLength * SAMPLE_RATE), mix.Length / 2), length = mix.Length - seam;
        for (int i = 0; i < seam; i++)
        {
            (float rising, float falling) = MathF.SinCos(MathF.PI / 2f * i / seam);
            mix[i] = mix[i] * rising + mix[length + i] * falling;
        }

        return Array.ConvertAll(mix[..length], MathF.Tanh);
    }
}
