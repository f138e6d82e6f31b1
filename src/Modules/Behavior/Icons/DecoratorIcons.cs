/*
 * Draws the decorators' glyphs in two families: a diamond with a mark inside, whose four corners
 * are repeated in each class and must stay alike, and Turn strokes for those that repeat.
 */
namespace Corvane.Runtime.Behavior;

public sealed class IconDecoratorFail(GlyphTint tint, EditorGlyph? overlay = null) : EditorGlyph(tint, overlay)
{
    protected override void Draw(GlyphCanvas canvas) =>
        canvas.Outline(32, 4, 60, 32, 32, 60, 4, 32).Line(25, 25, 39, 39).Line(39, 25, 25, 39);
}

public sealed class IconDecoratorSuccess(GlyphTint tint, EditorGlyph? overlay = null) : EditorGlyph(tint, overlay)
{
    protected override void Draw(GlyphCanvas canvas) =>
        canvas.Outline(32, 4, 60, 32, 32, 60, 4, 32).Line(22, 32, 29, 39, 41, 26);
}

public sealed class IconDecoratorInvert(GlyphTint tint, EditorGlyph? overlay = null) : EditorGlyph(tint, overlay)
{
    /// <summary>
    /// The filled shape takes only the top, right and bottom corners of the diamond, so its right
    /// half is solid and its left half stays open.
    /// </summary>
    protected override void Draw(GlyphCanvas canvas) =>
        canvas.Outline(32, 4, 60, 32, 32, 60, 4, 32).Shape(32, 4, 60, 32, 32, 60);
}

public sealed class IconDecoratorRunning(GlyphTint tint, EditorGlyph? overlay = null) : EditorGlyph(tint, overlay)
{
    /// <summary>
    /// The triangle's corners average x = (27 + 41 + 27) / 3, about 31.7, so it looks centred
    /// although its box is not.
    /// </summary>
    protected override void Draw(GlyphCanvas canvas) =>
        canvas.Outline(32, 4, 60, 32, 32, 60, 4, 32).Shape(27, 24, 41, 32, 27, 40);
}

public sealed class IconDecoratorRepeat(GlyphTint tint, EditorGlyph? overlay = null) : EditorGlyph(tint, overlay)
{
    /// <summary>
    /// Both strokes span 130 degrees and lie half a turn apart, which leaves a gap of 50 between
    /// them at either side.
    /// </summary>
    protected override void Draw(GlyphCanvas canvas) => canvas.Turn(32, 32, 22, 200, 330).Turn(32, 32, 22, 20, 150);
}

public sealed class IconDecoratorWhileFail(GlyphTint tint, EditorGlyph? overlay = null) : EditorGlyph(tint, overlay)
{
    /// <summary>
    /// From 10 to 320 degrees the turn leaves a gap of 50; the cross reaches 8 units each way from
    /// the centre.
    /// </summary>
    protected override void Draw(GlyphCanvas canvas) =>
        canvas.Turn(32, 32, 24, 10, 320).Line(24, 24, 40, 40).Line(40, 24, 24, 40);
}

public sealed class IconDecoratorWhileSuccess(GlyphTint tint, EditorGlyph? overlay = null) : EditorGlyph(tint, overlay)
{
    protected override void Draw(GlyphCanvas canvas) => canvas.Turn(32, 32, 24, 10, 320).Line(21, 32, 29, 40, 41, 26);
}
