/*
 * Checks touch input from the raw finger events up to a bound channel: slots, order of arrival,
 * movement per frame and processors.
 */
namespace Corvane.Engine.Tests;

public sealed class TouchTests
{
    [Fact]
    public void Slots_are_reused_from_the_lowest_while_touches_keep_their_order_of_arrival()
    {
        using var world = new TestWorld();
        world.Touch(7, 10, 0);
        world.Touch(8, 20, 0);
        world.Lift(7);
        world.Touch(9, 30, 0);

        // Finger 9 takes slot 0, which finger 7 left, so the slots read 30, 20; by arrival finger
        // 8 is older, and the samples read 20, 30.
        Assert.Equal((30, 20), (TouchSurface.Slots[0].Position.X, TouchSurface.Slots[1].Position.X));
        Assert.Equal((2, 20, 30), (TouchSample.Count, TouchSample.Get(0).Position.X, TouchSample.Get(1).Position.X));
    }

    [Fact]
    public void Movement_adds_up_over_one_frame_and_a_lifted_finger_has_none()
    {
        using var world = new TestWorld();
        world.Touch(1, 10, 10);

        InputFeed.FingerMove(1, new Vector2(15, 10));
        world.Drag(1, 15, 17);
        // The moves from (10, 10) to (15, 10) and on to (15, 17) fall in one frame and add up.
        Assert.Equal(new Vector2(5, 7), TouchSurface.Primary.Delta);
        world.Step();
        Assert.Equal(Vector2.Zero, TouchSurface.Primary.Delta);

        InputFeed.FingerMove(1, new Vector2(50, 50));
        world.Lift(1);
        // The lifted finger keeps its last position, but the movement just before the lift is
        // dropped.
        Assert.Equal(new TouchSample(new Vector2(50, 50), Vector2.Zero), TouchSurface.Primary);
    }

    [Fact]
    public void An_enabled_channel_passes_its_control_through_the_processors()
    {
        using var world = new TestWorld();
        using var channel = new InputChannel("Look");
        channel.AddBinding(
            "<Touchscreen>/delta",
            "invertVector2(invertX=false,invertY=true),\r\n  scaleVector2(x=3,y=2), divideScreenSize,divideDeltaTime");
        world.Touch(1, 0, 0);
        world.Drag(1, 128, 36);

        Assert.Equal(Vector2.Zero, channel.Read());
        channel.Enable();
        // The processors run in the order written: (128, 36) becomes (128, -36), then (384, -72),
        // then (0.3, -0.1) on a screen of 1280 by 720, and dividing by a frame of 1/60 s gives
        // (18, -6).
        Near.Equal(new Vector2(18, -6), channel.Read());
        Assert.Throws<FormatException>(() => channel.AddBinding("<Touchscreen>/delta", "wobble"));
    }
}
