/*
 * Checks how figures are painted into pixels: how much of a pixel a figure covers, and how later
 * figures mix with earlier ones. The first test reads a 4 by 4 sprite from JSON and so needs a
 * test world; the second builds its texture in code and reads single pixels. Pixels are stored row
 * by row from the bottom up.
 */
namespace Corvane.Engine.Tests;

public sealed class PictureTests
{
    // Each cell gives a pixel's alpha in quarters, the top row first.
    [Theory]
    [InlineData(""" "BoxFigure", "m_Center": [1, 1], "m_Size": [3, 2] """, "0000 0000 4420 4420")]
    [InlineData(""" "DiscFigure", "m_Center": [0.5, 3.5], "m_Radius": 1 """, "4200 2000 0000 0000")]
    [InlineData(""" "RingFigure", "m_Center": [0.5, 0.5], "m_Radius": 2, "m_Width": 1 """, "0000 4310 0230 0040")]
    [InlineData(""" "StrokeFigure", "m_Points": [[0.5, 2.5], [2.5, 2.5]], "m_Width": 1 """, "0000 4440 0000 0000")]
    [InlineData(""" "PolygonFigure", "m_Points": [[0, 0], [4, 0], [0, 4]] """, "2000 4200 4420 4442")]
    public void A_figure_covers_pixels_with_soft_edges(string figure, string expected)
    {
        using var world = new TestWorld();
        var sprite = world.Read<Sprite>(
            $$"""{ "m_Width": 4, "m_Height": 4, "m_Figures": [{ "$type": {{figure}} }] }""");

        // Reversed to put the top row first, as in the expected text. The box, for instance, spans
        // x from -0.5 to 2.5, so its third pixel is half covered and reads 2.
        IEnumerable<Color[]> rows = sprite.Pixels.ToArray().Chunk(4).Reverse();

        Assert.Equal(expected.Split(' '), rows.Select(row => string.Concat(row.Select(p => MathF.Round(p.A * 4)))));
    }

    [Fact]
    public void Later_figures_paint_over_earlier_ones_or_rub_them_out()
    {
        var texture = new Texture
        {
            Figures =
            [
                new BoxFigure { Color = Color.Red },
                new BoxFigure { Color = new Color(0f, 0f, 1f, 0.5f) },
                new DiscFigure { Radius = 10f, Erases = true },
            ],
        };

        // Pixel (20, 20) of a row length of 128 lies far outside the erasing disc, so it shows
        // half blue over red; (64, 64) lies within and is wiped to clear.
        Assert.Equal(new Color(0.5f, 0f, 0.5f), texture.Pixels[20 * 128 + 20]);
        Assert.Equal(default, texture.Pixels[64 * 128 + 64]);
    }
}
