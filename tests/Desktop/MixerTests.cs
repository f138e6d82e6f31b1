/*
 * Checks the sound mixer without a sound device, by pulling samples from it and measuring them.
 * Sounds are started through SoundChannels, and Listen then repeats one frame's work: the mixer
 * follows the current voices, fills the next slice of the buffer, and the world steps. Cycles
 * turns the samples into a count that can be compared with pitch times length.
 */
namespace Thicket.Desktop.Tests;

public sealed class MixerTests : IDisposable
{
    private const int SAMPLES_PER_FRAME = SoundClip.SAMPLE_RATE / 60;

    private readonly TestWorld m_World = new();
    private readonly Mixer m_Mixer = new();
    private readonly SoundClip m_Tone = Tone(seconds: 0.5f);

    public void Dispose() => m_World.Dispose();

    [Fact]
    public void An_effect_is_heard_once_at_its_pitch_and_from_its_side()
    {
        m_World.Spawn<SoundListener>();
        var config = new SoundPlayConfig { MinPitch = 2f, MaxPitch = 2f, IsSpatial = true, Position = new(20, 0, 0) };
        SoundChannels.Effects.Play(m_Tone, config);

        Vector2[] heard = Listen(frames: 60);

        // At twice its pitch the half-second tone lasts a quarter of a second at 200 cycles a
        // second, which is 50 cycles. The last one may end just outside the slice.
        Assert.InRange(Cycles(heard[..11025]), 49, 50);
        Assert.Equal(0, Cycles(heard[11030..]));
        Near.Equal(new Vector2(0.0244f, 0.1226f), heard.Aggregate(Vector2.Max));
    }

    [Fact]
    public void A_loop_repeats_pauses_and_stops_without_a_click()
    {
        SoundChannels.Ambient.Play(m_Tone, new SoundPlayConfig());
        Vector2[] playing = Listen(frames: 120);
        FrameClock.TimeScale = 0f;
        Vector2[] paused = Listen(frames: 5);
        FrameClock.TimeScale = 1f;
        Vector2[] resumed = Listen(frames: 5);
        SoundChannels.Ambient.StopAll(null, fade: 0f);
        Vector2[] stopped = Listen(frames: 5);

        Assert.InRange(Cycles(playing), 199, 200);
        Assert.InRange(Cycles(resumed), 8, 9);
        // The first 1000 samples of each stretch are left out, since the sound may still be dying
        // away there.
        Assert.All([.. paused[1000..], .. stopped[1000..]], (Vector2 frame) => Assert.Equal(default, frame));
        // Joined in the order of play, so that the seams between the stretches are measured for
        // jumps too.
        Vector2[] all = [.. playing, .. paused, .. resumed, .. stopped];
        Assert.InRange(all.Zip(all.Skip(1), (a, b) => MathF.Abs(a.X - b.X)).Max(), 0f, 0.007f);
    }

    [Fact]
    public void A_short_sound_is_heard_though_it_ends_before_the_device_asks()
    {
        SoundChannels.Effects.Play(Tone(seconds: 0.03f), new SoundPlayConfig());
        for (int frame = 0; frame < 4; frame++)
        {
            // Follows the voices without mixing: four frames take 0.067 seconds, longer than the
            // 0.03 of the tone.
            m_Mixer.Follow(SoundStage.Voices);
            m_World.Step();
        }

        Assert.InRange(Cycles(Listen(frames: 5)), 2, 3);
    }

    [Fact]
    public void Many_loud_voices_at_once_stay_within_range()
    {
        for (int i = 0; i < 20; i++) SoundChannels.Effects.Play(m_Tone, new SoundPlayConfig());

        // The lower bound matters as well: it fails a mixer that stays in range by making
        // everything quiet.
        Assert.InRange(Listen(frames: 5).Max(frame => MathF.Abs(frame.X)), 0.99f, 1f);
    }

    private static SoundClip Tone(float seconds) =>
        new() { Peak = 0.5f, Layers = [new() { Pitch = 100f, Attack = 0f, Hold = seconds, Release = 0f }] };

    /// <summary>
    /// Counts the falls of the Y channel from above zero to zero or below, one to a cycle; silence
    /// counts none.
    /// </summary>
    private static int Cycles(Vector2[] heard) =>
        heard.Zip(heard.Skip(1)).Count(pair => pair.First.Y > 0f && pair.Second.Y <= 0f);

    private Vector2[] Listen(int frames)
    {
        var heard = new Vector2[frames * SAMPLES_PER_FRAME];
        for (int frame = 0; frame < frames; frame++)
        {
            m_Mixer.Follow(SoundStage.Voices);
            m_Mixer.Mix(heard.AsSpan(frame * SAMPLES_PER_FRAME, SAMPLES_PER_FRAME));
            m_World.Step();
        }

        return heard;
    }
}
