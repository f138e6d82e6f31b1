/*
 * Checks the sense of touch: its reach, what blocks it, and how update modes turn time into
 * awareness. The farmer stands at the origin with the deer on the z axis, and a target gains 1
 * level per second while felt. The deer is tracked first, since an untracked target has no level
 * to raise.
 */
namespace Corvane.Runtime.Perception.Tests;

public sealed class FeelTests : IDisposable
{
    private readonly TestWorld m_World = new();

    public void Dispose() => m_World.Dispose();

    /// <summary>
    /// The reach includes exactly 1 metre. A solid wall on layer 0 blocks it, while a wall on layer
    /// 2 or a trigger does not. Half a second of contact gives 0.5.
    /// </summary>
    [Theory]
    [InlineData(0f, "", true)]
    [InlineData(1f, "", true)]
    [InlineData(1.01f, "", false)]
    [InlineData(0.8f, "wall", false)]
    [InlineData(0.8f, "wall on layer 2", true)]
    [InlineData(0.8f, "trigger", true)]
    public void A_target_is_felt_within_a_metre_unless_a_solid_is_between(float metres, string between, bool isFelt)
    {
        (Perception farmer, SceneObject deer) = (m_World.Farmer(), m_World.Deer(z: -metres));
        if (between != "")
        {
            // The fence at -0.4 stands halfway to the deer at -0.8, so it is between them in these
            // rows.
            BoxShape fence = m_World.Fence(-0.4f);
            (fence.IsTrigger, fence.Owner.Layer) = (between == "trigger", between.EndsWith('2') ? 2 : 0);
        }

        farmer.Track(deer);
        m_World.Run(0.5f);

        Assert.Equal(isFelt ? 0.5f : 0f, farmer.LevelOf(deer), tolerance: 0.03f);
    }

    /// <summary>
    /// The first pass comes at once and is credited with the full 0.4, so 0.4 is already there at
    /// 0.35 seconds. The second falls due at 0.4 seconds and makes it 0.8 by 0.5.
    /// </summary>
    [Fact]
    public void A_pass_at_an_interval_runs_at_once_and_counts_for_the_interval()
    {
        Perception farmer = m_World.Farmer("""{ "$type": "SensorFeel", "m_Update": "Interval", "m_Interval": 0.4 }""");
        SceneObject deer = m_World.Deer(z: 0.8f);
        farmer.Track(deer);

        m_World.Run(0.35f);
        Assert.Equal(0.4f, farmer.LevelOf(deer));
        m_World.Run(0.15f);
        Assert.Equal(0.8f, farmer.LevelOf(deer));
    }

    /// <summary>
    /// Only the second sensor has the mode under test. The EveryFrame row can stay at 0 only if
    /// GetSensor passes over the disabled first one, so that the second is the one made inactive. A
    /// manual sensor then still obeys Run and gains 0.2.
    /// </summary>
    [Theory]
    [InlineData("Manual", 0.2f)]
    [InlineData("EveryFrame", 0f)]
    public void An_inactive_sensor_is_still_found_and_runs_on_request_if_manual(string mode, float expected)
    {
        Perception farmer = m_World.Farmer($$"""
            { "$type": "SensorFeel", "m_Enabled": false }, { "$type": "SensorFeel", "m_Update": "{{mode}}" }
            """);
        SceneObject deer = m_World.Deer(z: 0.8f);
        farmer.Track(deer);
        SensorFeel sensor = farmer.GetSensor<SensorFeel>()!;
        sensor.Active = false;

        m_World.Run(0.5f);
        sensor.Run(0.2f);

        Assert.Equal(expected, farmer.LevelOf(deer));
    }
}
