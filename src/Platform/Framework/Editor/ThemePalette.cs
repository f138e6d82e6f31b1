/*
 * Gives theme colours their values and lets a glyph's tint be written as a colour or as a theme
 * name. A name is looked up during the conversion, so the tint itself holds only a plain colour.
 */
namespace Corvane.Framework;

public enum ThemeColor
{
    TextLight,
    Blue,
    Green,
    Purple,
    Red,
    Yellow,
}

public static class ThemePalette
{
    /// <summary>
    /// A new member of the enum needs an arm here too, or converting it to a tint throws.
    /// </summary>
    public static Color Get(ThemeColor color) => Color.FromHex(color switch
    {
        ThemeColor.TextLight => 0xD8DEE4,
        ThemeColor.Blue => 0x62B0F4,
        ThemeColor.Green => 0x7DD87A,
        ThemeColor.Purple => 0xB48CF2,
        ThemeColor.Red => 0xF2705F,
        ThemeColor.Yellow => 0xF4CF52,
        _ => throw new ArgumentOutOfRangeException(nameof(color)),
    });
}

/// <summary>A colour, given outright or by its place in the theme.</summary>
public readonly record struct GlyphTint(Color Color)
{
    public static implicit operator GlyphTint(Color color) => new(color);

    public static implicit operator GlyphTint(ThemeColor color) => new(ThemePalette.Get(color));
}
