namespace Corvane.Engine;

/// <summary>How a sound is played. Its pitch is drawn from the range anew each time.</summary>
public readonly record struct SoundPlayConfig()
{
    public float Volume { get; init; } = 1f;

    public float MinPitch { get; init; } = 1f;

    public float MaxPitch { get; init; } = 1f;

    /// <summary>Seconds from silence to full loudness.</summary>
    public float FadeIn { get; init; }

    public ClockMode Clock { get; init; }

    /// <summary>Whether it is heard from its place, or alike everywhere.</summary>
    public bool IsSpatial { get; init; }

    /// <summary>The object that the sound follows and is known by.</summary>
    public SceneObject? Source { get; init; }

    /// <summary>The place of a sound that has no source.</summary>
    public Vector3 Position { get; init; }
}

/// <summary>
/// How a sustained sound is played: on game time, and at a pitch of 1 until its channel changes that.
/// </summary>
public readonly record struct AmbientPlayConfig(float Volume, float FadeIn, bool IsSpatial, SceneObject? Source);
