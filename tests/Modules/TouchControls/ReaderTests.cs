/*
 * Checks the readers that turn touches on a part of the screen into a two-axis value, and the
 * input channel behind them. Readers are made by type name from a family and a variant, then fed
 * simulated fingers. Read gives the movement of the first finger slot that lies in the region, in
 * pixels, while the channel gives a scaled value that takes no account of region or inversion.
 */
using System.Reflection;
using Corvane.Runtime.Common;

namespace Corvane.TouchControls.Tests;

public sealed class ReaderTests : IDisposable
{
    private const string SAFE = "HalfRightAndHalfLeftHeight";

    private readonly TestWorld m_World = new();

    public void Dispose() => m_World.Dispose();

    [Theory]
    [InlineData("FullTouch", 540f, 100f, true)]
    [InlineData("HalfLeft", 539.5f, 900f, true)]
    [InlineData("HalfLeft", 540f, 900f, false)]
    [InlineData("HalfRight", 540f, 100f, false)]
    [InlineData("HalfRight", 540.25f, 100f, true)]
    [InlineData(SAFE, 100f, 500f, false)]
    [InlineData(SAFE, 100f, 500.25f, true)]
    [InlineData(SAFE, 900f, 100f, true)]
    [InlineData(SAFE, 540f, 900f, false)]
    public void A_reader_takes_a_finger_only_in_its_region(string family, float x, float y, bool isTaken)
    {
        // Odd sizes show that the middle is rounded down, to 540 and 500. A finger at exactly 540
        // is in neither half. The safe region is everything right of 540, and left of it only what
        // is above 500.
        DisplayFacts.SetResolution(1081, 1001, fullScreen: false);

        m_World.Touch(1, x - 3, y - 4);
        // The region is judged by where the finger is now: the row at 540.25 begins its drag at
        // 537.25, in the other half.
        m_World.Drag(1, x, y);

        Assert.Equal(isTaken ? new Vector2(3, 4) : Vector2.Zero, Reader(family).Read());
    }

    [Theory]
    [InlineData("FullTouch", "X", "Y", "YZ", 100)]
    [InlineData("HalfLeft", "X", "Y", "XY", 100)]
    [InlineData("HalfRight", "X", "Y", "XY", 900)]
    [InlineData(SAFE, "InvertX", "InvertY", "InvertXY", 900)]
    public void Each_variant_negates_the_axes_that_its_title_names(
        string family, string x, string y, string both, float at)
    {
        // The suffix for both axes is YZ in one family and XY in others, so the titles are checked
        // as well as the values.
        Axis2InputReader[] readers = [Reader(family, x), Reader(family, y), Reader(family, both)];

        m_World.Touch(1, at, 100);
        m_World.Drag(1, at + 3, 104);

        Assert.Equal([new(-3, 4), new(3, -4), new Vector2(-3, -4)], readers.Select(reader => reader.Read()));
        Assert.Equal(
            ["Invert X)", "Invert Y)", "Invert X and Y)"],
            readers.Select(reader => reader.GetType().GetCustomAttribute<TitleAttribute>()!.Text.Split('(')[1]));
    }

    [Fact]
    public void The_first_slot_in_the_region_wins_even_after_its_finger_has_lifted()
    {
        m_World.Touch(1, 100, 100);
        m_World.Touch(2, 900, 100);
        m_World.Drag(2, 905, 100);
        Assert.Equal(new Vector2(5, 0), Reader("HalfRight").Read());
        // Finger 1 holds the first slot and has not moved, so it gives zero although finger 2 is
        // moving.
        Assert.Equal(Vector2.Zero, Reader("FullTouch").Read());

        m_World.Lift(1);
        m_World.Drag(2, 200, 100);
        // Finger 2 is now in the left half too, but the slot of the lifted finger still comes
        // first. Otherwise this would read -705.
        Assert.Equal(Vector2.Zero, Reader("HalfLeft").Read());
    }

    [Fact]
    public void Without_a_touch_screen_a_reader_is_zero_from_start_to_disposal()
    {
        // Set before the input is created, so that no stage of its life finds a touch screen.
        TouchSurface.IsPresent = false;
        var input = new Axis2Input(new InputValueVector2FullTouchMobileController());
        m_World.Touch(1, 100, 100);
        m_World.Drag(1, 105, 100);

        input.Startup();
        Assert.Equal(Vector2.Zero, input.Read());
        input.Dispose();
        Assert.Equal(Vector2.Zero, input.Read());
    }

    [Theory]
    [InlineData("FullTouch", "", "Full Touch For Mobile")]
    [InlineData("HalfLeft", "XY", "Half-Left Touch For Mobile")]
    [InlineData("HalfRight", "", "Half-Right Touch For Mobile")]
    [InlineData(SAFE, "InvertY", "Safe Touch For Mobile")]
    public void The_channel_of_a_reader_is_named_for_its_family_and_reads_the_first_fingers_place_or_movement(
        string family, string variant, string name)
    {
        var reader = (TTouchRegionReader)Reader(family, variant);
        var input = new Axis2Input(reader);
        // The channel is fetched only after the startup.
        input.Startup();
        InputChannel channel = reader.Channel;

        // Turned upright, tripled, per screen size of 1280 by 720, and per second at 60 frames a second.
        m_World.Touch(1, 600, 300);
        m_World.Drag(1, 640, 360);
        // The first reading is the place of the finger: 640 / 1280 * 3 * 60 = 90, and the same for
        // 360 / 720 with its sign turned.
        Near.Equal(new Vector2(90, -90), channel.Read());
        m_World.Drag(1, 1200, 700);
        m_World.Drag(1, 64, 36);
        // Later readings are movement, and only that of the last drag: (64 - 1200) / 1280 * 180 =
        // -159.75, and (36 - 700) / 720 * -180 = 166.
        Near.Equal(new Vector2(-159.75f, 166f), channel.Read());

        Assert.Equal(name, channel.Name);
        input.Dispose();
        Assert.False(channel.IsEnabled);
    }

    /// <summary>
    /// The variant is the end of the type name, and an empty one gives the reader that negates
    /// nothing.
    /// </summary>
    private Axis2InputReader Reader(string family, string variant = "") =>
        m_World.Read<Axis2InputReader>($"\"$InputValueVector2{family}MobileController{variant}\"");
}
