namespace Corvane.Engine;

/// <summary>
/// Plays one clip from its object, on game time and outside the channels. Changes apply while it plays.
/// </summary>
public sealed class SoundEmitter : SceneComponent
{
    private SoundVoice? m_Voice;
    private long m_Serial;

    /// <summary>What the next <see cref="Play"/> plays.</summary>
    [Serialized] public SoundClip? Clip { get; set; }

    [Serialized, Limits(0, 1)] public float Volume { get; set => Change(ref field, value); } = 1f;

    [Serialized, Limits(0, 16)] public float Pitch { get; set => Change(ref field, value); } = 1f;

    [Serialized] public bool Loops { get; set => Change(ref field, value); }

    [Serialized] public bool IsSpatial { get; set => Change(ref field, value); } = true;

    [Serialized] public bool PlaysOnEnable { get; init; }

    private SoundVoice? Voice => m_Voice is { IsPlaying: true } && m_Voice.Serial == m_Serial ? m_Voice : null;

    /// <summary>Starts from the beginning. Does nothing while disabled.</summary>
    public void Play()
    {
        Stop();
        if (Clip is null || !IsActiveAndEnabled) return;

        m_Voice = SoundStage.Current.Play(Clip, channel: null, new SoundPlayConfig { Source = Owner });
        m_Serial = m_Voice.Serial;
        Tune();
    }

    public void Stop() => Voice?.Stop(0f);

    protected override void OnEnable()
    {
        if (PlaysOnEnable) Play();
    }

    protected override void OnDisable() => Stop();

    private void Change<T>(ref T setting, T value)
    {
        setting = value;
        Tune();
    }

    private void Tune()
    {
        if (Voice is not { } voice) return;

        (voice.Volume, voice.Pitch, voice.Loops, voice.IsSpatial) = (Volume, Pitch, Loops, IsSpatial);
    }
}
