/*
 * Checks that an impact takes its sound and effect from the first listed surface that fits the tag
 * of the object hit, where a surface without a tag fits whatever reaches it.
 */
namespace Corvane.Framework.Tests;

public sealed class SurfaceSoundsTests
{
    [Theory]
    [InlineData("Water", 10f, false)]
    [InlineData("Rock", 20f, true)]
    public void An_impact_plays_the_first_surface_that_fits_the_tag(string tag, float range, bool raisesDust)
    {
        using var world = new TestWorld();
        world.Spawn(name: "Dust").Active = false;
        SurfaceSounds sounds = new SurfaceSounds().With("""
            { "m_Surfaces": [
              { "m_Tag": "Water", "m_Sound": { "m_Range": 10 } },
              { "m_Sound": { "m_Range": 20 }, "m_Effect": "#Dust" } ] }
            """);
        SceneObject hit = world.Spawn();
        hit.Tag = tag;

        sounds.Play(new Vector3(1, 2, 3), Vector3.Right, hit, new ArgumentPair(hit), yaw: 40f);

        Assert.Equal(range, Assert.Single(SoundStage.Voices.ToArray()).Clip.Range);
        // The template named Dust is inactive, so an active object other than the one hit must be
        // the copy that was raised. Its up axis follows the impact normal whatever the yaw.
        SceneObject? dust = Scene.Objects().SingleOrDefault(item => item.Active && item != hit);
        Assert.Equal(raisesDust, dust is not null);
        if (dust is null) return;

        Near.Equal(new Vector3(1, 2, 3), dust.Node.Position);
        Near.Equal(Vector3.Right, dust.Node.Up);
    }
}
