/*
 * Checks how sounds live on the stage: their length, fading, looping, place and what becomes of
 * them when their source goes. Tests start a clip on the Effects or Ambient channel, or through an
 * emitter, run the clock, and read the resulting voice from SoundStage. Ambient sounds loop until
 * stopped, while effects end by themselves.
 */
namespace Corvane.Engine.Tests;

public sealed class PlaybackTests : IDisposable
{
    private readonly TestWorld m_World = new();
    /// <summary>
    /// One second long at normal pitch, which makes the expected times easy to follow. Its range of
    /// 20 sets the fall in loudness with distance.
    /// </summary>
    private readonly SoundClip m_Second = new() { Range = 20f, Layers = [new() { Attack = 0f, Release = 1f }] };

    /// <summary>
    /// Fails unless exactly one voice exists, so reading it also checks that nothing else sounds.
    /// </summary>
    private static SoundVoice Voice => Assert.Single(SoundStage.Voices.ToArray());

    public void Dispose() => m_World.Dispose();

    [Theory]
    [InlineData(1f, 1f, ClockMode.Scaled, 1f)]
    [InlineData(2f, 1f, ClockMode.Scaled, 0.5f)]
    [InlineData(1f, 0.5f, ClockMode.Scaled, 2f)]
    [InlineData(1f, 0f, ClockMode.Unscaled, 1f)]
    public void An_effect_ends_by_its_pitch_and_clock(float pitch, float timeScale, ClockMode clock, float seconds)
    {
        // Pitch and, for the scaled clock, time scale multiply into the rate: at half speed the
        // second lasts two, and the unscaled clock runs on even at zero.
        FrameClock.TimeScale = timeScale;
        SoundChannels.Effects.Play(m_Second, new SoundPlayConfig { MinPitch = pitch, MaxPitch = pitch, Clock = clock });

        Assert.Equal(1f / seconds, Voice.Rate);
        Assert.Equal(seconds, m_World.RunUntil(() => !SoundChannels.Effects.IsPlaying(m_Second, null)), 0.02f);
    }

    [Fact]
    public void An_ambient_sound_fades_in_repeats_and_fades_out_for_its_own_source_only()
    {
        SceneObject gun = m_World.Spawn(), other = m_World.Spawn();
        SoundChannel ambient = SoundChannels.Ambient;
        ambient.Volume = 0.5f;
        ambient.Play(m_Second, new AmbientPlayConfig(Volume: 0.8f, FadeIn: 1f, IsSpatial: false, gun));

        m_World.Run(0.5f);
        // Channel 0.5 times sound 0.8 times a fade that is half done gives 0.2.
        Assert.Equal(0.2f, Voice.Loudness, 0.001f);

        ambient.SetPitch(m_Second, gun, 2f);
        ambient.StopAll(other, 0f);
        SoundChannels.Effects.StopAll(gun, 0f);
        m_World.Run(1.1f);
        Assert.True(ambient.IsPlaying(m_Second, gun));
        // The first 0.5 seconds plus 1.1 at double pitch make 2.7, which is 0.7 into the third
        // round.
        Assert.Equal(0.7f, Voice.Time, 0.001f);

        for (int frame = 0; frame < 15; frame++)
        {
            // Asking again in each frame must not restart the fade. After 15 frames, a quarter of
            // a second, it is half done and 0.4 has fallen to 0.2; the sound counts as stopped
            // although its voice still rings.
            ambient.Stop(m_Second, gun, fade: 0.5f);
            m_World.Step();
        }

        Assert.False(ambient.IsPlaying(m_Second, gun));
        Assert.Equal(0.2f, Voice.Loudness, 0.001f);
        m_World.Run(0.3f);
        Assert.True(SoundStage.Voices.IsEmpty);
    }

    [Theory]
    [InlineData(0, -10, 0.25f, 1f)]
    [InlineData(0, 5, 0.5625f, -1f)]
    [InlineData(10, 0, 0.25f, 0f)]
    [InlineData(0, 0, 1f, 0f)]
    [InlineData(25, 0, 0f, 0f)]
    public void A_listener_facing_along_x_hears_a_source_where_it_is_now(float x, float z, float loudness, float pan)
    {
        m_World.Spawn<SoundListener>().Node.Rotation = Quaternion.Facing(Vector3.Right);
        SceneObject source = m_World.Spawn();
        SoundChannels.Effects.Play(m_Second, new SoundPlayConfig { IsSpatial = true, Source = source });

        // Moved after the start and read without a step, so the voice must follow the source.
        // Loudness is (1 - distance / 20) squared, so 5 gives 0.5625; facing +x, the listener has
        // -z on its right.
        source.Node.Position = new Vector3(x, 0f, z);

        Assert.Equal(loudness, Voice.Loudness, 0.001f);
        Assert.Equal(pan, Voice.Pan, 0.001f);
    }

    [Fact]
    public void A_destroyed_source_ends_its_loops_and_lets_its_effects_ring_out()
    {
        SceneObject source = m_World.Spawn();
        SoundChannels.Effects.Play(m_Second, new SoundPlayConfig { Source = source });
        SoundChannels.Ambient.Play(m_Second, new SoundPlayConfig { Source = source });

        source.Destroy();
        m_World.Step();

        Assert.False(Voice.Loops);
    }

    [Fact]
    public void An_emitter_steers_its_own_sound_and_not_the_next_user_of_its_voice()
    {
        SoundEmitter emitter = m_World.Spawn().Add(new SoundEmitter { Clip = m_Second, PlaysOnEnable = true });
        emitter.Volume = 0.3f;
        Assert.Equal(0.3f, Voice.Loudness);

        // Lets the emitter's sound run out, so that the effect started next may get the voice it
        // used.
        m_World.Run(1.1f);
        SoundChannels.Effects.Play(m_Second, new SoundPlayConfig());
        emitter.Volume = 0.1f;
        emitter.Enabled = false;

        Assert.Equal(1f, Voice.Loudness);
    }

    [Fact]
    public void A_flood_of_effects_allocates_nothing_and_replaces_the_oldest_but_no_loop()
    {
        SoundChannels.Ambient.Play(m_Second, new SoundPlayConfig());
        m_World.Run(0.1f);

        long bytes = TestWorld.BytesAllocatedBy(() =>
        {
            for (int i = 0; i < 1000; i++) SoundChannels.Effects.Play(m_Second, new SoundPlayConfig());
            m_World.Step();
        });

        Assert.Equal(0, bytes);
        Assert.Equal(256, SoundStage.Voices.Length);
        // One loop and two rounds of 1000 effects: BytesAllocatedBy runs its action twice. The
        // stage holds 256 voices, and the loop survives although it is the oldest.
        Assert.Equal(2001, SoundStage.Voices[^1].Serial);
        Assert.True(SoundChannels.Ambient.IsPlaying(m_Second, null));
    }
}
