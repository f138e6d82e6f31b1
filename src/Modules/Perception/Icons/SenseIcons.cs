/*
 * Draws the glyphs for senses, sensors, awareness and tracking, each class passing its tint and
 * overlay to EditorGlyph and chaining constant shapes on the canvas in Draw.
 */
namespace Corvane.Runtime.Perception;

public sealed class IconEye(GlyphTint tint, EditorGlyph? overlay = null) : EditorGlyph(tint, overlay)
{
    protected override void Draw(GlyphCanvas canvas) => canvas.Lens(32, 32, 54, 32).Disc(32, 32, 9);
}

public sealed class IconEar(GlyphTint tint, EditorGlyph? overlay = null) : EditorGlyph(tint, overlay)
{
    /// <summary>
    /// The strokes join end to start: the outer arc stops at 400 degrees, which is 40, near (44,
    /// 35), where the line begins, and that line ends at (35, 51), where the lower arc begins.
    /// </summary>
    protected override void Draw(GlyphCanvas canvas) =>
        canvas.Arc(31, 24, 17, 175, 400).Line(44, 35, 37, 43, 35, 51).Arc(27, 50, 8, 5, 160).Arc(31, 25, 7, 170, 350)
            .Line(24, 27, 29, 34, 24, 39);
}

public sealed class IconNose(GlyphTint tint, EditorGlyph? overlay = null) : EditorGlyph(tint, overlay)
{
    /// <summary>
    /// The right side mirrors the left: x becomes 64 - x and an angle a becomes 180 - a, so 80 to
    /// 275 turns into -95 to 100.
    /// </summary>
    protected override void Draw(GlyphCanvas canvas) =>
        canvas.Line(26, 7, 25, 20, 19, 35).Line(38, 7, 39, 20, 45, 35).Arc(18, 43, 8, 80, 275)
            .Arc(46, 43, 8, -95, 100).Arc(32, 44, 11, 35, 145).Disc(23, 48, 3.5f).Disc(41, 48, 3.5f);
}

public sealed class IconFeel(GlyphTint tint, EditorGlyph? overlay = null) : EditorGlyph(tint, overlay)
{
    /// <summary>
    /// Four arcs of 50 degrees start 90 apart, which leaves equal gaps of 40.
    /// </summary>
    protected override void Draw(GlyphCanvas canvas) =>
        canvas.Disc(32, 32, 7).Ring(32, 32, 16).Arc(32, 32, 27, 20, 70).Arc(32, 32, 27, 110, 160)
            .Arc(32, 32, 27, 200, 250).Arc(32, 32, 27, 290, 340);
}

public sealed class IconSensor(GlyphTint tint, EditorGlyph? overlay = null) : EditorGlyph(tint, overlay)
{
    protected override void Draw(GlyphCanvas canvas) =>
        canvas.Disc(32, 26, 6).Line(32, 26, 32, 57).Line(22, 57, 42, 57).Arc(32, 26, 15, 140, 220)
            .Arc(32, 26, 15, -40, 40).Arc(32, 26, 25, 140, 220).Arc(32, 26, 25, -40, 40);
}

public sealed class IconPerception(GlyphTint tint, EditorGlyph? overlay = null) : EditorGlyph(tint, overlay)
{
    protected override void Draw(GlyphCanvas canvas) =>
        canvas.Disc(24, 30, 14).Shape(14, 56, 18, 40, 32, 40, 34, 56).Shape(36, 28, 42, 37, 34, 40)
            .Arc(32, 24, 16, -55, 0).Arc(32, 24, 26, -55, 10);
}

public sealed class IconAwareness(GlyphTint tint, EditorGlyph? overlay = null) : EditorGlyph(tint, overlay)
{
    protected override void Draw(GlyphCanvas canvas) =>
        canvas.Outline(32, 7, 59, 55, 5, 55).Line(32, 25, 32, 37).Disc(32, 46, 3.5f);
}

public sealed class IconTrack(GlyphTint tint, EditorGlyph? overlay = null) : EditorGlyph(tint, overlay)
{
    /// <summary>
    /// Each line crosses the ring: it runs from 28 to 14 units from the centre, and the ring lies
    /// at 19.
    /// </summary>
    protected override void Draw(GlyphCanvas canvas) =>
        canvas.Ring(32, 32, 19).Disc(32, 32, 6).Line(32, 4, 32, 18).Line(32, 46, 32, 60).Line(4, 32, 18, 32)
            .Line(46, 32, 60, 32);
}
