/*
 * Each class draws one composite's glyph as a single chain of canvas calls, on a grid about 64
 * units wide with its centre at (32, 32).
 */
namespace Corvane.Runtime.Behavior;

public sealed class IconCompositeSequence(GlyphTint tint, EditorGlyph? overlay = null) : EditorGlyph(tint, overlay)
{
    protected override void Draw(GlyphCanvas canvas) =>
        canvas.Arrow(6, 20, 57, 20).Box(8, 40, 15, 50).Box(28, 40, 36, 50).Box(49, 40, 56, 50);
}

public sealed class IconCompositeSelector(GlyphTint tint, EditorGlyph? overlay = null) : EditorGlyph(tint, overlay)
{
    /// <summary>
    /// The arc sweeps 240 degrees and ends at 420, which is 60: 32 + 13 * cos 60 gives x = 38.5,
    /// where the line takes over to finish the question mark.
    /// </summary>
    protected override void Draw(GlyphCanvas canvas) =>
        canvas.Arc(32, 21, 13, 180, 420).Line(38.5f, 32, 32, 37, 32, 43).Disc(32, 54, 4.5f);
}

public sealed class IconCompositeParallel(GlyphTint tint, EditorGlyph? overlay = null) : EditorGlyph(tint, overlay)
{
    protected override void Draw(GlyphCanvas canvas) =>
        canvas.Arrow(8, 13, 56, 13).Arrow(8, 32, 56, 32).Arrow(8, 51, 56, 51);
}

public sealed class IconCompositeRandomSequence(GlyphTint tint, EditorGlyph? overlay = null)
    : EditorGlyph(tint, overlay)
{
    /// <summary>
    /// The two arrows mirror each other about y = 32 (16 + 48 = 64) and cross at (28, 32).
    /// </summary>
    protected override void Draw(GlyphCanvas canvas) =>
        canvas.Arrow(6, 16, 18, 16, 38, 48, 57, 48).Arrow(6, 48, 18, 48, 38, 16, 57, 16);
}

public sealed class IconCompositeRandomSelector(GlyphTint tint, EditorGlyph? overlay = null)
    : EditorGlyph(tint, overlay)
{
    /// <summary>
    /// The dots sit at 32 and at 32 plus or minus 11, like the five on a die.
    /// </summary>
    protected override void Draw(GlyphCanvas canvas) =>
        canvas.Frame(9, 9, 55, 55).Disc(21, 21, 5).Disc(43, 21, 5).Disc(32, 32, 5).Disc(21, 43, 5).Disc(43, 43, 5);
}
