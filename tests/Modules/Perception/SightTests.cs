/*
 * Measures how strongly an agent at the origin, looking along +z, sees a deer under changing
 * position, light and cover. Score adds a farmer whose eyes run only when told to, runs them once
 * for a second and returns the awareness gained. The constructor sets full light, so that only the
 * darkness test depends on it.
 */
namespace Corvane.Runtime.Perception.Tests;

public sealed class SightTests : IDisposable
{
    private readonly TestWorld m_World = new();

    public SightTests() => LuminanceManager.Instance.AmbientIntensity = 1f;

    public void Dispose() => m_World.Dispose();

    /// <summary>
    /// Sight is full at 2 m, half at 4 m and gone at 5 m. Straight to the side it is half, and
    /// behind or on the very spot it is nothing. Height has a sharp limit between 1.25 and 1.26.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 2, 1f)]
    [InlineData(0, 0, 4, 0.5f)]
    [InlineData(0, 0, 5, 0f)]
    [InlineData(2, 0, 0, 0.5f)]
    [InlineData(0, 0, -2, 0f)]
    [InlineData(0, 1.25f, 2, 1f)]
    [InlineData(0, 1.26f, 2, 0f)]
    [InlineData(0, 0, 0, 0f)]
    public void The_score_falls_toward_the_edge_of_sight(float x, float y, float z, float expected)
    {
        SceneObject deer = m_World.Deer();
        deer.Node.Position = new Vector3(x, y, z);

        Assert.Equal(expected, Score(deer), tolerance: 1e-3f);
    }

    [Theory]
    [InlineData(0.2f, 0f)]
    [InlineData(0.5f, 0.5f)]
    [InlineData(0.75f, 1f)]
    public void Darkness_hides(float light, float expected)
    {
        LuminanceManager.Instance.AmbientIntensity = light;

        Assert.Equal(expected, Score(m_World.Deer()), tolerance: 1e-3f);
    }

    [Fact]
    public void Bushes_and_camouflage_add_up_and_only_a_solid_wall_hides_wholly()
    {
        SceneObject deer = m_World.Deer();
        BoxShape fence = m_World.Fence(0.5f);
        Assert.Equal(0f, Score(deer));

        // As a trigger without an Obstruction, the plate no longer counts at all.
        fence.IsTrigger = true;
        Assert.Equal(1f, Score(deer));

        m_World.Bush(1f, 0.3f);
        // This bush is solid, yet its Obstruction makes it damp and not block. The sum is 1 - 0.3
        // - 0.1 = 0.6; multiplying would give 0.63 and fail.
        m_World.Bush(1.2f, 0.1f, isTrigger: false);
        Assert.Equal(0.6f, Score(deer), tolerance: 1e-3f);

        deer.Add<Camouflage>();
        Assert.Equal(0.1f, Score(deer), tolerance: 1e-3f);
    }

    [Fact]
    public void Eyes_are_offset_and_turned_with_the_agent_and_remember_the_last_sighting()
    {
        // Rolled within a body turned to face +x, the eyes look along +x; rolled first and then turned, up.
        Perception farmer = m_World.Farmer("""
            { "$type": "SensorSee", "m_OffsetPosition": [0, 0, 10], "m_OffsetRotation": [0, 0, 90] }
            """);
        farmer.Node.Rotation = Quaternion.FromEuler(new Vector3(0f, 90f, 0f));
        SceneObject deer = m_World.Deer(12f, 0f);
        farmer.Track(deer);

        m_World.Run(0.5f);
        // The eyes sit 10 m ahead of the body, at x = 10. At x = 8 the deer is still before the
        // body but behind the eyes, so awareness stays at the 0.5 gained in the first half second.
        deer.Node.Position = new Vector3(8f, 0f, 0f);
        m_World.Run(0.5f);

        Assert.Equal(0.5f, farmer.LevelOf(deer), tolerance: 0.03f);
        Near.Equal(new Vector3(12f, 0f, 0f), farmer.Eyes.GetPositionLastSeen(deer));
    }

    private float Score(SceneObject deer)
    {
        // A new farmer for each call starts without awareness, so a test may score the same deer
        // repeatedly.
        Perception farmer = m_World.Farmer("""{ "$type": "SensorSee", "m_Update": "Manual" }""");
        farmer.Track(deer);
        farmer.Eyes.Run(1f);
        Assert.Equal(farmer.LevelOf(deer) > 0f, farmer.Eyes.CanSee(deer));
        return farmer.LevelOf(deer);
    }
}
