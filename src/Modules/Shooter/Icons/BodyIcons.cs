/*
 * Draws five editor icons from simple shapes: two jointed limbs, a standing figure and two clip
 * marks. Each class passes its tint and optional overlay to EditorGlyph and overrides only Draw,
 * which chains calls on the canvas it gets.
 */
namespace Corvane.Runtime.Shooter;

public sealed class IconAlignFK(GlyphTint tint, EditorGlyph? overlay = null) : EditorGlyph(tint, overlay)
{
    protected override void Draw(GlyphCanvas canvas) =>
        canvas.Line(12, 52, 30, 34, 54, 34).Disc(12, 52, 7).Disc(30, 34, 7).Turn(30, 34, 21, 200, 320);
}

public sealed class IconAlignIK(GlyphTint tint, EditorGlyph? overlay = null) : EditorGlyph(tint, overlay)
{
    /// <summary>
    /// The limb stops at (38, 34), about 11.4 from the ring's centre at (47, 41), so it meets the
    /// ring of radius 11 without crossing it.
    /// </summary>
    protected override void Draw(GlyphCanvas canvas) =>
        canvas.Line(9, 50, 22, 22, 38, 34).Disc(9, 50, 6).Disc(22, 22, 6).Ring(47, 41, 11).Disc(47, 41, 3.5f);
}

public sealed class IconAlignState(GlyphTint tint, EditorGlyph? overlay = null) : EditorGlyph(tint, overlay)
{
    /// <summary>
    /// The hip at (24, 39) lies on both leg lines, so move it in both.
    /// </summary>
    protected override void Draw(GlyphCanvas canvas) =>
        canvas.Disc(24, 11, 7).Line(24, 20, 24, 39, 14, 58).Line(24, 39, 34, 58).Line(24, 25, 38, 29, 56, 24);
}

public sealed class IconShooterSequenceClipCancel(GlyphTint tint, EditorGlyph? overlay = null)
    : EditorGlyph(tint, overlay)
{
    protected override void Draw(GlyphCanvas canvas) =>
        canvas.Shape(8, 15, 27, 32, 8, 49).Shape(30, 15, 49, 32, 30, 49).Line(56, 14, 56, 50);
}

public sealed class IconShooterSequenceClipMagazine(GlyphTint tint, EditorGlyph? overlay = null)
    : EditorGlyph(tint, overlay)
{
    protected override void Draw(GlyphCanvas canvas) =>
        canvas.Shape(13, 14, 31, 14, 32, 35, 38, 51, 21, 56, 14, 38).Arrow(52, 54, 52, 12);
}
