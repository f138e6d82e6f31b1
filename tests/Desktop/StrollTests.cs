/*
 * Walks a figure across the fixture scene "stroll" in a real window by holding one key. The
 * caption is judged by how many white pixels it covers, and the lawn and wall by which colour
 * channel leads.
 */
namespace Thicket.Desktop.Tests;

public sealed class StrollTests
{
    [Fact]
    public void A_figure_walks_by_the_stick_until_the_wall_fills_the_view_and_the_caption_has_changed()
    {
        using var window = new GameWindow([.. Child.Fixtures, "--scene", "stroll"]);
        int greeting = CaptionInk(window.Await("the lawn", shot => IsLawn(shot[1100, 500]) && CaptionInk(shot) > 0));

        window.HoldKey("w");

        // The key stays down through both waits, so the caption must change before the wall is
        // looked for.
        window.Await("a new caption", shot => CaptionInk(shot) < greeting * 0.8).Keep("stroll-waving");
        window.Await("the wall", shot => IsWall(shot[1100, 300])).Keep("stroll-wall");
        Assert.Empty(window.Game.Errors);
    }

    private static int CaptionInk(Shot shot) => shot.Count(new Pixel(255, 255, 255), 500..780, 35..80);

    private static bool IsLawn(Pixel pixel) => pixel.G > pixel.R && pixel.G > pixel.B;

    private static bool IsWall(Pixel pixel) => pixel.R > pixel.G && pixel.G > pixel.B;
}
