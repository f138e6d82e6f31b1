/*
 * Creates icons and checks their bytes, which are 64 rows of 64 pixels with four bytes each, alpha
 * last. Two tests find the icons by reflection over the game's assemblies, so a glyph class added
 * to a listed module changes the count expected there.
 */
using System.Reflection;
using Corvane.Framework;

namespace Thicket.Game.Tests;

public sealed class IconTests
{
    [Theory]
    [InlineData("Corvane.Runtime.Behavior", 44)]
    [InlineData("Corvane.Runtime.Perception", 17)]
    [InlineData("Corvane.Runtime.Shooter", 18)]
    [InlineData("Corvane.Framework", 12)]
    public void Each_icon_of_a_module_is_a_picture_of_its_own(string module, int count)
    {
        byte[][] pictures =
        [
            .. GameRun.Assemblies.SelectMany(assembly => assembly.GetTypes())
                .Where(type => type.Namespace == module && type.IsSubclassOf(typeof(EditorGlyph)))
                .Select(type => new IconAttribute(type, ThemeColor.Blue).Create().Bytes),
        ];

        Assert.Equal(count, pictures.Length);
        Assert.Equal(count, pictures.Select(Convert.ToHexString).Distinct().Count());
        Assert.All(pictures, bytes => Assert.Equal(16384, bytes.Length));
        // Of 4096 pixels, 200 to 3200 must be more than half opaque, which rules out a blank
        // picture and a filled square.
        Assert.All(pictures, bytes => Assert.InRange(bytes.Chunk(4).Count(pixel => pixel[3] > 127), 200, 3200));
    }

    [Fact]
    public void Every_icon_that_a_class_names_can_be_made() => Assert.All(
        GameRun.Assemblies.SelectMany(assembly => assembly.GetTypes())
            .SelectMany(type => type.GetCustomAttributes<IconAttribute>()),
        icon => Assert.IsType(icon.Icon, icon.Create()));

    [Fact]
    public void An_icon_takes_its_tint_and_shows_its_overlay_in_the_lower_right_corner()
    {
        byte[][] plain = [.. new OverlayDot(Color.Red).Bytes.Chunk(4)];
        byte[][] badged = [.. new OverlayDot(Color.Red, new OverlayDot(Color.Red)).Bytes.Chunk(4)];

        Assert.Equal([255, 0, 0, 255], badged[20 * 64 + 20]);
        // Pixel (52, 52) is filled only by the overlay. Pixel (39, 39) belongs to the plain dot,
        // and the overlay clears it.
        Assert.Equal((0, 255), (plain[52 * 64 + 52][3], badged[52 * 64 + 52][3]));
        Assert.Equal((255, 0), (plain[39 * 64 + 39][3], badged[39 * 64 + 39][3]));
    }
}
