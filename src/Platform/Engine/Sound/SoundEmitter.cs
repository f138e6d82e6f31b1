namespace Corvane.Engine;

/// <summary>Plays one clip from its object, and falls silent when it is disabled.</summary>
public sealed class SoundEmitter : SceneComponent
{
    private readonly SoundVoice m_Voice = new();

    [Serialized] public SoundClip? Clip { get; set; }

    [Serialized, Limits(0, 1)] public float Volume { get; set => m_Voice.Volume = field = value; } = 1f;

    [Serialized, Limits(0.01, 8)] public float Pitch { get; set => m_Voice.Pitch = field = value; } = 1f;

    [Serialized] public bool Loops { get; init; }

    [Serialized] public bool IsSpatial { get; init; } = true;

    [Serialized] public bool PlaysOnEnable { get; init; }

    public bool IsPlaying => m_Voice.IsPlaying;

    public void Play()
    {
        if (Clip is null) return;

        (m_Voice.Volume, m_Voice.Pitch, m_Voice.Loops, m_Voice.IsSpatial, m_Voice.Source) = (Volume, Pitch, Loops, IsSpatial, Owner);
        m_Voice.Start(Clip, fadeIn: 0f);
    }

    public void Stop() => m_Voice.Stop(fadeOut: 0f);

    protected override void OnEnable()
    {
        if (PlaysOnEnable) Play();
    }

    protected override void OnDisable() => Stop();
}
