using System.Runtime.InteropServices;

namespace Corvane.Engine;

/// <summary>
/// Everything that sounds now. Voices start, fade and end by the frame clock, with speakers or without.
/// </summary>
public sealed class SoundStage
{
    /// <summary>With this many voices, each new one takes the place of the oldest that does not loop.</summary>
    private const int CROWD = 256;

    private static readonly PlayLocal<SoundStage> s_Current = new(() => new SoundStage());

    private readonly List<SoundVoice> m_Voices = [];
    private readonly Stack<SoundVoice> m_Spare = new();
    private readonly NoiseSource m_Chance = new(seed: 0);
    private long m_LastSerial;

    private SoundStage() { }

    /// <summary>Oldest first. Valid until the next sound is played or the next frame begins.</summary>
    public static ReadOnlySpan<SoundVoice> Voices => CollectionsMarshal.AsSpan(Current.m_Voices);

    internal static SoundStage Current => s_Current.Value;

    internal SoundVoice Play(SoundClip clip, SoundChannel? channel, in SoundPlayConfig config)
    {
        if (m_Voices.Count >= CROWD) DropOldestOneShot();

        SoundVoice voice = m_Spare.TryPop(out SoundVoice? spare) ? spare : new SoundVoice();
        float pitch = Scalar.Mix(config.MinPitch, config.MaxPitch, m_Chance.Unit());
        voice.Begin(++m_LastSerial, clip, channel, config, pitch);
        m_Voices.Add(voice);
        return voice;
    }

    internal void Advance()
    {
        for (int i = m_Voices.Count - 1; i >= 0; i--)
        {
            m_Voices[i].Advance();
            if (m_Voices[i].IsOver) Drop(i);
        }
    }

    private void DropOldestOneShot()
    {
        int oldest = m_Voices.FindIndex(static voice => !voice.Loops);
        if (oldest >= 0) Drop(oldest);
    }

    private void Drop(int index)
    {
        m_Voices[index].Stop(0f);
        m_Spare.Push(m_Voices[index]);
        m_Voices.RemoveAt(index);
    }
}
