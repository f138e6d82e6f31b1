/*
 * A colour value with a few constants, a packed-integer reader, blending and tinting.
 */
namespace Corvane.Engine;

/// <summary>A colour as it appears on screen, each part 0..1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1f)
{
    public static Color White => new(1f, 1f, 1f);

    public static Color Black => new(0f, 0f, 0f);

    public static Color Red => new(1f, 0f, 0f);

    public static Color Yellow => new(1f, 0.9f, 0.1f);

    /// <summary>An opaque colour from 0xRRGGBB.</summary>
    public static Color FromHex(int rgb) => new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f);

    /// <summary>
    /// Scalar.Mix clamps t, so 1.5 gives exactly the same as 1.
    /// </summary>
    public static Color Mix(Color from, Color to, float t) => new(
        Scalar.Mix(from.R, to.R, t), Scalar.Mix(from.G, to.G, t),
        Scalar.Mix(from.B, to.B, t), Scalar.Mix(from.A, to.A, t));

    /// <summary>
    /// Multiplies part by part, alpha included, without clamping: two alphas of 0.5 give 0.25, and
    /// white changes nothing.
    /// </summary>
    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public override string ToString() => $"({R}, {G}, {B}, {A})";
}
