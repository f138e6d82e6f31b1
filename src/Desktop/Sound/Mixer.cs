namespace Thicket.Desktop;

/// <summary>
/// Sums the playing voices to stereo, with x the left side and y the right. The game's thread tells it what plays
/// and the device's thread draws samples, so a slow frame leaves no gap.
/// </summary>
internal sealed class Mixer
{
    /// <summary>Sums beyond this are bent toward 1 instead of being cut off there.</summary>
    private const float KNEE = 0.7f;

    private readonly Lock m_Gate = new();
    private readonly Dictionary<long, Track> m_Tracks = [];
    private readonly Stack<Track> m_Spare = new();

    public void Follow(ReadOnlySpan<SoundVoice> voices)
    {
        // Synthesis takes too long to keep the device waiting for it.
        foreach (SoundVoice voice in voices) _ = voice.Clip.Samples;

        lock (m_Gate)
        {
            foreach ((long serial, Track track) in m_Tracks)
            {
                track.Release();
                if (track.IsSpent && m_Tracks.Remove(serial)) m_Spare.Push(track);
            }

            foreach (SoundVoice voice in voices)
            {
                if (m_Tracks.TryGetValue(voice.Serial, out Track? track)) track.Follow(voice);
                else if (voice.Loudness > 0f) Begin(voice);
            }
        }
    }

    public void Mix(Span<Vector2> frames)
    {
        frames.Clear();
        lock (m_Gate)
        {
            foreach (Track track in m_Tracks.Values) track.AddTo(frames);
        }

        foreach (ref Vector2 frame in frames) frame = new Vector2(Soften(frame.X), Soften(frame.Y));
    }

    private static float Soften(float sample)
    {
        float excess = MathF.Abs(sample) - KNEE;
        return excess > 0f ? MathF.CopySign(KNEE + (1f - KNEE) * MathF.Tanh(excess / (1f - KNEE)), sample) : sample;
    }

    private void Begin(SoundVoice voice)
    {
        Track track = m_Spare.TryPop(out Track? spare) ? spare : new Track();
        track.Begin(voice);
        m_Tracks.Add(voice.Serial, track);
    }
}
