/*
 * Draws the editor icons for weapons, cartridges and shooting actions out of filled shapes, lines
 * and arcs. Each class hands its tint and optional overlay to EditorGlyph and supplies only a Draw
 * that chains calls on the canvas. The coordinates are literal and the parts are fitted to each
 * other by hand, so moving one part usually means moving the ones that touch it.
 */
namespace Corvane.Runtime.Shooter;

public sealed class IconPistol(GlyphTint tint, EditorGlyph? overlay = null) : EditorGlyph(tint, overlay)
{
    protected override void Draw(GlyphCanvas canvas) =>
        canvas.Box(9, 16, 58, 25).Shape(12, 25, 25, 25, 20, 52, 7, 52).Line(24, 36, 33, 36, 36, 26)
            .Line(53, 12, 53, 15);
}

public sealed class IconBow(GlyphTint tint, EditorGlyph? overlay = null) : EditorGlyph(tint, overlay)
{
    /// <summary>
    /// The string ties the ends of the bow. Around (14, 50) with radius 38, the angle -95 falls
    /// near (11, 12) and the angle 5 near (52, 53), so a change to the arc needs new ends for the
    /// line.
    /// </summary>
    protected override void Draw(GlyphCanvas canvas) =>
        canvas.Arc(14, 50, 38, -95, 5).Line(11, 12, 52, 53).Arrow(12, 52, 54, 10);
}

public sealed class IconBullet(GlyphTint tint, EditorGlyph? overlay = null) : EditorGlyph(tint, overlay)
{
    protected override void Draw(GlyphCanvas canvas) =>
        canvas.Shape(25, 26, 27, 15, 32, 6, 37, 15, 39, 26).Box(24, 34, 40, 50).Line(21, 57, 43, 57);
}

public sealed class IconShell(GlyphTint tint, EditorGlyph? overlay = null) : EditorGlyph(tint, overlay)
{
    protected override void Draw(GlyphCanvas canvas) =>
        canvas.Frame(22, 9, 42, 38).Box(22, 38, 42, 52).Line(17, 56, 47, 56);
}

public sealed class IconMagazine(GlyphTint tint, EditorGlyph? overlay = null) : EditorGlyph(tint, overlay)
{
    protected override void Draw(GlyphCanvas canvas) =>
        canvas.Outline(22, 15, 42, 15, 43, 36, 50, 53, 30, 58, 23, 39).Line(24, 7, 38, 7).Line(23, 27, 33, 27)
            .Line(24, 39, 34, 38);
}

public sealed class IconSight(GlyphTint tint, EditorGlyph? overlay = null) : EditorGlyph(tint, overlay)
{
    /// <summary>
    /// The cross hairs run from 24 to 9 units off the centre (8 to 23, and 41 to 56), which keeps
    /// them inside the ring of radius 25 and leaves a gap around the dot.
    /// </summary>
    protected override void Draw(GlyphCanvas canvas) =>
        canvas.Ring(32, 32, 25).Line(32, 8, 32, 23).Line(32, 41, 32, 56).Line(8, 32, 23, 32).Line(41, 32, 56, 32)
            .Disc(32, 32, 2.5f);
}

public sealed class IconShoot(GlyphTint tint, EditorGlyph? overlay = null) : EditorGlyph(tint, overlay)
{
    /// <summary>
    /// The last shape is the muzzle flash, six tips alternating with six notches, so add or remove
    /// points in pairs.
    /// </summary>
    protected override void Draw(GlyphCanvas canvas) =>
        canvas.Box(5, 24, 20, 29).Shape(5, 29, 11, 29, 9, 44, 5, 44)
            .Shape(29, 27, 38, 23, 39, 11, 45, 22, 53, 17, 50, 24, 60, 27, 50, 30, 53, 37, 45, 32, 39, 43, 38, 31);
}

public sealed class IconCharge(GlyphTint tint, EditorGlyph? overlay = null) : EditorGlyph(tint, overlay)
{
    protected override void Draw(GlyphCanvas canvas) => canvas.Shape(38, 6, 16, 36, 31, 36, 26, 58, 48, 27, 33, 27);
}

public sealed class IconJam(GlyphTint tint, EditorGlyph? overlay = null) : EditorGlyph(tint, overlay)
{
    protected override void Draw(GlyphCanvas canvas) =>
        canvas.Shape(13, 26, 15, 15, 20, 6, 25, 15, 27, 26).Box(12, 34, 28, 56).Line(48, 10, 48, 40)
            .Disc(48, 53, 4.5f);
}

public sealed class IconReload(GlyphTint tint, EditorGlyph? overlay = null) : EditorGlyph(tint, overlay)
{
    protected override void Draw(GlyphCanvas canvas) =>
        canvas.Turn(32, 32, 24, 10, 320).Shape(28, 28, 32, 19, 36, 28, 36, 43, 28, 43);
}

public sealed class IconTriggerPull(GlyphTint tint, EditorGlyph? overlay = null) : EditorGlyph(tint, overlay)
{
    /// <summary>
    /// The half circle of radius 22 around (32, 32) runs from (54, 32) to (10, 32), just where the
    /// two side lines end, and so closes the guard.
    /// </summary>
    protected override void Draw(GlyphCanvas canvas) =>
        canvas.Box(7, 10, 57, 15).Line(10, 15, 10, 32).Arc(32, 32, 22, 0, 180).Line(54, 15, 54, 32)
            .Shape(22, 16, 30, 16, 24, 28, 24, 41, 20, 30).Arrow(46, 33, 33, 33);
}

public sealed class IconTriggerRelease(GlyphTint tint, EditorGlyph? overlay = null) : EditorGlyph(tint, overlay)
{
    /// <summary>
    /// The bar and guard repeat those of IconTriggerPull; only the trigger's shape and the arrow
    /// differ. Change both icons together.
    /// </summary>
    protected override void Draw(GlyphCanvas canvas) =>
        canvas.Box(7, 10, 57, 15).Line(10, 15, 10, 32).Arc(32, 32, 22, 0, 180).Line(54, 15, 54, 32)
            .Shape(26, 16, 34, 16, 33, 29, 41, 40, 29, 33);
}

public sealed class IconWind(GlyphTint tint, EditorGlyph? overlay = null) : EditorGlyph(tint, overlay)
{
    /// <summary>
    /// Each arc has one end on its line: 8 below the centre (36, 16) is (36, 24), where the first
    /// line stops.
    /// </summary>
    protected override void Draw(GlyphCanvas canvas) =>
        canvas.Line(6, 24, 36, 24).Arc(36, 16, 8, -170, 90).Line(6, 34, 50, 34).Arc(50, 26, 8, -110, 90)
            .Line(6, 44, 36, 44).Arc(36, 51, 7, -90, 170);
}
