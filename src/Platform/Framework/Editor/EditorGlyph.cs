namespace Corvane.Framework;

/// <summary>
/// An icon of 64 by 64 pixels, drawn from a few strokes. An overlay shows small in the lower right corner.
/// </summary>
public abstract class EditorGlyph(GlyphTint tint, EditorGlyph? overlay)
{
    public const int SIZE = 64;

    private const float BADGE_CENTER = 49f;
    private const float BADGE_SCALE = 0.46f;
    private const float BADGE_CLEARING = 17f;

    /// <summary>A new array of red, green, blue and alpha, row by row from the top left.</summary>
    public byte[] Bytes
    {
        get
        {
            var canvas = new GlyphCanvas();
            Draw(canvas);
            overlay?.Draw(canvas
                .Cut.Disc(BADGE_CENTER, BADGE_CENTER, BADGE_CLEARING)
                .Ink.Within(BADGE_CENTER, BADGE_CENTER, BADGE_SCALE));

            Color color = tint.Color;
            return canvas.Coverage.SelectMany(ink => new[] { color.R, color.G, color.B, color.A * ink })
                .Select(ToByte).ToArray();
        }
    }

    protected abstract void Draw(GlyphCanvas canvas);

    private static byte ToByte(float part) => (byte)MathF.Round(Scalar.Saturate(part) * 255f);
}
