/*
 * Drops scent points into a test world, lets time pass and compares what an agent's nose then
 * reports. xUnit builds a new instance for each case, so each case gets its own world, which
 * Dispose releases. Dissipation is set on the shared SmellManager.Instance once that world exists.
 * Drop emits a point and fetches it back through the spatial hash, so that tests can compare point
 * objects and move them.
 */
using System.Reflection;

namespace Corvane.Runtime.Perception.Tests;

public sealed class ScentTests : IDisposable
{
    private readonly TestWorld m_World = new();

    public void Dispose() => m_World.Dispose();

    /// <summary>
    /// With a life of 5 s, a point 1 m away scores 0.3 after 2.5 s. A dissipation of 1 gets there
    /// in 1.25 s, so it doubles the ageing. The score is 0 at age zero, even on the spot, and again
    /// once the 5 s are over.
    /// </summary>
    [Theory]
    [InlineData(1f, 0f, 2.5f, 0.3f)]
    [InlineData(3f, 0f, 2.5f, 0f)]
    [InlineData(1f, 1f, 1.25f, 0.3f)]
    [InlineData(1f, 0f, 5.1f, 0f)]
    [InlineData(0f, 0f, 0f, 0f)]
    public void A_point_spreads_and_fades_whatever_its_level(float metres, float wind, float seconds, float expected)
    {
        Perception farmer = m_World.Farmer();
        SmellManager.Instance.Dissipation = wind;
        SmellManager.Instance.Emit(m_World.Deer(z: metres), "musk", 5f, level: 0.1f);

        m_World.Step(150, seconds / 150f);

        Assert.Equal(expected, farmer.Nose.GetIntensity("musk"), tolerance: 1e-3f);
        Assert.Equal(expected > 0f ? "musk" : "", farmer.Nose.GetMostIntenseScent());
    }

    /// <summary>
    /// The closeness, 1 - metres / radius, must be at least the dissipation: 1 - 2/4 = 0.5 passes
    /// at 0.5 and fails at 0.6. A radius of 0 at no distance passes too, although the division has
    /// no value there.
    /// </summary>
    [Theory]
    [InlineData(2f, 4f, 0.5f, true)]
    [InlineData(2f, 4f, 0.6f, false)]
    [InlineData(4f, 4f, 0f, true)]
    [InlineData(4.1f, 4f, 0f, false)]
    [InlineData(0f, 0f, 0.5f, true)]
    public void A_stimulus_must_outweigh_the_dissipation(float metres, float radius, float wind, bool isSmelled)
    {
        SmellManager.Instance.Dissipation = wind;

        Assert.Equal(isSmelled, m_World.Farmer().Nose.CanSmell(new("", new Vector3(0f, 0f, metres), radius, 1f)));
    }

    [Fact]
    public void A_point_reused_by_another_source_is_linked_into_no_foreign_trail()
    {
        Perception farmer = m_World.Farmer();
        (SceneObject deer, SceneObject other) = (m_World.Deer(), m_World.Deer());
        var next = m_World.Read<ObjectFeed>("""
            { "$type": "GetGameObjectScentNext", "m_Perception": "#Farmer", "m_ScentTag": "musk" }
            """);
        Scent first = Drop(deer, 0f, 10f), second = Drop(deer, 10f, 0.5f);
        m_World.Run(0.25f);
        Assert.Same(second.Owner, next.Get(farmer.Args));

        // After 0.75 s in all, the second point has outlived its 0.5 s, so the other deer's drop
        // gets the same Scent object. The old link from the first point must then count for
        // nothing, and the feed yields the first point itself.
        m_World.Run(0.5f);
        Scent foreign = Drop(other, 20f, 10f);
        Drop(deer, 30f, 10f);

        Assert.Same(second, foreign);
        Assert.Equal(Scent.SCENT_ID_NONE, foreign.NextScentId);
        Assert.Same(first.Owner, next.Get(farmer.Args));
    }

    [Fact]
    public void The_intensity_of_an_emitted_scent_changes_no_score_and_its_help_says_so()
    {
        Perception farmer = m_World.Farmer();
        PlayerRef.Object = m_World.Deer(z: 1f);
        m_World.Do("EmitScent", """ "m_Tag": "faint", "m_Intensity": 0.1 """);
        m_World.Do("EmitScent", """ "m_Tag": "strong", "m_Intensity": 10 """);

        m_World.Run(2.5f);

        Assert.Equal(farmer.Nose.GetIntensity("faint"), farmer.Nose.GetIntensity("strong"));
        Assert.Equal(0.3f, farmer.Nose.GetIntensity("strong"), tolerance: 0.01f);
        // Single also fails when the Intensity label is missing or given twice.
        Assert.EndsWith(
            "it does not change how strongly the point is smelled",
            typeof(InstructionPerceptionEmitScent).GetCustomAttributes<FieldHelpAttribute>()
                .Single(help => help.Label == "Intensity").Text);
    }

    [Fact]
    public void A_point_is_smelled_where_it_lies_now_when_dropped_again_or_moved()
    {
        Perception farmer = m_World.Farmer();
        SceneObject deer = m_World.Deer();
        Scent first = Drop(deer, 3f, 5f);
        m_World.Step(150, 5.1f / 150f);

        // The first drop expired before 5.1 s and its object is reused; a position kept from 3 m
        // would score 0 here instead of 0.3.
        Scent again = Drop(deer, 1f, 5f);
        m_World.Step(150, 2.5f / 150f);
        Assert.Same(first, again);
        Assert.Equal(0.3f, farmer.Nose.GetIntensity("musk"), tolerance: 1e-3f);

        again.Node.Position = new Vector3(3f, 0f, 0f);
        m_World.Step(1, 1e-4f);
        Assert.Equal(0f, farmer.Nose.GetIntensity("musk"));
    }

    private static Scent Drop(SceneObject source, float x, float seconds)
    {
        source.Node.Position = new Vector3(x, 0f, 0f);
        SmellManager.Instance.Emit(source, "musk", seconds, 1f);
        List<Scent> found = [];
        // Exactly one point may lie within 0.1 of the source, so callers have to keep live points
        // further apart than that.
        SpatialHashScent.Find(source.Node.Position, 0.1f, found);
        return Assert.Single(found);
    }
}
