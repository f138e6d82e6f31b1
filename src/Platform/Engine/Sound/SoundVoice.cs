namespace Corvane.Engine;

/// <summary>One playing of a clip. The engine keeps its time and fade; a host with speakers makes it heard.</summary>
public sealed class SoundVoice
{
    private static readonly PlayLocal<LiveList<SoundVoice>> s_Playing = new(() => new LiveList<SoundVoice>());

    private float m_Elapsed;
    private float m_Fade;
    private float m_FadeTarget;
    private float m_FadeSeconds;
    private Vector3 m_Position;

    public static LiveList<SoundVoice> Playing => s_Playing.Value;

    public SoundClip Clip { get; private set; } = null!;

    /// <summary>Changes each time the voice starts, since voices are reused.</summary>
    public int Take { get; private set; }

    public bool IsPlaying { get; private set; }

    public bool Loops { get; internal set; }

    public bool IsSpatial { get; internal set; }

    public float Pitch { get; internal set => field = value > 0.01f ? MathF.Min(value, 8f) : 0.01f; } = 1f;

    /// <summary>0 to 1, with fade and channel applied but not distance.</summary>
    public float Loudness => Scalar.Saturate(Volume * m_Fade * (Channel?.Volume ?? 1f));

    /// <summary>That of its source, for as long as that exists.</summary>
    public Vector3 Position { get => Source.IfPresent()?.Node.Position ?? m_Position; internal set => m_Position = value; }

    internal SceneObject? Source { get; set; }

    internal SoundChannel? Channel { get; init; }

    internal ClockMode Clock { get; set; }

    internal float Volume { get; set; }

    internal bool IsFadingOut => m_FadeTarget == 0f;

    internal static void AdvanceAll()
    {
        foreach (SoundVoice voice in Playing) voice.Advance();
    }

    internal void Start(SoundClip clip, float fadeIn)
    {
        (Clip, IsPlaying, m_Elapsed) = (clip, true, 0f);
        (m_Fade, m_FadeTarget, m_FadeSeconds) = (fadeIn > 0f ? 0f : 1f, 1f, fadeIn);
        Take++;
        Playing.Add(this);
    }

    internal void Stop(float fadeOut)
    {
        (m_FadeTarget, m_FadeSeconds) = (0f, fadeOut);
        if (fadeOut <= 0f) End();
    }

    private void Advance()
    {
        m_Position = Position;
        m_Elapsed += Clock.DeltaTime * Pitch;
        m_Fade = Scalar.Approach(m_Fade, m_FadeTarget, Scalar.Progress(Clock.DeltaTime, m_FadeSeconds));
        bool isOver = Loops ? Source is { IsDestroyed: true } : m_Elapsed >= Clip.Length;
        if (isOver || (IsFadingOut && m_Fade == 0f)) End();
    }

    private void End()
    {
        IsPlaying = false;
        Playing.Remove(this);
    }
}
