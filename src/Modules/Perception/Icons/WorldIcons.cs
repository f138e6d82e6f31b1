/*
 * Draws the glyphs for light, camouflage, occlusion, noise, storm, scent and evidence, each class
 * passing its tint and overlay to EditorGlyph and chaining constant shapes on the canvas in Draw.
 */
namespace Corvane.Runtime.Perception;

public sealed class IconLuminance(GlyphTint tint, EditorGlyph? overlay = null) : EditorGlyph(tint, overlay)
{
    /// <summary>
    /// The diagonal rays run from 14 to 19 units on each axis, about 19.8 to 26.9 from the centre,
    /// to match the upright rays at 20 to 27.
    /// </summary>
    protected override void Draw(GlyphCanvas canvas) =>
        canvas.Disc(32, 32, 12).Line(32, 5, 32, 12).Line(32, 52, 32, 59).Line(5, 32, 12, 32).Line(52, 32, 59, 32)
            .Line(13, 13, 18, 18).Line(46, 46, 51, 51).Line(51, 13, 46, 18).Line(18, 46, 13, 51);
}

public sealed class IconCamouflage(GlyphTint tint, EditorGlyph? overlay = null) : EditorGlyph(tint, overlay)
{
    /// <summary>
    /// The bent line's middle point (24, 40) lies on the long line, where x + y = 64, so the two
    /// meet there.
    /// </summary>
    protected override void Draw(GlyphCanvas canvas) =>
        canvas.Outline(13, 51, 10, 36, 15, 22, 28, 12, 56, 8, 53, 34, 44, 47, 29, 54).Line(6, 58, 42, 22)
            .Line(25, 26, 24, 40, 38, 39);
}

public sealed class IconOcclusion(GlyphTint tint, EditorGlyph? overlay = null) : EditorGlyph(tint, overlay)
{
    /// <summary>
    /// The upright lines sit at 32 in the outer rows and at 19 and 45 in the middle one, which
    /// staggers the joints.
    /// </summary>
    protected override void Draw(GlyphCanvas canvas) =>
        canvas.Box(7, 11, 57, 53).Cut.Line(2, 24, 62, 24).Line(2, 40, 62, 40).Line(32, 6, 32, 24)
            .Line(19, 24, 19, 40).Line(45, 24, 45, 40).Line(32, 40, 32, 58);
}

public sealed class IconNoise(GlyphTint tint, EditorGlyph? overlay = null) : EditorGlyph(tint, overlay)
{
    protected override void Draw(GlyphCanvas canvas) =>
        canvas.Shape(7, 25, 17, 25, 29, 13, 29, 51, 17, 39, 7, 39).Arc(30, 32, 14, -45, 45).Arc(30, 32, 26, -45, 45);
}

public sealed class IconStorm(GlyphTint tint, EditorGlyph? overlay = null) : EditorGlyph(tint, overlay)
{
    /// <summary>
    /// The box spans the centres of the outer discs and closes the gaps under the middle one, whose
    /// edge reaches y = 33.
    /// </summary>
    protected override void Draw(GlyphCanvas canvas) =>
        canvas.Disc(18, 26, 11).Disc(32, 19, 14).Disc(46, 27, 10).Box(18, 26, 46, 34.5f)
            .Line(35, 38, 27, 48, 37, 48, 30, 59).Line(17, 45, 13, 54).Line(50, 45, 46, 54);
}

public sealed class IconScent(GlyphTint tint, EditorGlyph? overlay = null) : EditorGlyph(tint, overlay)
{
    protected override void Draw(GlyphCanvas canvas) =>
        canvas.Wave(16, 56, 16, 8).Wave(32, 56, 32, 8).Wave(48, 56, 48, 8);
}

public sealed class IconDissipation(GlyphTint tint, EditorGlyph? overlay = null) : EditorGlyph(tint, overlay)
{
    protected override void Draw(GlyphCanvas canvas) =>
        canvas.Wave(6, 16, 36, 16).Wave(6, 32, 30, 32).Wave(6, 48, 36, 48).Disc(46, 15, 3.5f).Disc(57, 12, 2)
            .Disc(41, 31, 3.5f).Disc(52, 33, 2.5f).Disc(46, 48, 3.5f).Disc(57, 51, 2);
}

public sealed class IconEvidence(GlyphTint tint, EditorGlyph? overlay = null) : EditorGlyph(tint, overlay)
{
    protected override void Draw(GlyphCanvas canvas) =>
        canvas.Ring(26, 26, 18).Shape(39, 42, 42, 39, 57, 54, 54, 57).Arc(26, 26, 9, 180, 260);
}

public sealed class IconEvidenceTamper(GlyphTint tint, EditorGlyph? overlay = null) : EditorGlyph(tint, overlay)
{
    /// <summary>
    /// The shape bridges the two large discs, as the first ends at y = 38 and the second begins at
    /// y = 41.
    /// </summary>
    protected override void Draw(GlyphCanvas canvas) =>
        canvas.Within(36, 34, 0.95f).Disc(26, 26, 12).Disc(28, 49, 8).Shape(19, 30, 33, 30, 31, 42, 24, 42)
            .Disc(14, 9, 3.5f).Disc(24, 6, 3.5f).Disc(35, 8, 4.5f);
}
