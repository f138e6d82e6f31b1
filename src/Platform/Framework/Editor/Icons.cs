/*
 * Draws main icons, each as one chain of strokes on the full 64 by 64 square. The lower right
 * corner should hold nothing vital, because the base class clears a disc there when an overlay is
 * given.
 */
namespace Corvane.Framework;

public sealed class IconReaction(GlyphTint tint, EditorGlyph? overlay = null) : EditorGlyph(tint, overlay)
{
    protected override void Draw(GlyphCanvas canvas) =>
        canvas.Shape(32, 7, 37, 23, 54, 15, 44, 30, 57, 40, 40, 41, 39, 57, 29, 44, 14, 53, 20, 36, 7, 26, 25, 24);
}

public sealed class IconIK(GlyphTint tint, EditorGlyph? overlay = null) : EditorGlyph(tint, overlay)
{
    protected override void Draw(GlyphCanvas canvas) =>
        canvas.Line(12, 52, 22, 18, 43, 29).Disc(12, 52, 7).Disc(22, 18, 7).Ring(50, 33, 8);
}

public sealed class IconRoll(GlyphTint tint, EditorGlyph? overlay = null) : EditorGlyph(tint, overlay)
{
    protected override void Draw(GlyphCanvas canvas) => canvas.Turn(32, 32, 23, 130, 400).Line(22, 38, 42, 26);
}
