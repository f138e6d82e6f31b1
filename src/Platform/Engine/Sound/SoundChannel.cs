/*
 * Plays sounds on a pool of voices that grows on demand and is reused. Play takes an idle voice or
 * adds one, writes the whole configuration to it and starts it. The query, pitch and stop methods
 * walk the same pool and act on the voices that match a source, and mostly a clip, passing over
 * those that are idle or fading out. Voices stay in the pool after their sound ends.
 */
namespace Corvane.Engine;

/// <summary>A group of sounds under one volume. A sound is known by its clip and its source.</summary>
public sealed class SoundChannel
{
    private const int MOST_VOICES = 48;

    private readonly List<SoundVoice> m_Voices = [];
    private readonly bool m_Loops;

    internal SoundChannel(bool loops) => m_Loops = loops;

    /// <summary>The player's setting, 0 to 1.</summary>
    public float Volume { get; set; } = 1f;

    /// <summary>Does nothing without a clip, or when all voices are in use.</summary>
    public void Play(SoundClip? clip, SoundPlayConfig config)
    {
        // The clip is checked first, so that a missing one does not add a voice to the pool.
        if (clip is null || FreeVoice() is not { } voice) return;

        (voice.Volume, voice.Pitch, voice.Clock) = (config.Volume, RandomGen.Range(config.MinPitch, config.MaxPitch), config.Clock);
        (voice.IsSpatial, voice.Source, voice.Position) = (config.IsSpatial, config.Source, config.Source?.Node.Position ?? config.Position);
        // Started last, once the settings of the voice's previous sound have been overwritten.
        voice.Start(clip, config.FadeIn);
    }

    /// <summary>
    /// What is not named keeps its default, so both pitch limits are 1 and the draw gives 1.
    /// </summary>
    public void Play(SoundClip? clip, AmbientPlayConfig config) =>
        Play(clip, new SoundPlayConfig { Volume = config.Volume, FadeIn = config.FadeIn, IsSpatial = config.IsSpatial, Source = config.Source });

    /// <summary>A sound that is fading out does not count.</summary>
    public bool IsPlaying(SoundClip? clip, SceneObject? source)
    {
        foreach (SoundVoice voice in m_Voices)
        {
            if (Sustains(voice, source) && voice.Clip == clip) return true;
        }

        return false;
    }

    public void SetPitch(SoundClip? clip, SceneObject? source, float pitch)
    {
        foreach (SoundVoice voice in m_Voices)
        {
            if (Sustains(voice, source) && voice.Clip == clip) voice.Pitch = pitch;
        }
    }

    public void Stop(SoundClip? clip, SceneObject? source, float fade)
    {
        foreach (SoundVoice voice in m_Voices)
        {
            if (Sustains(voice, source) && voice.Clip == clip) voice.Stop(fade);
        }
    }

    public void StopAll(SceneObject? source, float fade)
    {
        foreach (SoundVoice voice in m_Voices)
        {
            if (Sustains(voice, source)) voice.Stop(fade);
        }
    }

    /// <summary>
    /// A null source matches only voices without a source. Leaving out fading voices means that a
    /// second Stop does not touch a fade under way.
    /// </summary>
    private static bool Sustains(SoundVoice voice, SceneObject? source) => voice.IsPlaying && !voice.IsFadingOut && voice.Source == source;

    private SoundVoice? FreeVoice()
    {
        // Idle voices go first, so the pool grows only while all are playing. With 48 playing, the
        // next sound is dropped and none is cut off.
        if (m_Voices.Find(static voice => !voice.IsPlaying) is { } idle) return idle;
        if (m_Voices.Count == MOST_VOICES) return null;

        m_Voices.Add(new SoundVoice { Channel = this, Loops = m_Loops });
        return m_Voices[^1];
    }
}
