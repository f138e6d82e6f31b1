/*
 * Drives the on-screen joystick with simulated touches and checks its base, knob, stick value,
 * readouts and events. The constructor builds the widget tree, and one step lets the joystick find
 * its parts before a test touches it. A touch moves the base under the finger, a drag pushes the
 * knob, and lifting hides the base again.
 */
namespace Thicket.Shell.Tests;

public sealed class JoystickControlTests : IDisposable
{
    private readonly TestWorld m_World = new();
    private readonly JoystickControl m_Joystick;

    /// <summary>An area over the left half whose base, knob and stick the joystick must find for itself.</summary>
    public JoystickControlTests()
    {
        UiRect area = m_World.Widget(m_World.Root(), 320, 360, 640, 720);
        area.Owner.Tag = "JoystickRotate";
        // A plain child placed first, without a stick, so taking simply the first child as the
        // base would fail.
        m_World.Widget(area);
        UiRect surface = m_World.Widget(area, width: 200, height: 200);
        // The base is inactive when the joystick looks for it, so the search has to include
        // inactive objects.
        surface.Owner.Active = false;
        surface.Owner.Add<StickWidget>();
        _ = new SceneObject("Knob", surface, new UiRect());
        m_Joystick = area.Owner.Add(new JoystickControl
        {
            sensitivityGlyphwick = m_World.Spawn<TextLabel>(),
            smoothTimeGlyphwick = m_World.Spawn<TextLabel>(),
            SettingSensitivity = m_World.Spawn<TextLabel>(),
            SettingSmoothTime = m_World.Spawn<TextLabel>(),
            smoothingSpeed = 30f,
        });
        m_World.Step();
    }

    private string Readouts => $"{m_Joystick.sensitivityGlyphwick!.Text} {m_Joystick.smoothTimeGlyphwick!.Text}";

    public void Dispose() => m_World.Dispose();

    /// <summary>
    /// The base is 200 wide, so its rim is 100 from the centre. The second drag is (-300, 400) from
    /// the touch, 500 long, and is cut to (-60, 80). A full push aims at 5 and 0.1, and the first
    /// frame gets halfway, to 2.50 and 0.050.
    /// </summary>
    [Theory]
    [InlineData(350, 200, 50, 0, "1.25 0.025")]
    [InlineData(0, 600, -60, 80, "2.50 0.050")]
    public void The_knob_stays_within_the_rim_and_the_readouts_move_halfway_to_its_push(
        float x, float y, float knobX, float knobY, string readouts)
    {
        m_World.Touch(1, 300, 200);
        m_World.Drag(1, x, y);

        Near.Equal(new Vector3(300, 200, 0), m_Joystick.Surface!.Position);
        Near.Equal(new Vector2(knobX, knobY), m_Joystick.Handle!.AnchoredPosition);
        Near.Equal(new Vector2(knobX, knobY) / 100, StickWidget.ValueOf(StickRole.Move));
        Assert.Equal(readouts, Readouts);
    }

    [Fact]
    public void A_resting_knob_holds_the_readouts_then_lets_them_fall_and_lifting_clears_them()
    {
        List<string> heard = [];
        m_Joystick.noChangeTime = 0.04f;
        // The handlers must be in place before the touch, or "down" would be missed.
        m_Joystick.PointerDown.Raised += () => heard.Add("down");
        m_Joystick.OnSensitivityChange.Raised += () => heard.Add("sensitivity");
        m_Joystick.OnSmoothTimeChange.Raised += () => heard.Add("smooth");
        m_Joystick.PointerUp.Raised += () => heard.Add("up");
        m_World.Touch(1, 300, 200);
        m_World.Drag(1, 400, 200);

        // Two frames at rest are still within the 0.04 s and hold the readouts; the third passes
        // it, and they drop by half.
        m_World.Step(2);
        Assert.Equal("2.50 0.050", Readouts);
        m_World.Step();
        Assert.Equal("1.25 0.025", Readouts);
        m_World.Lift(1);

        Assert.Equal("0.00 0.000", Readouts);
        // The two pairs of changes belong to the drag and the fall. Neither the hold nor the
        // clearing on lift raises one.
        Assert.Equal(["down", "sensitivity", "smooth", "sensitivity", "smooth", "up"], heard);
        Assert.False(m_Joystick.Surface!.Owner.Active);
        Assert.Equal(Vector2.Zero, StickWidget.ValueOf(StickRole.Move));
    }

    [Fact]
    public void Inversion_negates_screen_coordinates_for_both_the_base_and_the_stick()
    {
        m_Joystick.invertXAxis = true;

        m_World.Touch(1, 300, 200);
        // The x values become -300 and -330, so the push is (-30, 40), or (-0.3, 0.4) of the rim.
        m_World.Drag(1, 330, 240);

        Near.Equal(new Vector3(-300, 200, 0), m_Joystick.Surface!.Position);
        Near.Equal(new Vector2(-0.3f, 0.4f), StickWidget.ValueOf(StickRole.Move));
    }

    /// <summary>
    /// Both labels get the same text, but the upper bounds differ: 8 is cut to 5 and to 0.1.
    /// Negative numbers become 0. Text that is no number keeps the old limits, and so does NaN,
    /// which float parsing by itself accepts.
    /// </summary>
    [Theory]
    [InlineData("8", 5f, 0.1f)]
    [InlineData("0.05", 0.05f, 0.05f)]
    [InlineData("-1", 0f, 0f)]
    [InlineData("fast", 2f, 0.02f)]
    [InlineData("NaN", 2f, 0.02f)]
    public void The_settings_labels_set_the_limits(string text, float sensitivity, float smoothTime)
    {
        (m_Joystick.MaxSensitivity, m_Joystick.MaxSmoothTime) = (2f, 0.02f);
        m_Joystick.SettingSensitivity!.Text = m_Joystick.SettingSmoothTime!.Text = text;

        m_World.Step();

        Assert.Equal((sensitivity, smoothTime), (m_Joystick.MaxSensitivity, m_Joystick.MaxSmoothTime));
    }
}
