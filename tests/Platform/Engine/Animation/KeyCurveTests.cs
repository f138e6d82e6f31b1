/*
 * Checks KeyCurve's values between and beyond its keys, built in code or read from content.
 */
namespace Corvane.Engine.Tests;

public sealed class KeyCurveTests
{
    [Theory]
    [InlineData(-1f, 1f)]
    [InlineData(0.25f, 0.5078125f)]
    [InlineData(0.5f, 0.2375f)]
    [InlineData(1f, 0.1f)]
    [InlineData(7f, 0.1f)]
    public void A_curve_follows_its_tangents_and_is_level_beyond_its_keys(float time, float expected)
    {
        var curve = new KeyCurve(new CurveKey(1f, 0.1f), new CurveKey(0f, 1f, OutTangent: -2.5f));

        Assert.Equal(expected, curve.Evaluate(time), 1e-5f);
    }

    [Fact]
    public void Content_writes_keys_in_any_order_with_tangents_per_unit_of_time()
    {
        using var world = new TestWorld();

        // The keys lie 4 apart, so tangents of 0.5 per unit make a straight line: 3 * 0.5 = 1.5.
        Assert.Equal(1.5f, world.Read<KeyCurve>("[[4, 2, 0.5, 0], [0, 0, 0, 0.5]]").Evaluate(3f), 1e-5f);
        Assert.Equal(0f, new KeyCurve().Evaluate(3f));
    }
}
