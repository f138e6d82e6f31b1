/*
 * Checks how real frame lengths turn into game time, unscaled time and physics steps of 0.02 s,
 * with scaling, a cap on long frames and a pause.
 */
namespace Corvane.Engine.Tests;

public sealed class ClockTests
{
    [Theory]
    [InlineData(60, 1f / 60f, 1f, 1f, 1f, 50)]
    [InlineData(50, 0.02f, 1f, 1f, 1f, 50)]
    [InlineData(10, 0.1f, 0.5f, 0.5f, 1f, 25)]
    [InlineData(10, 0.1f, 0f, 0f, 1f, 0)]
    [InlineData(1, 5f, 1f, 0.25f, 0.25f, 12)]
    [InlineData(2, 0.1f, 100f, 20f, 0.2f, 26)]
    [InlineData(3, float.NaN, 1f, 0f, 0f, 0)]
    public void Physics_steps_follow_scaled_time_and_catching_up_is_capped(
        int frames, float seconds, float scale, float time, float unscaledTime, int steps)
    {
        using var world = new TestWorld();
        List<float> stepDeltas = [];
        float updateTime = 0f;
        Probe probe = world.Spawn<Probe>();
        probe.Stepped = () => stepDeltas.Add(FrameClock.DeltaTime);
        probe.Updated = () => updateTime += FrameClock.DeltaTime;
        FrameClock.TimeScale = scale;

        world.Step(frames, seconds);

        // A frame of 5 s counts as 0.25 s, which holds 12 whole steps. At a scale of 100 the clock
        // does reach 20 s, but 26 steps run and not the 1000 that would fill it. A NaN frame
        // counts as no time.
        Assert.Equal(Enumerable.Repeat(0.02f, steps), stepDeltas);
        Assert.Equal(time, updateTime, 1e-4f);
        Assert.Equal(time, ClockMode.Scaled.Time, 1e-4f);
        Assert.Equal(unscaledTime, ClockMode.Unscaled.Time, 1e-4f);
    }

    [Fact]
    public void A_pause_holds_game_time_and_scaled_sound_still_and_gives_back_the_time_scale_it_found()
    {
        using var world = new TestWorld();
        FrameClock.TimeScale = 0.5f;
        world.Step(10, 0.1f);

        FrameClock.IsPaused = true;
        world.Step(10, 0.1f);
        // The first second at half speed gave 0.5 of game time; the paused second adds to the
        // unscaled clock alone.
        Near.Equal(new Vector3(0.5f, 2f, 0f), new(ClockMode.Scaled.Time, ClockMode.Unscaled.Time, FrameClock.Pace));

        FrameClock.IsPaused = false;
        world.Step(10, 0.1f);
        // TimeScale is back at 0.5 without being set again, so the third second adds another 0.5.
        Near.Equal(new Vector3(1f, 0.5f, 0.5f), new(ClockMode.Scaled.Time, FrameClock.TimeScale, FrameClock.Pace));
    }
}
