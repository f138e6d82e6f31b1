/*
 * Renders short clips from JSON and measures their samples: zero crossings for pitch, peaks for
 * loudness, the largest step for smoothness. A test writes only the layer fields it needs;
 * Synthesise wraps them in a clip, has the test world read it and hands back an array of samples.
 * xUnit makes a new instance, and so a new world, for each case.
 */
namespace Corvane.Engine.Tests;

public sealed class SynthesisTests : IDisposable
{
    private const int RATE = SoundClip.SAMPLE_RATE;
    /// <summary>
    /// Without attack or release a hold of 1 makes a tone of one second, so its cycles count its
    /// hertz.
    /// </summary>
    private const string STEADY = """ "m_Attack": 0, "m_Hold": 1, "m_Release": 0 """;

    private readonly TestWorld m_World = new();

    public void Dispose() => m_World.Dispose();

    [Theory]
    [InlineData(""" "m_Pitch": 440 """, 440)]
    [InlineData(""" "m_Pitch": 440, "m_Wave": "Triangle" """, 440)]
    [InlineData(""" "m_Pitch": 440, "m_Wave": "Saw" """, 440)]
    [InlineData(""" "m_Pitch": 440, "m_Wave": "Square" """, 440)]
    [InlineData(""" "m_Pitch": 440, "m_Melody": [-12] """, 220)]
    [InlineData(""" "m_Pitch": 200, "m_EndPitch": 400 """, 289)] // 200 / ln 2
    [InlineData(""" "m_Pitch": 200, "m_VibratoRate": 5, "m_VibratoDepth": 12 """, 225)] // the mean of 2^sin is 1.124
    public void A_second_of_tone_has_as_many_cycles_as_its_pitch(string layer, int cycles)
    {
        float[] samples = Synthesise($"{layer}, {STEADY}");

        int rises = samples.Zip(samples.Skip(1)).Count(pair => pair.First < 0f && pair.Second >= 0f);

        Assert.InRange(rises, cycles - 1, cycles + 1);
    }

    [Theory]
    [InlineData(0.05f, 0f)]
    [InlineData(0.2f, 0.566f)]
    [InlineData(0.4f, 0.8f)]
    [InlineData(0.7f, 0.2f)]
    [InlineData(1f, 0f)]
    [InlineData(1.4f, 0.4f)]
    public void A_note_waits_swells_holds_dies_and_echoes_below_the_peak(float time, float height)
    {
        // A gain of 50 still peaks at 0.8. Half way up the attack the level is 0.8 × √½ = 0.566,
        // half way down the release it is 0.8 × 0.5² = 0.2 by the damping of 2, and the second
        // note is halved by the echo to 0.4.
        float[] samples = Synthesise("""
            "m_Pitch": 2000, "m_Gain": 50, "m_Delay": 0.1, "m_Attack": 0.2, "m_Hold": 0.2, "m_Release": 0.4,
            "m_Damping": 2, "m_Count": 2, "m_Spacing": 1, "m_Echo": 0.5
            """);

        Assert.Equal(1.9f, (float)samples.Length / RATE, 0.001f);
        Assert.Equal(height, samples.Skip((int)(time * RATE) - 15).Take(30).Max(), 0.01f);
    }

    [Theory]
    [InlineData("LowPass", 1f, 0.01f)]
    [InlineData("BandPass", 0.14f, 0.14f)]
    [InlineData("HighPass", 0.01f, 1f)]
    public void Filters_pass_what_lies_on_their_side_of_the_cutoff(string filter, float decadeBelow, float decadeAbove)
    {
        float Passed(int pitch)
        {
            // This text closes the first layer and opens a second, so the plain tone comes first
            // and the filtered one a second later; their ratio cancels the clip's overall level.
            float[] samples = Synthesise($$"""
                "m_Pitch": {{pitch}}, {{STEADY}} },
                { "m_Pitch": {{pitch}}, {{STEADY}}, "m_Delay": 1, "m_Filter": "{{filter}}", "m_Cutoff": 200
                """);
            return samples[^10000..].Max() / samples[..10000].Max();
        }

        Assert.Equal(decadeBelow, Passed(20), 0.01f);
        Assert.Equal(decadeAbove, Passed(2000), 0.01f);
    }

    [Fact]
    public void A_note_that_overruns_a_loop_goes_on_at_its_start_without_a_jump()
    {
        // The note lasts from 0.8 to 1.2, so its final 0.2 seconds wrap to the start, where it is
        // still in its hold and at full height.
        float[] samples = Synthesise(
            """ "m_Pitch": 101, "m_Delay": 0.8, "m_Attack": 0.1, "m_Hold": 0.2, "m_Release": 0.1 """,
            clip: """ "m_LoopLength": 1, """);

        Assert.Equal(RATE, samples.Length);
        Assert.Equal(0.8f, samples[..1000].Max(), 0.01f);
        Assert.InRange(samples.Zip([.. samples[1..], samples[0]], (a, b) => MathF.Abs(a - b)).Max(), 0f, 0.012f);
    }

    [Fact]
    public void Noise_repeats_exactly_and_sound_leaves_the_games_chance_alone()
    {
        const string HISS = """ "m_Wave": "Noise", "m_Count": 3, "m_TimeScatter": 0.1 """;
        ulong first = RandomGen.Bits();
        // The last assertion relies on this putting the generator back where it stood before the
        // first draw.
        World.Start(seed: 1);
        m_World.Open(TestWorld.Fixtures);

        Assert.Equal(Synthesise(HISS), Synthesise(HISS));
        SoundChannels.Effects.Play(new SoundClip(), new SoundPlayConfig { MinPitch = 0.5f });

        Assert.Equal(first, RandomGen.Bits());
    }

    [Theory]
    [InlineData(""" "m_Count": 5, "m_Spacing": 10 """, "at most 30 seconds")]
    [InlineData(""" "m_Count": 500, "m_Hold": 20 """, "at most 120 seconds")]
    public void A_sound_that_would_stall_the_game_is_refused(string layer, string fault) =>
        Assert.Contains(fault, Assert.Throws<ContentException>(() => Synthesise(layer)).Message);

    /// <summary>
    /// The clip text goes before the layers, so it must be empty or end with a comma.
    /// </summary>
    private float[] Synthesise(string layer, string clip = "") =>
        m_World.Read<SoundClip>($$"""{ {{clip}} "m_Layers": [ { {{layer}} } ] }""").Samples.ToArray();
}
