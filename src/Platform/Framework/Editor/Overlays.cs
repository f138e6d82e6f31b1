/*
 * Draws the small marks that the base class can put in an icon's lower right corner. They use the
 * full 64 by 64 square like any icon, and the canvas shrinks them to 0.46 of their size, so forms
 * must be bold: a bar 6 units high grows to 11 with the pen and ends up about 5 pixels high.
 */
namespace Corvane.Framework;

public sealed class OverlayDot(GlyphTint tint, EditorGlyph? overlay = null) : EditorGlyph(tint, overlay)
{
    protected override void Draw(GlyphCanvas canvas) => canvas.Disc(32, 32, 20);
}

public sealed class OverlayPlus(GlyphTint tint, EditorGlyph? overlay = null) : EditorGlyph(tint, overlay)
{
    protected override void Draw(GlyphCanvas canvas) => canvas.Box(10, 29, 54, 35).Box(29, 10, 35, 54);
}

public sealed class OverlayMinus(GlyphTint tint, EditorGlyph? overlay = null) : EditorGlyph(tint, overlay)
{
    protected override void Draw(GlyphCanvas canvas) => canvas.Box(10, 29, 54, 35);
}

public sealed class OverlayCross(GlyphTint tint, EditorGlyph? overlay = null) : EditorGlyph(tint, overlay)
{
    protected override void Draw(GlyphCanvas canvas) =>
        canvas.Shape(12, 16, 16, 12, 52, 48, 48, 52).Shape(48, 12, 52, 16, 16, 52, 12, 48);
}

public sealed class OverlayHourglass(GlyphTint tint, EditorGlyph? overlay = null) : EditorGlyph(tint, overlay)
{
    /// <summary>
    /// The corners run top left, top right, bottom left, bottom right, so the outline crosses
    /// itself at 32, 32 and encloses two triangles. Going around in order would fill a rectangle.
    /// </summary>
    protected override void Draw(GlyphCanvas canvas) => canvas.Shape(14, 10, 50, 10, 14, 54, 50, 54);
}

public sealed class OverlayArrowUp(GlyphTint tint, EditorGlyph? overlay = null) : EditorGlyph(tint, overlay)
{
    /// <summary>
    /// The shaft starts on the base of the triangle, where their pen edges overlap and leave no
    /// seam.
    /// </summary>
    protected override void Draw(GlyphCanvas canvas) => canvas.Shape(32, 8, 54, 32, 10, 32).Box(27, 32, 37, 54);
}

public sealed class OverlayArrowDown(GlyphTint tint, EditorGlyph? overlay = null) : EditorGlyph(tint, overlay)
{
    protected override void Draw(GlyphCanvas canvas) => canvas.Shape(32, 56, 54, 32, 10, 32).Box(27, 10, 37, 32);
}

public sealed class OverlayArrowLeft(GlyphTint tint, EditorGlyph? overlay = null) : EditorGlyph(tint, overlay)
{
    protected override void Draw(GlyphCanvas canvas) => canvas.Shape(8, 32, 32, 10, 32, 54).Box(32, 27, 54, 37);
}

public sealed class OverlayArrowRight(GlyphTint tint, EditorGlyph? overlay = null) : EditorGlyph(tint, overlay)
{
    protected override void Draw(GlyphCanvas canvas) => canvas.Shape(56, 32, 32, 10, 32, 54).Box(10, 27, 32, 37);
}
