/*
 * Checks what an agent hears: single noises, the steady din that hides them, and the memory kept
 * for each tag. Hear passes a noise straight to one agent, while the emit instruction finds
 * listeners by distance. HearManager combines the global din with the Din sources for a given
 * listener, and the tests set GlobalDin first because it decides what counts as heard.
 */
namespace Corvane.Runtime.Perception.Tests;

public sealed class HearingTests : IDisposable
{
    private readonly TestWorld m_World = new();

    public void Dispose() => m_World.Dispose();

    /// <summary>
    /// The din itself is included, so 0.5 against 0.5 is heard, while 1.2 lies beyond the upper
    /// limit. GetIntensity reports the raw value in all three rows, and only LastNoiseReceived is
    /// filtered.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 0.5f, true)]
    [InlineData(0.49f, 0.5f, false)]
    [InlineData(1.2f, 0f, false)]
    public void Every_noise_is_remembered_but_heard_only_between_the_din_and_the_limit(
        float intensity, float din, bool isHeard)
    {
        Perception farmer = m_World.Farmer();
        HearManager.Instance.GlobalDin = din;

        farmer.Hear("snap", intensity);

        Assert.Equal(intensity, farmer.Ears.GetIntensity("snap"));
        Assert.Equal(isHeard ? "snap" : "", farmer.Ears.LastNoiseReceived.Tag);
    }

    /// <summary>
    /// The results fit the louder of global din and source, not their sum: at 5 metres the source
    /// gives 0, which beats -0.5. At 2.5 metres, half the radius, 0.75 × (1 - 0.5³) = 0.65625. With
    /// occluders on, the bush takes 1 from that, leaving -0.34375 with no stop at zero. A radius of
    /// 0 must give 0 and not a failed division.
    /// </summary>
    [Theory]
    [InlineData("", 0f, 0.75f)]
    [InlineData("", 2.5f, 0.65625f)]
    [InlineData("", 5f, 0f)]
    [InlineData(""" "m_RollOff": 6 """, 2.5f, 0.375f)]
    [InlineData(""" "m_Radius": 0 """, 0f, 0f)]
    [InlineData(""" "m_UseOccluders": true """, 2.5f, -0.34375f)]
    public void A_din_falls_off_along_its_curve_and_goes_with_its_source(string fields, float metres, float expected)
    {
        Perception farmer = m_World.Farmer(at: new Vector3(0f, 0f, metres));
        Din stream = m_World.Spawn().Add(new Din().With($"{{ {fields} }}"));
        m_World.Bush(1f, 1f);
        // Below zero, so that a source giving 0 can be told from no source at all.
        HearManager.Instance.GlobalDin = -0.5f;
        Assert.Equal(expected, HearManager.Instance.DinFor(farmer), tolerance: 1e-4f);

        stream.Owner.Destroy();
        m_World.Step();
        Assert.Equal(-0.5f, HearManager.Instance.DinFor(farmer));
    }

    /// <summary>
    /// The level of this source is itself a question about the din at the listener. Unless the
    /// source is skipped while it is being evaluated, the two would call each other without end;
    /// the inner answer is the global 0.2.
    /// </summary>
    [Fact]
    public void A_din_that_asks_for_the_din_leaves_itself_out()
    {
        Perception farmer = m_World.Farmer();
        HearManager.Instance.GlobalDin = 0.2f;
        m_World.Spawn<Din>().With("""
            { "m_Level": { "$type": "GetDecimalDinIntensityAt", "m_Perception": "$TargetObject" } }
            """);

        Assert.Equal(0.2f, HearManager.Instance.DinFor(farmer));
    }

    /// <summary>
    /// The sound falls off linearly, unlike the din level: 4 metres into a radius of 5 leaves 0.5 ×
    /// (1 - 4 / 5) = 0.1.
    /// </summary>
    [Fact]
    public void The_sound_of_a_din_fades_in_a_straight_line_toward_its_radius()
    {
        m_World.Spawn<SoundListener>(new Vector3(0f, 0f, 4f));
        var sound = m_World.Spawn<SoundEmitter>();
        sound.Owner.Add(new Din().With("""{ "m_AudioSource": "#SoundEmitter", "m_Volume": 0.5 }"""));

        m_World.Step();

        Assert.Equal(0.1f, sound.Volume, tolerance: 1e-4f);
    }

    /// <summary>
    /// The bushes add up: 0.9 - 0.1 - 0.3 = 0.5, and the fence takes nothing. The last noise keeps
    /// the 0.9 it was made with, so only the remembered level is reduced.
    /// </summary>
    [Fact]
    public void Bushes_swallow_noise_and_plain_walls_do_not()
    {
        Perception farmer = m_World.Farmer("""{ "$type": "SensorHear", "m_UseObstruction": true }""");
        m_World.Bush(1f, 0.1f);
        m_World.Bush(2f, 0.3f);
        m_World.Fence(3f);

        farmer.Hear("snap", 0.9f, new Vector3(0f, 0f, 5f));

        Assert.Equal(0.5f, farmer.Ears.GetIntensity("snap"), tolerance: 1e-4f);
        Assert.Equal(0.9f, farmer.Ears.LastNoiseReceived.Intensity);
    }

    /// <summary>
    /// A quieter repeat moves the place but not the level. A decay time of 2 loses half a level per
    /// second, so 0.8 becomes 0.3 after one. A decay time of 0 clears the level even in steps of
    /// zero length, while the place remains.
    /// </summary>
    [Theory]
    [InlineData(2, 1f, 0.3f)]
    [InlineData(2, 0f, 0.8f)]
    [InlineData(0, 0f, 0f)]
    public void A_tag_keeps_its_loudest_level_and_latest_place_and_decays(int decayTime, float seconds, float expected)
    {
        Perception farmer = m_World.Farmer($$"""{ "$type": "SensorHear", "m_DecayTime": {{decayTime}} }""");
        farmer.Hear("snap", 0.8f, Vector3.UnitX);
        farmer.Hear("snap", 0.3f, Vector3.UnitZ);

        m_World.Step(60, seconds / 60f);

        Assert.Equal(expected, farmer.Ears.HighestIntensity, tolerance: 1e-3f);
        Assert.Equal(Vector3.UnitZ, farmer.Ears.GetPositionLastHeard("snap"));
    }

    /// <summary>
    /// "bleat" is repeated after "step", so an update that touched the newest entry instead of the
    /// matching one would show. "shot" was never heard and gives 0 and the zero vector.
    /// </summary>
    [Fact]
    public void Each_tag_keeps_a_level_and_a_place_of_its_own()
    {
        Perception farmer = m_World.Farmer();
        farmer.Hear("snap", 0.8f, Vector3.UnitX);
        farmer.Hear("bleat", 0.3f, Vector3.UnitY);
        farmer.Hear("step", 0.5f, Vector3.UnitZ);
        farmer.Hear("bleat", 0.6f, -Vector3.UnitY);

        string[] tags = ["snap", "bleat", "step", "shot"];
        Assert.Equal([0.8f, 0.6f, 0.5f, 0f], tags.Select(farmer.Ears.GetIntensity));
        Vector3[] places = [Vector3.UnitX, -Vector3.UnitY, Vector3.UnitZ, default];
        Assert.Equal(places, tags.Select(farmer.Ears.GetPositionLastHeard));
    }

    /// <summary>
    /// Farmer 0 runs the same step again from inside its handler, this time from farmer 3 at x =
    /// 50. That inner run reaches only farmer 3, so it does not recurse, and the outer run must
    /// still go on to farmer 1. The radius includes 10 but not 10.1.
    /// </summary>
    [Fact]
    public void A_noise_reaches_everyone_in_its_radius_once_though_a_listener_runs_the_same_step()
    {
        Perception[] farmers = [.. new[] { 0f, 10f, 10.1f, 50f }.Select(x => m_World.Farmer(at: new(x, 0f, 0f)))];
        var step = m_World.Read<ScriptStep>("""
            { "$type": "InstructionPerceptionEmitNoise",
              "m_Position": { "$type": "ObjectPosition", "m_Object": "$SelfObject" } }
            """);
        int[] heard = new int[farmers.Length];
        foreach ((int i, Perception farmer) in farmers.Index()) farmer.Ears.EventHearNoise += _ => heard[i]++;
        farmers[0].Ears.EventHearNoise += _ => step.Run(farmers[3].Args);

        step.Run(farmers[0].Args);

        Assert.Equal([1, 1, 0, 1], heard);
        Assert.Equal(0.5f, farmers[1].Ears.GetIntensity("my-noise-tag"));
    }

    [Fact]
    public void Of_a_noise_only_the_intensity_can_change_once_it_is_made()
    {
        var noise = new StimulusNoise("snap", Vector3.One, 4f, 0.9f);
        noise.DecreaseIntensity(0.4f);
        noise.Intensity += 0.2f;

        Assert.Equal(("snap", Vector3.One, 4f, 0.7f), (noise.Tag, noise.Position, noise.Radius, noise.Intensity));
        // CanWrite is also true for private and init setters, so adding one to any other property
        // fails this test.
        Assert.Equal(["Intensity"], typeof(StimulusNoise).GetProperties().Where(p => p.CanWrite).Select(p => p.Name));
    }
}
