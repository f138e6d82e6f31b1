/*
 * Feeds pointer events to an on-screen stick and touches to a press input, and checks what their
 * readers report. Each test makes its own TestWorld and disposes of it at the end.
 */
namespace Corvane.Framework.Tests;

public sealed class InputTests
{
    [Fact]
    public void A_held_stick_reads_the_offset_from_its_base_at_any_screen_scale()
    {
        using var world = new TestWorld();
        DisplayFacts.SetResolution(2560, 1440, fullScreen: false);
        StickWidget stick =
            world.Widget(world.Root(), 200, 200, 100, 100).Owner.Add(new StickWidget { Role = StickRole.Look });
        using var look = new Axis2Input(new StickReader(StickRole.Look));

        // A drag without a press before it does not move the stick.
        stick.OnDrag(new PointerInfo { Position = new Vector2(450, 400) });
        Assert.Equal(Vector2.Zero, look.Read());
        stick.OnPointerDown(new PointerInfo { Position = new Vector2(450, 400) });
        // The base lies at pixel (400, 400), twice its layout position, and has a reach of 100
        // pixels, so 50 to the right reads 0.5.
        Near.Equal(new Vector2(0.5f, 0), look.Read());
        Assert.Equal(Vector2.Zero, StickWidget.ValueOf(StickRole.Move));
        stick.OnDrag(new PointerInfo { Position = new Vector2(100, 800) });
        // The offset (-300, 400) has length 500, beyond the reach, and is cut to length 1.
        Near.Equal(new Vector2(-0.6f, 0.8f), look.Read());
        stick.Owner.Destroy();
        Assert.Equal(Vector2.Zero, look.Read());
    }

    [Fact]
    public void A_press_starts_and_is_performed_on_release()
    {
        using var world = new TestWorld();
        using var press = new PressInput();
        List<string> heard = [];
        press.Started += () => heard.Add("start");
        press.Performed += () => heard.Add("perform");
        press.Startup();

        world.Touch(1, 100, 100);
        press.Update();
        // The touch alone raises nothing: Started waits for the release and fires just before
        // Performed, in the same update.
        Assert.Empty(heard);
        world.Lift(1);
        press.Update();

        Assert.Equal(["start", "perform"], heard);
    }
}
