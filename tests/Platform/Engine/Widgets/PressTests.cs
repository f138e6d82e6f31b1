/*
 * Feeds touches, mouse buttons and keys into the test world and checks which widget hears them,
 * and in what order. Button handlers and the Recorder append to the one list m_Heard, so the
 * assertions also fix the order between button events and raw pointer events. The widgets that are
 * listened to sit at (100, 100) on m_Root; a modal root with a higher order is put in front where
 * a test needs one.
 */
namespace Corvane.Engine.Tests;

public sealed class PressTests : IDisposable
{
    private readonly TestWorld m_World = new();
    private readonly List<string> m_Heard = [];
    private readonly UiRect m_Root;

    public PressTests() => m_Root = m_World.Root();

    public void Dispose() => m_World.Dispose();

    [Fact]
    public void A_widget_follows_its_first_finger_anywhere_and_ignores_a_second()
    {
        m_World.Widget(m_Root, 100, 100).Owner.Add(new Recorder(m_Heard));

        m_World.Touch(1, 100, 100);
        m_World.Touch(2, 110, 100);
        m_World.Drag(1, 900, 500);
        m_World.Drag(2, 120, 100);
        // Lifting the second finger first must not end the press of the first.
        m_World.Lift(2);
        m_World.Lift(1);

        Assert.Equal(["down 100", "drag 900", "up 900"], m_Heard);
    }

    [Theory]
    [InlineData("hidden")]
    [InlineData("covered")]
    [InlineData("unfocused")]
    public void A_press_that_is_broken_off_still_ends_but_does_not_click(string how)
    {
        UiButton button = Button();
        // Added after the button, the recorder hears each event after it, hence press before down
        // and release before up.
        button.Owner.Add(new Recorder(m_Heard));
        m_World.Touch(1, 100, 100);

        if (how == "hidden") button.Owner.Active = false;
        else if (how == "covered") m_World.Root(order: 1, isModal: true);
        else InputFeed.LiftAll();
        // The finger goes on moving, but its press has been broken off: this drag and the lift
        // must add nothing, and the up reports 100, not 101.
        m_World.Drag(1, 101, 100);
        m_World.Lift(1);

        Assert.Equal(["press", "down 100", "release", "up 100"], m_Heard);
    }

    [Fact]
    public void A_button_clicks_within_one_frame_but_not_once_the_finger_has_slid_off()
    {
        Button();

        m_World.Tap(new Vector2(100, 100));
        m_World.Touch(1, 100, 100);
        // At 300 the finger is off the button, so lifting it there gives a release without a
        // click.
        m_World.Drag(1, 300, 100);
        m_World.Lift(1);

        Assert.Equal(["press", "release", "click", "press", "release"], m_Heard);
    }

    [Fact]
    public void A_button_stays_held_until_its_last_shortcut_lets_go()
    {
        UiButton button = Button();

        InputFeed.Key(KeyId.Escape, true);
        InputFeed.MouseButton(MouseButtonId.Right, true);
        // One of two shortcuts is let go while the other is down, so there is no release yet and
        // only one in the end.
        InputFeed.Key(KeyId.Escape, false);
        m_World.Step();
        Assert.True(button.IsHeld);
        InputFeed.MouseButton(MouseButtonId.Right, false);
        m_World.Step();

        Assert.Equal(["press", "release", "click"], m_Heard);
    }

    [Fact]
    public void A_modal_root_keeps_presses_taps_and_even_the_key_that_closes_it()
    {
        UiRect dialog = m_World.Root(order: 1, isModal: true);
        m_World.Widget(dialog, 600, 600).Owner.Add(new UiButton { Keys = [KeyId.Escape] })
            .OnPress.Raised += dialog.Owner.Destroy;
        // This button lies behind the dialog and shares its Escape key. The press destroys the
        // dialog, so the key comes up with no dialog left; the button must hear neither half.
        Button();

        m_World.Tap(new Vector2(100, 100));
        Assert.False(TouchSurface.WasTapped);
        InputFeed.Key(KeyId.Escape, true);
        InputFeed.Key(KeyId.Escape, false);
        m_World.Step();

        Assert.False(dialog.IsPresent());
        Assert.Empty(m_Heard);
    }

    [Theory]
    [InlineData(PressRule.Listen, false, 5, true)]
    [InlineData(PressRule.Listen, false, 30, false)]
    [InlineData(PressRule.Listen, true, 0, false)]
    [InlineData(PressRule.Swallow, false, 0, false)]
    [InlineData(PressRule.Share, true, 5, true)]
    [InlineData(PressRule.Share, true, 30, false)]
    public void A_tap_is_a_short_press_that_no_widget_keeps(PressRule rule, bool listens, float wander, bool isTap)
    {
        UiRect widget = m_World.Widget(m_Root, 100, 100);
        widget.Presses = rule;
        if (listens) widget.Owner.Add(new Recorder(m_Heard));

        m_World.Touch(1, 100, 100);
        m_World.Drag(1, 100 + wander, 100);
        // Coming back to the start does not help: the farthest point decides, so a wander of 30
        // still spoils the tap.
        m_World.Drag(1, 100, 100);
        m_World.Lift(1);

        Assert.Equal(isTap, TouchSurface.WasTapped);
        m_World.Step();
        Assert.False(TouchSurface.WasTapped);
    }

    private UiButton Button()
    {
        UiButton button = m_World.Widget(m_Root, 100, 100).Owner
            .Add(new UiButton { Keys = [KeyId.Escape], MouseButtons = [MouseButtonId.Right] });
        button.OnPress.Raised += () => m_Heard.Add("press");
        button.OnRelease.Raised += () => m_Heard.Add("release");
        button.OnClick.Raised += () => m_Heard.Add("click");
        return button;
    }

    private sealed class Recorder(List<string> heard) : SceneComponent, PointerListener
    {
        public void OnPointerDown(PointerInfo pointer) => heard.Add($"down {pointer.Position.X}");

        public void OnDrag(PointerInfo pointer) => heard.Add($"drag {pointer.Position.X}");

        public void OnPointerUp(PointerInfo pointer) => heard.Add($"up {pointer.Position.X}");
    }
}
