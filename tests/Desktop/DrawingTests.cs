/*
 * Plays a fixture scene in a window on a virtual screen, has the program save a screenshot at the
 * end, and compares single pixels with the colours expected at known places of the scene. Awaiting
 * the report comes first, because the picture is complete only once the process has ended.
 */
namespace Thicket.Desktop.Tests;

public sealed class DrawingTests
{
    private static readonly Pixel s_Sunlit = new(200, 200, 200), s_Shaded = new(120, 120, 120);

    [Fact]
    public void The_screenshot_shows_each_kind_of_thing_in_its_place_and_light()
    {
        (string What, float X, float Z, Pixel Expected)[] probes =
        [
            ("open ground", 0f, -7f, s_Sunlit),
            ("+x is right and +z up", 8f, 4f, new(255, 0, 0)),
            ("a mirrored part", -8f, 4f, new(0, 0, 255)),
            ("a see-through part", -8f, 0f, new(100, 228, 100)),
            ("the shadow of scenery", 3f, 0f, s_Shaded),
            ("where scenery stood", 0f, 2.9f, s_Sunlit),
            ("where that scenery's shadow lay", 3f, 2f, s_Sunlit),
            ("the shadow of a fallen crate", 1.1f, -2f, s_Shaded),
            ("where that shadow passed", 3f, -2f, s_Sunlit),
            ("under a lamp at half its range", 10f, -5f, new(224, 200, 200)),
            ("a line", -7f, -6f, new(255, 255, 0)),
            ("the first quarter of a dial", 1f, 9f, new(0, 0, 0)),
            ("its second quarter", 1f, 7f, s_Sunlit),
            ("its last quarter", -1f, 9f, s_Sunlit),
            ("the upper left of a sprite", -8.85f, 8.85f, new(0, 255, 255)),
            ("its clear lower left", -8.85f, 7.15f, s_Sunlit),
        ];
        using var screen = new VirtualScreen();
        string path = screen.Scratch("last.png");
        using var game = Child.Game(
            [.. Child.Fixtures, "--scene", "overhead", "--seconds", "1.2", "--screenshot", path], screen.Display);

        // 1.2 seconds at 60 frames a second make 72 frames.
        Assert.Equal(72, game.AwaitReport().GetProperty("frames").GetInt32());
        Shot shot = Shot.Load(path);
        shot.Keep("overhead");
        Assert.All(probes, probe =>
        {
            // The middle of the picture is the scene's origin, with 36 pixels to a unit and rows
            // growing downwards while z grows upwards. The probe at (8, 4) reads pixel (928, 216).
            Pixel seen = shot[(int)(640 + 36 * probe.X), (int)(360 - 36 * probe.Z)];
            Assert.True(seen.IsNear(probe.Expected), $"Saw {seen}.");
        });
    }
}
