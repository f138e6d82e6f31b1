/*
 * Checks the numbers behind easing curves, damped springs, linear smoothing and timed ramps. The
 * curves, springs and smoothed number are fed their time step directly and need no scene. Only the
 * ramp test builds a world, because a ramp belongs to an owner and advances with the frames.
 */
namespace Corvane.Framework.Tests;

public sealed class SmoothingTests
{
    /// <summary>
    /// Kinds are given as numbers, so renumbering the enum fails here even if the curves themselves
    /// stay the same.
    /// </summary>
    [Theory]
    [InlineData(0, 0.3f, 0.3f)]
    [InlineData(1, 0.5f, 0.25f)]
    [InlineData(2, 0.5f, 0.75f)]
    [InlineData(3, 0.25f, 0.125f)]
    [InlineData(5, 0.5f, 0.125f)]
    [InlineData(10, 0.5f, 0.9375f)]
    [InlineData(13, 0.5f, 0.03125f)]
    [InlineData(18, 0.5f, 0.70711f)]
    [InlineData(21, 0.9f, 0.5f)]
    [InlineData(22, 0.2f, 0.75f)]
    public void Easing_kinds_keep_their_numbers(int kind, float t, float expected) =>
        Assert.Equal(expected, EaseCurve.Evaluate((EaseKind)kind, t), tolerance: 1e-4f);

    [Fact]
    public void Every_easing_runs_from_start_to_end_without_a_jump()
    {
        foreach (EaseKind kind in Enum.GetValues<EaseKind>())
        {
            for (int i = 0; i < 10000; i++)
            {
                // Compares neighbours one ten-thousandth apart. An even climb would change by
                // 0.0001, so the tolerance leaves room for steep curves but not for a break.
                Assert.Equal(
                    EaseCurve.Evaluate(kind, i / 1e4f), EaseCurve.Evaluate(kind, (i + 1) / 1e4f), tolerance: 0.02f);
            }
        }
    }

    [Fact]
    public void A_spring_takes_the_step_worked_out_by_hand()
    {
        // A decay of 2 ln 2 makes y = 1, so e = 1 / 2.715 for a step of one second.
        var spring = new DampedSpring(1f, 0f);

        // The value is 2 / 2.715 and the velocity -1 / 2.715. Update returns the first and leaves
        // the second on the spring.
        Assert.Equal(0.73665f, spring.Update(0f, 1.386284f, 1f), tolerance: 1e-4f);
        Assert.Equal(-0.36832f, spring.Velocity, tolerance: 1e-4f);
    }

    [Fact]
    public void A_spring_in_three_axes_takes_the_same_step_in_each_axis()
    {
        // The step above, scaled: the response is linear in the distance to the target.
        var spring = new DampedSpring3(new Vector3(1f, -2f, 0f), 0f);

        Vector3 moved = spring.Update(Vector3.Zero, 1.386284f, 1f);

        Near.Equal(new Vector3(0.73665f, -1.4733f, 0f), moved, 1e-4f);
        Near.Equal(new Vector3(-0.36832f, 0.73664f, 0f), spring.Velocity, 1e-4f);
        Assert.Equal(1.386284f, spring.Decay);
    }

    [Fact]
    public void A_smoothed_number_arrives_exactly_and_at_once_without_smoothing()
    {
        var value = new SmoothedFloat();

        // Equal steps of a quarter reach 1 exactly, without a tolerance. A smoothing of zero then
        // jumps to 7 although no time passes.
        Assert.Equal([0.25f, 0.5f, 0.75f, 1f], Enumerable.Range(0, 4).Select(_ => value.Update(1f, 1f, 0.25f)));
        Assert.Equal(7f, value.Update(7f, 0f, 0f));
    }

    [Fact]
    public void A_ramp_replaces_the_one_with_its_key_and_ends_on_its_value()
    {
        using var world = new TestWorld();
        SceneObject owner = world.Spawn();
        float level = 0f;
        RampJob Ramp(float to, float seconds) => new(
            level, to, new RampSettings(seconds), new RampKey(typeof(float), "level"),
            (a, b, t) => level = Scalar.Mix(a, b, t));

        RampJob first = Ramp(10f, 2f);
        RampRunner.Run(owner, first);
        world.Run(1f);
        Assert.Equal(5f, level, tolerance: 0.01f);

        // The second ramp starts from the level of this moment, about 5, and must finish the first
        // at once. Two more seconds outlast both, so a surviving first ramp would have written its
        // 10.
        RampRunner.Run(owner, Ramp(-3f, 0.5f));
        Assert.True(first.IsFinished);
        world.Run(2f);
        Assert.Equal(-3f, level);
    }
}
