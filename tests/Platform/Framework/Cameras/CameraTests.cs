/*
 * Places a CameraDirector behind a subject and reads back where the camera stands, which way it
 * looks and how opaque the things around it are. Show puts a ViewPreset on an object of its own,
 * switches to it without a transition and steps once, so the camera is in place when a test goes
 * on. The unturned subject stands at (0, 1, 0) facing +z, so a plain level view looks along z from
 * (0, 1.6, −5). Movements and fades take time on the world's clock, so how long a test runs before
 * it asserts is part of what it checks.
 */
namespace Corvane.Framework.Tests;

public sealed class CameraTests : IDisposable
{
    private const int FOLIAGE = 11;

    private readonly TestWorld m_World = new();
    private readonly SceneObject m_Subject;
    private readonly CameraDirector m_Director;

    public CameraTests()
    {
        // The presets name no subject of their own; they follow the player's object, which is this
        // one.
        m_Subject = PlayerRef.Object = m_World.Spawn(Vector3.Up);
        m_Subject.Add(new CapsuleShape());
        m_Director = m_World.Spawn().Add(new CameraDirector { SeeThrough = LayerSet.Only(FOLIAGE) });
    }

    private Vector3 Eye => m_Director.Node.Position;

    public void Dispose() => m_World.Dispose();

    [Fact]
    public void A_view_starts_behind_its_subject_follows_it_and_stays_when_it_is_gone()
    {
        m_Subject.Node.Rotation = Quaternion.Facing(Vector3.Right);
        Show(new ViewPreset { Lift = 1f, Shoulder = 0.5f, Orbit = Level() });
        // The subject faces +x, so behind it is −x and its right is −z: 5 m back, the lift of 1
        // above y = 1, and 0.5 m to the right.
        Near.Equal(new Vector3(-5f, 2f, -0.5f), Eye);

        m_Subject.Node.Position += Vector3.Forward * 10f;
        m_World.Step();
        m_Subject.Destroy();
        m_World.Run(1f);
        Near.Equal(new Vector3(-5f, 2f, 9.5f), Eye);
    }

    [Theory]
    [InlineData(false, 0.5, 0, 30, 45, 15)]
    [InlineData(false, 0, 1, 60, 0, -40)]
    [InlineData(true, -10, -10, 10, -20, 30)]
    public void A_stick_turns_it_by_time_and_a_drag_by_pixels(
        bool isDrag, float x, float y, int frames, float yaw, float pitch)
    {
        var input = new HeldInput(isDrag);
        Show(new ViewPreset { Orbit = new ViewOrbit { Input = new Axis2Input(input) } });
        // Set only after the view is up, so exactly the frames below count. Half a stick for half
        // a second turns 45 degrees, which is 180 a second at full stick; ten drags of −10 pixels
        // turn −20, which is 0.2 a pixel. With no vertical input the pitch stays at 15.
        input.Value = new Vector2(x, y);
        m_World.Step(frames);

        Near.Equal(Quaternion.FromEuler(new Vector3(pitch, yaw, 0f)), m_Director.Node.Rotation);
    }

    [Theory]
    [InlineData(1, 0, 90)]
    [InlineData(0, -1, 0)]
    public void It_swings_in_behind_a_subject_that_crosses_but_not_one_that_approaches(float x, float z, float yaw)
    {
        ViewPreset view = Show(new ViewPreset { Orbit = new ViewOrbit { AlignRate = 20f } });
        for (int frame = 0; frame < 300; frame++)
        {
            // The subject covers 30 m in 300 frames. Walking along +x swings the view round to 90
            // degrees; walking along −z, towards the camera, must not turn it to 180.
            m_Subject.Node.Position += new Vector3(x, 0f, z) * 0.1f;
            m_World.Step();
        }

        Assert.Equal(yaw, view.Orbit.Yaw, 1f);
    }

    [Fact]
    public void Zoom_with_a_smooth_time_of_50_is_gradual_yet_done_in_a_quarter_second()
    {
        ViewZoom zoom = Show(new ViewPreset { Orbit = Level() }).Zoom;
        (zoom.SmoothTime, zoom.Level) = (50f, 7f);
        m_World.Step();
        // Level 7 stands 9 m away. One frame covers part of the way from 5, but not all of it.
        Assert.InRange(Eye.Z, -7f, -5.5f);

        m_World.Run(0.25f);
        Assert.Equal(-9f, Eye.Z, 0.05f);
    }

    [Theory]
    [InlineData(0.5, 6, 2, 10)]
    [InlineData(0, 1, 20, 20)]
    public void Recoil_turns_the_view_over_its_duration_and_most_of_it_eases_back(
        float duration, int frames, float degrees, float kick)
    {
        ViewPreset view = Show(new ViewPreset { Orbit = Level() });
        // The vector is a rate in degrees a second: over 0.5 seconds 20 makes a kick of 10, and
        // the first six frames make 2 of it. A duration of 0 applies the whole 20 in one frame.
        view.Recoil.Run(duration, new Vector2(20f, -20f));
        m_World.Step(frames);
        Near.Equal(Quaternion.FromEuler(new Vector3(-degrees, degrees, 0f)), m_Director.Node.Rotation);

        m_World.Run(duration);
        Assert.InRange(view.Orbit.Yaw, kick * 0.5f, kick);

        m_World.Run(3f);
        Near.Equal(new Vector2(kick * 0.1f, -kick * 0.1f), new Vector2(view.Orbit.Yaw, view.Orbit.Pitch), 0.05f);
    }

    [Fact]
    public void Sixteen_rifle_shots_in_a_row_leave_the_view_within_a_few_degrees_of_where_it_was()
    {
        ViewPreset view = Show(new ViewPreset { Orbit = Level() });
        float firstKick = 0f;
        for (int shot = 0; shot < 16; shot++)
        {
            // The rifle's hardest kick, 2 degrees up over 0.15 s, at its 1.4 shots a second.
            view.Recoil.Run(0.15f, new Vector2(0f, -2f / 0.15f));
            m_World.Run(0.15f);
            if (shot == 0) firstKick = -view.Orbit.Pitch;
            m_World.Run(1f / 1.4f - 0.15f);
        }

        // If a tenth of each kick stays, 16 shots leave 16 × 0.2 = 3.2 degrees, under the limit of
        // 4; without easing back they would add up to 32.
        m_World.Run(1f);
        Assert.Equal(2f, firstKick, 0.05f);
        Assert.InRange(-view.Orbit.Pitch, 0f, 4f);
    }

    [Fact]
    public void A_wall_brings_it_in_at_once_and_it_backs_out_gently()
    {
        Show(new ViewPreset { Orbit = Level() });
        SceneObject wall = m_World.Block(new Vector3(0f, 0f, -2.5f), new Vector3(10f, 10f, 1f));
        m_World.Step();
        // The near face is at −2.5 + 0.5 = −2, and the camera keeps 0.25 clear of it. One step
        // must be enough, or the wall would stand between camera and subject.
        Assert.Equal(-1.75f, Eye.Z, 0.02f);

        wall.Destroy();
        m_World.Step();
        Assert.InRange(Eye.Z, -2.2f, -1.8f);
        m_World.Run(2f);
        Assert.Equal(-5f, Eye.Z, 0.01f);

        // This face is at −0.1, closer than the clearance, so the camera has to fit between it and
        // the point looked at.
        m_World.Block(new Vector3(0f, 0f, -0.6f), new Vector3(10f, 10f, 1f));
        m_World.Step();
        Assert.InRange(Eye.Z, -0.1f, 0f);
    }

    [Fact]
    public void A_wall_beside_the_shoulder_slides_the_camera_in_behind_the_subject_rather_than_into_it()
    {
        // Equal limits pin the distance at 3, so only the sideways place can give way.
        var zoom = new ViewZoom { MinDistance = 3f, MaxDistance = 3f };
        Show(new ViewPreset { Orbit = Level(), Shoulder = 1.5f, Zoom = zoom });
        m_World.Block(new Vector3(0.8f, 0f, 0f), new Vector3(0.5f, 10f, 20f));
        m_World.Step();

        // The wall's face is at x = 0.55; the camera keeps its clearance of 0.25 from it.
        Near.Equal(new Vector3(0.3f, 1.6f, -3f), Eye, 0.02f);
    }

    // The subject's capsule reaches 0.5 m behind it, and the camera stops 0.25 m before a wall (0.01 m when it starts
    // closer), so the first wall puts the camera inside the subject and the second 1.25 m from it.
    [Theory]
    [InlineData(-0.8, 0.15)]
    [InlineData(-2.5, 1)]
    public void A_subject_with_its_back_to_a_wall_fades_while_the_camera_is_pressed_against_it(float z, float opacity)
    {
        // The hat is not put on a see-through layer; it fades as part of the subject's tree.
        SceneObject hat = m_World.Spawn(Vector3.Up, parent: m_Subject.Node);
        RenderPart part = hat.Add(new RenderPart { Mesh = Ball(0.3f) });
        Show(new ViewPreset { Orbit = Level() });
        SceneObject wall = m_World.Block(new Vector3(0f, 0f, z), new Vector3(10f, 10f, 0.5f));
        m_World.Run(0.5f);
        Assert.Equal(opacity, part.Opacity, 0.001f);

        wall.Destroy();
        m_World.Run(2f);
        Assert.Equal(1f, part.Opacity);
    }

    [Fact]
    public void A_transition_keeps_the_aim_and_never_jumps_even_when_it_is_turned_back()
    {
        ViewPreset far = Show(new ViewPreset { Orbit = Level(), FieldOfView = 60f });
        ViewPreset near = m_World.Spawn().Add(new ViewPreset { Zoom = new ViewZoom { Level = 0f }, FieldOfView = 20f });
        // A view that started afresh behind the subject would now look along +x; the camera
        // staying on the z axis shows that the near view took over the aim of the far one.
        m_Subject.Node.Rotation = Quaternion.Facing(Vector3.Right);

        m_Director.ChangeView(near, 1f);
        m_World.Run(0.5f);
        Near.Equal(new Vector3(0f, 1.6f, -3f), Eye, 0.01f);
        Assert.Equal(40f, RenderCamera.Main!.FieldOfView, 0.1f);

        m_Director.ChangeView(far, 1f);
        // One frame after turning back at half way the camera must still be near −3, not at either
        // end.
        m_World.Step();
        Assert.Equal(-3f, Eye.Z, 0.01f);
        m_World.Run(1f);
        Assert.Equal(-5f, Eye.Z, 0.001f);
    }

    // The level view stands 5 m behind a subject at (0, 1, 0) and to the right of it by the shoulder, looking at
    // (0, 1.6, 0) plus the shoulder.
    [Theory]
    [InlineData(0, 0, 1.6, -2.5, FOLIAGE, true)] // on the way, where nothing stops the camera
    [InlineData(0, 0, 1.6, -5, FOLIAGE, true)] // around the camera
    [InlineData(0, 0.6, 2.4, -5.5, FOLIAGE, true)] // just beside it, filling half the screen
    [InlineData(0, 0, 0.5, 0, FOLIAGE, true)] // around the subject's body, below the point looked at
    [InlineData(2, 2, 1.6, -2.5, FOLIAGE, true)] // over the crosshair, beside the line to the subject
    [InlineData(0, 0, 1.6, -2.5, 0, false)] // on a layer that may hide the subject
    [InlineData(0, 3, 1.6, -2.5, FOLIAGE, false)] // off to the side
    [InlineData(2, 2, 1.6, 3, FOLIAGE, false)] // beyond the subject
    public void Scenery_in_the_way_fades_and_shows_again_once_it_is_out_of_it(
        float shoulder, float x, float y, float z, int layer, bool fades)
    {
        Show(new ViewPreset { Orbit = Level(), Shoulder = shoulder });
        SceneObject canopy = m_World.Spawn(new Vector3(x, y, z));
        canopy.Layer = layer;
        RenderPart part = canopy.Add(new RenderPart { Mesh = Ball(0.8f) });

        m_World.Run(0.5f);
        Assert.Equal(fades ? 0.3f : 1f, part.Opacity, 0.001f);

        canopy.Node.Position += Vector3.Right * 20f;
        m_World.Step();
        Assert.InRange(part.Opacity, fades ? 0.3f : 1f, 1f);
        m_World.Run(0.5f);
        Assert.Equal(1f, part.Opacity);
    }

    // Each canopy starts clear of the way: on a layer that may hide the subject, disabled, or 3 m to the side.
    [Theory]
    [InlineData("its parent carries it in")]
    [InlineData("it grows")]
    [InlineData("it takes a larger mesh")]
    [InlineData("it joins a see-through layer")]
    [InlineData("it is enabled")]
    public void Scenery_that_comes_into_the_way_once_the_camera_has_settled_fades_too(string change)
    {
        Show(new ViewPreset { Orbit = Level() });
        // These three start at x = 3, where a ball of radius 0.8 is clear of the line of sight.
        bool isBeside = change is "its parent carries it in" or "it grows" or "it takes a larger mesh";
        SceneObject holder = m_World.Spawn(isBeside ? new Vector3(3f, 1.6f, -2.5f) : new Vector3(0f, 1.6f, -2.5f));
        SceneObject canopy = m_World.Spawn(holder.Node.Position, parent: holder.Node);
        canopy.Layer = change == "it joins a see-through layer" ? 0 : FOLIAGE;
        RenderPart part = canopy.Add(new RenderPart { Mesh = Ball(0.8f), Enabled = change != "it is enabled" });
        m_World.Run(0.5f);
        Assert.Equal(1f, part.Opacity);

        switch (change)
        {
            case "its parent carries it in": holder.Node.Position -= Vector3.Right * 3f; break;
            // A radius of 0.8 × 4 = 3.2 reaches across the line of sight 3 m away, as does the
            // larger mesh below.
            case "it grows": canopy.Node.LocalScale = new Vector3(4f); break;
            case "it takes a larger mesh": part.Mesh = Ball(3.2f); break;
            case "it joins a see-through layer": canopy.Layer = FOLIAGE; break;
            default: part.Enabled = true; break;
        }

        m_World.Run(0.5f);
        Assert.Equal(0.3f, part.Opacity, 0.001f);
    }

    [Fact]
    public void Nothing_fades_while_the_frames_are_not_drawn()
    {
        RenderPart part = FadedCanopy();

        AppFacts.IsDrawn = false;
        // A single step must bring full opacity back, with no gradual change.
        m_World.Step();
        Assert.Equal(1f, part.Opacity);
        m_World.Run(0.5f);
        Assert.Equal(1f, part.Opacity);

        AppFacts.IsDrawn = true;
        m_World.Run(0.5f);
        Assert.Equal(0.3f, part.Opacity, 0.001f);
    }

    [Fact]
    public void Only_the_camera_on_screen_fades_and_one_that_goes_shows_all_again()
    {
        RenderPart part = FadedCanopy();

        SceneObject other = m_World.Spawn(new Vector3(0f, 0f, -30f));
        // The new camera takes over the screen, so the director's view stops fading things until
        // this one is destroyed.
        other.Add<RenderCamera>();
        m_World.Step();
        Assert.Equal(1f, part.Opacity);

        other.Destroy();
        m_World.Run(0.5f);
        Assert.Equal(0.3f, part.Opacity, 0.001f);
        m_Director.Owner.Destroy();
        m_World.Step();
        Assert.Equal(1f, part.Opacity);
    }

    /// <summary>A canopy in the way of the level view, faded already.</summary>
    private RenderPart FadedCanopy()
    {
        Show(new ViewPreset { Orbit = Level() });
        SceneObject canopy = m_World.Spawn(new Vector3(0f, 1.6f, -2.5f));
        canopy.Layer = FOLIAGE;
        RenderPart part = canopy.Add(new RenderPart { Mesh = Ball(0.8f) });
        m_World.Run(0.5f);
        return part;
    }

    private static Mesh Ball(float radius) => new() { Solids = [new SphereSolid { Radius = radius, Sides = 8 }] };

    /// <summary>
    /// A pitch of 0 replaces the default tilt and puts the camera at the height of the point looked
    /// at.
    /// </summary>
    private static ViewOrbit Level() => new ViewOrbit().With("""{ "m_Pitch": 0 }""");

    /// <summary>
    /// Returns the very preset passed in, so a test can change it while it is on screen.
    /// </summary>
    private ViewPreset Show(ViewPreset view)
    {
        m_Director.ChangeView(m_World.Spawn().Add(view), 0f);
        m_World.Step();
        return view;
    }
}
