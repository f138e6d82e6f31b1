/*
 * Feeds keys, wheel and a mouse-driven finger through PlayedFingers into the "steering" scene, in
 * process and without a window. Play updates the fingers and then steps the world, once per frame,
 * and the tests read the outcome from the camera's zoom and orbit and from the actor's input
 * direction. SetUp chooses the screen size and which of two look inputs the orbit uses, so that
 * the same behaviour is checked for both.
 */
using Corvane.Framework;

namespace Thicket.Desktop.Tests;

public sealed class PlayedFingersTests : IDisposable
{
    private const string STICK = """{ "$type": "StickReader", "m_Role": "Look" }""";
    private const string DRAG = "\"$InputValueVector2HalfRightAndHalfLeftHeightMobileController\"";

    private readonly TestWorld m_World = new();
    private readonly PlayedFingers m_Fingers = new();

    public PlayedFingersTests()
    {
        m_World.Load("steering");
        m_World.Step();
    }

    /// <summary>
    /// The odd sizes leave halves that are not whole pixels, and 500 by 900 is taller than it is
    /// wide.
    /// </summary>
    public static TheoryData<string, int, int> Setups => new()
    {
        { STICK, 961, 541 }, { STICK, 1920, 1080 }, { DRAG, 961, 541 }, { DRAG, 1920, 1080 }, { DRAG, 500, 900 },
    };

    /// <summary>
    /// Looked up on each use, because a test loads the scene again and a kept reference would
    /// belong to the earlier load.
    /// </summary>
    private static ViewPreset View => Scene.Find<ViewPreset>()!;

    private static Vector3 Heading => Scene.Find<Actor>()!.PlayerInput.InputDirection;

    public void Dispose() => m_World.Dispose();

    [Theory, MemberData(nameof(Setups))]
    public void Keys_walk_and_the_wheel_zooms_without_turning_the_camera(string look, int width, int height)
    {
        SetUp(look, width, height);

        Play(default, wheel: 2, frames: 3);
        // A notch is worth 0.1 and turning up lowers the level: two notches take it from 0.5 to
        // 0.3, and three down later bring it to 0.6.
        Assert.Equal(0.3f, View.Zoom.Level, tolerance: 1e-4f);
        Play(Vector2.UnitY);
        Near.Equal(Vector3.Forward, Heading);
        Play(new Vector2(1, -1), wheel: -3, frames: 4);
        // The diagonal has length 1, not 1.41, so walking aslant is no faster: 1 / √2 is 0.7071.
        Near.Equal(new Vector3(0.7071f, 0, -0.7071f), Heading);
        Play(default);

        Assert.Equal(0.6f, View.Zoom.Level, tolerance: 1e-4f);
        Assert.Equal((0f, 15f, Vector3.Zero, 0), (View.Orbit.Yaw, View.Orbit.Pitch, Heading, TouchSample.Count));
    }

    [Theory, MemberData(nameof(Setups))]
    public void A_drag_looks_its_way_whether_the_player_stands_walks_or_sets_off(string look, int width, int height)
    {
        SetUp(look, width, height);

        // The pairs stand for standing throughout, setting off while the finger is already down,
        // and walking throughout.
        foreach ((Vector2 before, Vector2 during) in (ReadOnlySpan<(Vector2, Vector2)>)
            [(default, default), (default, Vector2.UnitY), (Vector2.UnitY, Vector2.UnitY)])
        {
            (float yaw, float pitch) = (View.Orbit.Yaw, View.Orbit.Pitch);
            Vector2 start = DisplayFacts.Size * 0.7f;
            m_Fingers.MoveMouse(start);
            m_Fingers.SetLeftButton(true);
            // This frame lets the finger land at the start point, so that the later move counts as
            // a drag and not as a new touch.
            Play(before);
            Play(during);
            m_Fingers.MoveMouse(start + new Vector2(60, 30));
            Play(during, frames: 5);
            m_Fingers.SetLeftButton(false);
            Play(during);

            // Compared with the angles read at the top of this round, since the camera keeps its
            // turn from one round to the next.
            Assert.True(View.Orbit.Yaw > yaw + 2 && View.Orbit.Pitch < pitch - 1, $"{before}, then {during}");
            Assert.Equal(during.Y, Heading.Length(), tolerance: 1e-3f);
        }
    }

    [Fact]
    public void A_held_key_walks_on_after_a_resize_a_scene_load_and_a_dialog()
    {
        Play(Vector2.UnitX);
        DisplayFacts.SetResolution(700, 500, fullScreen: false);
        Play(Vector2.UnitX);
        Near.Equal(Vector3.Right, Heading);

        m_World.Load("steering");
        Play(Vector2.UnitX, frames: 2);
        Near.Equal(Vector3.Right, Heading);

        UiRect dialog = m_World.Root(order: 1, isModal: true);
        Play(Vector2.UnitX, frames: 2);
        // The key is still held here: the modal root alone stops the walk, and it resumes without
        // a new press once the dialog is destroyed.
        Assert.Equal(Vector3.Zero, Heading);
        dialog.Owner.Destroy();
        Play(Vector2.UnitX);
        Near.Equal(Vector3.Right, Heading);
    }

    [Fact]
    public void The_wheel_zooms_a_player_who_moves_with_no_finger_on_the_stick()
    {
        Scene.Find<Actor>()!.PlayerInput = new SentWalking();
        Play(default);

        Play(default, wheel: 1);

        Assert.Equal(0.4f, View.Zoom.Level, tolerance: 1e-4f);
    }

    private static void SetUp(string look, int width, int height)
    {
        DisplayFacts.SetResolution(width, height, fullScreen: false);
        // With two dollar signs only the doubled braces are filled in, so the single ones stay as
        // JSON.
        View.Orbit.With($$"""{ "m_Input": {{look}} }""");
    }

    private void Play(Vector2 walk, float wheel = 0, int frames = 1)
    {
        for (int frame = 0; frame < frames; frame++)
        {
            // The wheel turns on the first frame only, so its notches count once however many
            // frames are played, and the update comes before the step that reads it.
            m_Fingers.Update(walk, frame == 0 ? wheel : 0);
            m_World.Step();
        }
    }

    private sealed class SentWalking : ActorPlayerInput
    {
        public override void OnUpdate() => InputDirection = Vector3.Forward;
    }
}
