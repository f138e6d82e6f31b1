namespace Corvane.Engine;

/// <summary>How a one-off sound plays. Each playing draws its pitch from the range.</summary>
public readonly record struct SoundPlayConfig()
{
    public float Volume { get; init; } = 1f;

    public float MinPitch { get; init; } = 1f;

    public float MaxPitch { get; init; } = 1f;

    public float FadeIn { get; init; }

    public ClockMode Clock { get; init; }

    public bool IsSpatial { get; init; }

    /// <summary>The object that the sound follows.</summary>
    public SceneObject? Source { get; init; }

    /// <summary>Where a spatial sound without a source is.</summary>
    public Vector3 Position { get; init; }
}

/// <summary>How a sustained sound plays.</summary>
public readonly record struct AmbientPlayConfig(float Volume, float FadeIn, bool IsSpatial, SceneObject? Source);

public static class SoundChannels
{
    private static readonly PlayLocal<SoundChannel> s_Effects = new(() => new SoundChannel(loops: false));
    private static readonly PlayLocal<SoundChannel> s_Ambient = new(() => new SoundChannel(loops: true));

    /// <summary>Plays each clip once.</summary>
    public static SoundChannel Effects => s_Effects.Value;

    /// <summary>Repeats each clip until it is stopped or its source is destroyed.</summary>
    public static SoundChannel Ambient => s_Ambient.Value;
}
