/*
 * Checks how much light falls on a target: the ambient level plus what each Luminance lamp adds,
 * less what stands between. Lamp places a light at the origin and LightOn asks the manager about a
 * target along the z axis. A result is kept for the frame, so a test that changes the surroundings
 * has to step the world or move the target before asking again.
 */
namespace Corvane.Runtime.Perception.Tests;

public sealed class LuminanceTests : IDisposable
{
    private readonly TestWorld m_World = new();

    public void Dispose() => m_World.Dispose();

    /// <summary>
    /// The point rows and the spot on its axis fit the square root of 1 - d / 10: 0.5 at 7.5 metres
    /// and 0.707 at 5. Directional light ignores distance, and the total may pass 1.
    /// </summary>
    [Theory]
    [InlineData(LightKind.Point, 0f, 7.5f, 0.5f)]
    [InlineData(LightKind.Point, 0f, 10f, 0f)]
    [InlineData(LightKind.Spot, 0f, 5f, 0.707f)]
    [InlineData(LightKind.Spot, 2.3315f, 5f, 0.645f)] // 25 degrees off the axis
    [InlineData(LightKind.Spot, 3.0043f, 5f, 0f)] // 31 degrees
    [InlineData(LightKind.Directional, 0f, 500f, 1f)]
    public void A_light_adds_to_the_ambient_level(LightKind kind, float x, float z, float expected)
    {
        LuminanceManager.Instance.AmbientIntensity = 0.3f;
        Lamp(kind);

        Assert.Equal(0.3f + expected, LightOn(m_World.Deer(x, z)), tolerance: 1e-3f);
    }

    /// <summary>
    /// The bush subtracts its 0.7 from the lamp's share with no stop at zero: 0.5 - 0.7 = -0.2, and
    /// 1 - 0.7 = 0.3. The wall removes the share altogether, so the result is 0 and not the
    /// negative value.
    /// </summary>
    [Theory]
    [InlineData(LightKind.Point, -0.2f)]
    [InlineData(LightKind.Directional, 0.3f)]
    public void A_bush_dims_even_below_nothing_and_a_wall_shuts_out(LightKind kind, float behindBush)
    {
        Lamp(kind);
        SceneObject deer = m_World.Deer(z: 7.5f);
        m_World.Bush(3f, 0.7f, isTrigger: false);
        Assert.Equal(behindBush, LightOn(deer), tolerance: 1e-3f);

        m_World.Fence(5f);
        m_World.Step();
        Assert.Equal(0f, LightOn(deer));
    }

    [Fact]
    public void Light_is_worked_out_once_a_frame_unless_the_target_moves()
    {
        SceneObject deer = m_World.Deer();
        // Fills the value kept for this frame; without this call the new ambient level would show
        // at once.
        LightOn(deer);
        LuminanceManager.Instance.AmbientIntensity = 1f;
        Assert.Equal(0f, LightOn(deer));

        deer.Node.Position += new Vector3(0.001f, 0f, 0f);
        Assert.Equal(1f, LightOn(deer));
    }

    /// <summary>
    /// Asking twice shows that a refused query leaves nothing behind that the second could return.
    /// </summary>
    [Theory]
    [InlineData(LightKind.Area, "Area lights are not Luminance types supported")]
    [InlineData(LightKind.Disc, "Disc lights are not Luminance types supported")]
    public void An_area_or_disc_light_is_refused_at_every_query(LightKind kind, string message)
    {
        Lamp(kind);
        SceneObject deer = m_World.Deer();

        Assert.Equal(message, Assert.Throws<NotSupportedException>(() => LightOn(deer)).Message);
        Assert.Equal(message, Assert.Throws<NotSupportedException>(() => LightOn(deer)).Message);
    }

    /// <summary>
    /// The multiplier sees the light without this lamp, 0.4, so the lamp adds 0.5 × 0.4 = 0.2 to
    /// the ambient 0.4.
    /// </summary>
    [Fact]
    public void A_light_that_asks_for_the_luminance_leaves_itself_out()
    {
        LuminanceManager.Instance.AmbientIntensity = 0.4f;
        Lamp(LightKind.Point).With("""
            { "m_Multiplier": { "$type": "GetDecimalLuminanceAt", "m_Target": "$TargetObject" } }
            """);

        Assert.Equal(0.6f, LightOn(m_World.Deer(z: 7.5f)), tolerance: 1e-3f);
    }

    private static float LightOn(SceneObject target) => LuminanceManager.Instance.LuminanceAt(target.Node);

    /// <summary>
    /// The angles span the whole cone, so light reaches 30 degrees to either side and starts to
    /// fade beyond 20. The emitter is added before the Luminance that goes with it.
    /// </summary>
    private Luminance Lamp(LightKind kind)
    {
        SceneObject lamp = m_World.Spawn();
        lamp.Add(new LightEmitter { Kind = kind, SpotAngle = 60f, InnerSpotAngle = 40f });
        return lamp.Add<Luminance>();
    }
}
