/*
 * Four chevrons for directions, followed by marks for conditions, instructions and the two ends of
 * a task. Several are mirror images of one another, so their coordinates should change together; y
 * grows downwards.
 */
namespace Corvane.Runtime.Behavior;

public sealed class IconNodeArrowUp(GlyphTint tint, EditorGlyph? overlay = null) : EditorGlyph(tint, overlay)
{
    /// <summary>
    /// The tip is 10 units above the centre and the ends 10 below it, with arms reaching 18 to each
    /// side.
    /// </summary>
    protected override void Draw(GlyphCanvas canvas) => canvas.Line(14, 42, 32, 22, 50, 42);
}

public sealed class IconNodeArrowDown(GlyphTint tint, EditorGlyph? overlay = null) : EditorGlyph(tint, overlay)
{
    protected override void Draw(GlyphCanvas canvas) => canvas.Line(14, 22, 32, 42, 50, 22);
}

public sealed class IconNodeArrowLeft(GlyphTint tint, EditorGlyph? overlay = null) : EditorGlyph(tint, overlay)
{
    /// <summary>
    /// This is the upward chevron with x and y exchanged: (14, 42) becomes (42, 14).
    /// </summary>
    protected override void Draw(GlyphCanvas canvas) => canvas.Line(42, 14, 22, 32, 42, 50);
}

public sealed class IconNodeArrowRight(GlyphTint tint, EditorGlyph? overlay = null) : EditorGlyph(tint, overlay)
{
    protected override void Draw(GlyphCanvas canvas) => canvas.Line(22, 14, 42, 32, 22, 50);
}

public sealed class IconNodeConditions(GlyphTint tint, EditorGlyph? overlay = null) : EditorGlyph(tint, overlay)
{
    protected override void Draw(GlyphCanvas canvas) =>
        canvas.Line(32, 58, 32, 38).Arrow(32, 38, 11, 11).Arrow(32, 38, 53, 11);
}

public sealed class IconNodeInstructions(GlyphTint tint, EditorGlyph? overlay = null) : EditorGlyph(tint, overlay)
{
    /// <summary>
    /// Dots and lines share the rows 15, 32 and 49, which are 17 units apart.
    /// </summary>
    protected override void Draw(GlyphCanvas canvas) =>
        canvas.Disc(11, 15, 4.5f).Disc(11, 32, 4.5f).Disc(11, 49, 4.5f).Line(24, 15, 56, 15).Line(24, 32, 56, 32)
            .Line(24, 49, 56, 49);
}

public sealed class IconNodePreConditions(GlyphTint tint, EditorGlyph? overlay = null) : EditorGlyph(tint, overlay)
{
    /// <summary>
    /// The bracket is open on the left between y = 20 and y = 44, and the arrow enters through the
    /// middle of that gap.
    /// </summary>
    protected override void Draw(GlyphCanvas canvas) =>
        canvas.Line(30, 20, 30, 10, 57, 10, 57, 54, 30, 54, 30, 44).Arrow(6, 32, 44, 32);
}

public sealed class IconNodePostConditions(GlyphTint tint, EditorGlyph? overlay = null) : EditorGlyph(tint, overlay)
{
    /// <summary>
    /// The bracket is mirrored by x = 64 - x, but the arrow still points right, so it now leaves
    /// through the gap.
    /// </summary>
    protected override void Draw(GlyphCanvas canvas) =>
        canvas.Line(34, 20, 34, 10, 7, 10, 7, 54, 34, 54, 34, 44).Arrow(20, 32, 58, 32);
}
