namespace Corvane.Engine;

/// <summary>
/// One sound while it plays. The object is used again for later sounds, under a new <see cref="Serial"/>.
/// </summary>
public sealed class SoundVoice
{
    private const float HIGHEST_PITCH = 16f;

    private Vector3 m_LastPosition;
    private float m_Length;
    private float m_Fade;
    private float m_FadeSeconds;
    private bool m_IsLeaving;

    internal SoundVoice() { }

    /// <summary>Tells each playing from every other.</summary>
    public long Serial { get; private set; }

    public SoundClip Clip { get; private set; } = null!;

    public bool Loops { get; internal set; }

    /// <summary>Seconds into the clip.</summary>
    public float Time { get; private set; }

    /// <summary>
    /// Seconds of the clip per real second: the pitch, slowed or paused along with the voice's clock.
    /// </summary>
    public float Rate => Clock == ClockMode.Scaled ? Pitch * FrameClock.Pace : Pitch;

    /// <summary>0..1 at the listener, after fades, the channel's volume and distance.</summary>
    public float Loudness
    {
        get
        {
            float nearness = 1f - Scalar.Progress(FromListener.Length(), Clip.Range);
            return Scalar.Saturate(Volume) * m_Fade * (Channel?.Volume ?? 1f) * nearness * nearness;
        }
    }

    /// <summary>-1 at the listener's left to 1 at its right. Within a metre it eases to the middle.</summary>
    public float Pan => FromListener.NoLongerThan(1f).X;

    internal SoundChannel? Channel { get; private set; }

    internal SceneObject? Source { get; private set; }

    internal ClockMode Clock { get; private set; }

    internal bool IsSpatial { get; set; }

    internal float Volume { get; set; }

    internal float Pitch { get; set => field = value > 0f ? MathF.Min(value, HIGHEST_PITCH) : 0f; }

    /// <summary>False from the moment it is told to stop, though it may still be fading.</summary>
    internal bool IsPlaying => !m_IsLeaving;

    internal bool IsOver => m_IsLeaving && m_Fade == 0f;

    private Vector3 Position => Source.IsPresent() ? Source.Node.Position : m_LastPosition;

    private Vector3 FromListener => IsSpatial && SoundListener.Ears is { } ears
        ? ears.WorldToLocalDirection(Position - ears.Position)
        : default;

    internal void Begin(long serial, SoundClip clip, SoundChannel? channel, in SoundPlayConfig config, float pitch)
    {
        (Serial, Clip, Channel, Time, m_Length) = (serial, clip, channel, 0f, clip.Length);
        (Source, Clock, IsSpatial) = (config.Source, config.Clock, config.IsSpatial);
        (Volume, Pitch) = (config.Volume, pitch);
        (m_Fade, m_FadeSeconds, m_IsLeaving) = (config.FadeIn > 0f ? 0f : 1f, config.FadeIn, false);
        m_LastPosition = Source?.Node.Position ?? config.Position;
        Loops = channel?.Loops ?? false;
    }

    /// <summary>Asking again can shorten the fade, never lengthen it.</summary>
    internal void Stop(float fadeSeconds)
    {
        m_FadeSeconds = m_IsLeaving ? MathF.Min(m_FadeSeconds, fadeSeconds) : fadeSeconds;
        m_IsLeaving = true;
        if (!(m_FadeSeconds > 0f)) m_Fade = 0f;
    }

    internal void Advance()
    {
        m_LastPosition = Position;
        if (Loops && Source is { IsActiveInScene: false }) Stop(0f);

        m_Fade = Scalar.Approach(m_Fade, m_IsLeaving ? 0f : 1f, Scalar.Progress(Clock.DeltaTime, m_FadeSeconds));
        Time += Clock.DeltaTime * Pitch;
        if (Time < m_Length) return;

        if (Loops && m_Length > 0f) Time %= m_Length;
        else Stop(0f);
    }
}
