/*
 * Checks what can be seen of the world: the camera's mapping between world and screen, the choice
 * of main camera, motion trails and debug sketches. The tests spawn the component in question and
 * read its result directly or after stepping frames. Sketcher draws known shapes on request, so
 * the number of lines tells how often it was asked.
 */
namespace Corvane.Engine.Tests;

public sealed class SeenWorldTests : IDisposable
{
    private readonly TestWorld m_World = new();

    public void Dispose() => m_World.Dispose();

    [Fact]
    public void A_camera_maps_the_world_to_the_screen_and_back()
    {
        var camera = m_World.Spawn<RenderCamera>(new Vector3(0f, 1f, 0f));
        // At 90 degrees half the view's height equals the depth. The point lies 4 ahead, 1 up and
        // 2 to the right, so on a screen of 1280 by 720 it lands at 640 + 360 * 2 / 4 = 820 and
        // 360 + 360 * 1 / 4 = 450.
        camera.FieldOfView = 90f;
        camera.Node.Rotation = Quaternion.FromEuler(new Vector3(0f, 90f, 0f));

        // It looks along +x, so -z is on its right.
        Near.Equal(new Vector3(820f, 450f, 4f), camera.WorldToScreen(new Vector3(4f, 2f, -2f)), tolerance: 0.01f);
        // The point is (4, 1, -2) from the camera, which is sqrt(21) long, so the ray must start
        // at the camera and have a unit direction.
        Near.Equal(new Vector3(4f, 2f, -2f), camera.RayThrough(new Vector2(820f, 450f)).At(MathF.Sqrt(21f)));
        Assert.Equal(-3f, camera.WorldToScreen(new Vector3(-3f, 1f, 0f)).Z, tolerance: 1e-3f);
        // Depth is zero here, so an unguarded division would give infinity or NaN.
        Assert.True(camera.WorldToScreen(camera.Node.Position).HasFiniteParts);
    }

    [Fact]
    public void The_screen_falls_back_to_the_earlier_camera_when_the_later_one_goes()
    {
        RenderCamera first = m_World.Spawn<RenderCamera>(), second = m_World.Spawn<RenderCamera>();
        Assert.Same(second, RenderCamera.Main);

        second.Owner.Destroy();

        Assert.Same(first, RenderCamera.Main);
    }

    [Fact]
    public void A_trail_reaches_back_for_its_duration_until_it_is_erased()
    {
        var trail = m_World.Spawn<MotionTrail>();
        trail.Duration = 0.25f;
        for (int x = 1; x <= 6; x++)
        {
            trail.Node.Position = new Vector3(x, 0f, 0f);
            m_World.Step(seconds: 0.1f);
        }

        // Place 4 is 0.2 seconds old and still within 0.25, while place 3 at 0.3 is not.
        Assert.Equal([6f, 5f, 4f], Places());
        trail.Erase();
        Assert.Equal([6f], Places());

        IEnumerable<float> Places()
        {
            List<Vector3> points = [];
            trail.CollectPoints(points);
            return points.Select(point => point.X).Distinct();
        }
    }

    [Fact]
    public void Sketches_are_asked_for_only_while_shown_and_last_one_frame()
    {
        m_World.Spawn<Sketcher>();
        m_World.Step();
        Assert.Equal(0, DebugSketch.Lines.Length);

        DebugSketch.IsShown = true;
        m_World.Step(frames: 2);

        // Twelve edges of the box and nine pieces of the arc, once and not twice although two
        // frames ran.
        Assert.Equal(12 + 9, DebugSketch.Lines.Length);
        Near.Equal(new Vector3(2f, 0f, 0f), DebugSketch.Lines[^1].To);
    }

    private sealed class Sketcher : LogicComponent
    {
        protected override void OnDrawGizmos()
        {
            DebugSketch.Box(Vector3.Zero, Vector3.One, Quaternion.Identity, Color.Red);
            // Drawn last because the test reads the final line: a quarter turn about up from
            // forward ends at +x, at radius 2.
            DebugSketch.Arc(Vector3.Zero, Vector3.Up, Vector3.Forward, 90f, 2f, Color.Red);
        }
    }
}
