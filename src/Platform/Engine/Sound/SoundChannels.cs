namespace Corvane.Engine;

public static class SoundChannels
{
    private static readonly PlayLocal<SoundChannel> s_Effects = new(() => new SoundChannel(loops: false));
    private static readonly PlayLocal<SoundChannel> s_Ambient = new(() => new SoundChannel(loops: true));

    /// <summary>Plays each sound once, to its end even when its source is destroyed.</summary>
    public static SoundChannel Effects => s_Effects.Value;

    /// <summary>Repeats each sound until it is stopped or its source is no longer active.</summary>
    public static SoundChannel Ambient => s_Ambient.Value;
}

/// <summary>Sounds under one volume, each known by its clip and source object. A missing clip plays nothing.</summary>
public sealed class SoundChannel
{
    internal SoundChannel(bool loops) => Loops = loops;

    /// <summary>The player's setting, 0..1.</summary>
    public float Volume { get; set => field = Scalar.Saturate(value); } = 1f;

    internal bool Loops { get; }

    public void Play(SoundClip? clip, in SoundPlayConfig config)
    {
        if (clip is not null) SoundStage.Current.Play(clip, this, config);
    }

    public void Play(SoundClip? clip, in AmbientPlayConfig config) => Play(clip, new SoundPlayConfig
    {
        Volume = config.Volume,
        FadeIn = config.FadeIn,
        IsSpatial = config.IsSpatial,
        Source = config.Source,
    });

    /// <summary>A sound that is fading out no longer counts.</summary>
    public bool IsPlaying(SoundClip? clip, SceneObject? source)
    {
        foreach (SoundVoice voice in SoundStage.Voices)
        {
            if (voice.Clip == clip && Carries(voice, source) && voice.IsPlaying) return true;
        }

        return false;
    }

    public void SetPitch(SoundClip? clip, SceneObject? source, float pitch)
    {
        foreach (SoundVoice voice in SoundStage.Voices)
        {
            if (voice.Clip == clip && Carries(voice, source)) voice.Pitch = pitch;
        }
    }

    /// <param name="fade">Seconds from full loudness to silence.</param>
    public void Stop(SoundClip? clip, SceneObject? source, float fade)
    {
        foreach (SoundVoice voice in SoundStage.Voices)
        {
            if (voice.Clip == clip && Carries(voice, source)) voice.Stop(fade);
        }
    }

    /// <summary>Stops every sound of one source.</summary>
    public void StopAll(SceneObject? source, float fade)
    {
        foreach (SoundVoice voice in SoundStage.Voices)
        {
            if (Carries(voice, source)) voice.Stop(fade);
        }
    }

    private bool Carries(SoundVoice voice, SceneObject? source) => voice.Channel == this && voice.Source == source;
}
