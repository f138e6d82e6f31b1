/*
 * Drives the on-screen movement stick, the camera orbit stick and the pinch zoom with simulated
 * fingers. The constructor loads the scene and steps it once before a test touches the screen. The
 * controls affect one another through the number of fingers that are down and whether one of them
 * is walking, so the order and count of touches matter in each test.
 */
namespace Corvane.TouchControls.Tests;

public sealed class StickAndZoomTests : IDisposable
{
    /// <summary>
    /// Finger numbers. Other fingers are numbered from 9 up so that they don't clash with these.
    /// </summary>
    private const int WALK = 0, LOOK = 1;

    private readonly TestWorld m_World = new();

    public StickAndZoomTests()
    {
        m_World.Load("sticks");
        m_World.Step();
    }

    private static ViewZoom Zoom => Scene.Find<ViewPreset>()!.Zoom;

    public void Dispose() => m_World.Dispose();

    [Fact]
    public void The_movement_stick_appears_under_the_finger_and_goes_with_it()
    {
        MobileControllerCharacterMovementHandler handler = Scene.Find<MobileControllerCharacterMovementHandler>()!;

        m_World.Touch(WALK, 200, 150);
        Assert.Equal((true, Vector2.Zero), (handler.Surface!.Owner.Active, handler.Handle!.AnchoredPosition));
        Near.Equal(new Vector3(200, 150, 0), handler.Surface.Position);
        m_World.Drag(WALK, 250, 150);
        // A drag of 100 pixels is a full deflection, so 50 give one half.
        Near.Equal(new Vector2(0.5f, 0), handler.stick!.Value);
        m_World.Lift(WALK);

        // At rest the handle sits at (0, 1), not at zero, although the stick reads zero.
        Assert.Equal((false, Vector2.UnitY), (handler.Surface.Owner.Active, handler.Handle.AnchoredPosition));
        Assert.Equal(Vector2.Zero, handler.stick.Value);
    }

    /// <summary>
    /// Without walking, one or four touches let the camera orbit, and two or three do not. With
    /// walking, only the row with two does: the walking finger and the looking one.
    /// </summary>
    [Theory]
    [InlineData(false, 1, true)]
    [InlineData(false, 2, false)]
    [InlineData(false, 3, false)]
    [InlineData(false, 4, true)]
    [InlineData(true, 2, true)]
    [InlineData(true, 3, false)]
    [InlineData(true, 4, false)]
    public void The_orbit_gate_goes_by_the_number_of_touches_and_whether_the_player_walks(
        bool walks, int touches, bool orbits)
    {
        if (walks) Walk();
        // Fills up to one touch short of the total, as the looking finger is the last. A walking
        // finger is already counted.
        for (int finger = 10; TouchSample.Count < touches - 1; finger++) m_World.Touch(finger, 100, 600);

        m_World.Touch(LOOK, 900, 300);
        m_World.Drag(LOOK, 1000, 300);

        Near.Equal(orbits ? Vector2.UnitX : Vector2.Zero, StickWidget.ValueOf(StickRole.Look));
    }

    [Theory]
    [InlineData(true, true, true)]
    [InlineData(true, false, false)]
    [InlineData(false, true, false)]
    public void A_player_without_a_character_orbits_only_by_the_editors_pointer(
        bool hasPlayer, bool isEditor, bool orbits)
    {
        PlayerRef.Object = hasPlayer ? m_World.Spawn() : null;
        AppFacts.IsEditor = isEditor;
        MobileControllerCameraOrbitHandler handler = Scene.Find<MobileControllerCameraOrbitHandler>()!;

        // Called directly, so no touch is down and the handler has only the player and the editor
        // flag to go by.
        handler.OnPointerDown(new PointerInfo());

        Assert.Equal(orbits, handler.stick!.IsHeld);
    }

    [Fact]
    public void An_inverted_orbit_negates_screen_coordinates_and_lets_go_even_with_the_gate_shut()
    {
        MobileControllerCameraOrbitHandler handler = Scene.Find<MobileControllerCameraOrbitHandler>()!;
        handler.invertXAxis = true;

        m_World.Touch(LOOK, 900, 300);
        m_World.Drag(LOOK, 930, 340);
        // The inversion negates the position of the surface as well as the value of the stick.
        Near.Equal(new Vector3(-900, 300, 0), handler.Surface!.Position);
        Near.Equal(new Vector2(-0.3f, 0.4f), handler.stick!.Value);
        m_World.Touch(10, 100, 600);
        // Three touches are down now, which shuts the gate, yet lifting the finger must still
        // reset the stick.
        m_World.Touch(11, 100, 600);
        m_World.Lift(LOOK);

        Assert.Equal(Vector2.Zero, handler.stick.Value);
    }

    /// <summary>
    /// The level starts at 0.5, and spreading the fingers lowers it. The size of a movement does
    /// not matter, except that 0.005 a frame is too little to count. Nine frames would pass the
    /// limits and stop at 0.1 or 1. A third finger besides the walking one blocks the zoom.
    /// </summary>
    [Theory]
    [InlineData(false, 0, 1f, 1, 0.4f)]
    [InlineData(false, 0, -40f, 1, 0.6f)]
    [InlineData(false, 0, 1f, 9, 0.1f)]
    [InlineData(false, 0, -1f, 9, 1f)]
    [InlineData(false, 0, 0.005f, 9, 0.5f)]
    [InlineData(false, 1, 1f, 1, 0.5f)]
    [InlineData(true, 0, 1f, 2, 0.3f)]
    [InlineData(true, 1, 1f, 1, 0.5f)]
    public void A_pinch_steps_the_zoom_by_a_tenth_a_frame(
        bool walks, int extraFingers, float spread, int frames, float level)
    {
        // The walking finger goes down first, so the pinching pair does not hold the first
        // touches.
        if (walks) Walk();
        if (extraFingers > 0) m_World.Touch(9, 700, 100);
        m_World.Touch(10, 800, 600);
        m_World.Touch(11, 700, 600);

        // Away from its partner is toward the walking finger, so the wrong pair would zoom the other way.
        for (int frame = 1; frame <= frames; frame++) m_World.Drag(11, 700 - spread * frame, 600);

        Assert.Equal(level, Zoom.Level, tolerance: 1e-4f);
        Assert.Equal(50f, Zoom.SmoothTime);
    }

    /// <summary>
    /// Leaves the finger down, so it goes on counting as a touch and the stick stays deflected.
    /// </summary>
    private void Walk()
    {
        m_World.Touch(WALK, 200, 150);
        m_World.Drag(WALK, 200, 250);
    }
}
