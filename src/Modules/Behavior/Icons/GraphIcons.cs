/*
 * Most glyphs here come in pairs that share their strokes: the outline version uses Frame, Ring or
 * Outline where the solid one uses Box, Disc or Shape. A change to one of a pair therefore belongs
 * in the other as well. The solid action plan, behaviour tree, state machine and utility board are
 * also repeated, call for call, inside the window icons.
 */
namespace Corvane.Runtime.Behavior;

public sealed class IconActionPlanOutline(GlyphTint tint, EditorGlyph? overlay = null) : EditorGlyph(tint, overlay)
{
    /// <summary>
    /// A path with two stops leads to the foot of a pole at x = 38, and the last call hangs the
    /// pennant on it.
    /// </summary>
    protected override void Draw(GlyphCanvas canvas) =>
        canvas.Disc(10, 52, 6).Line(10, 52, 24, 40, 38, 50).Disc(24, 40, 5).Line(38, 54, 38, 8)
            .Outline(38, 8, 58, 18, 38, 28);
}

public sealed class IconActionPlanSolid(GlyphTint tint, EditorGlyph? overlay = null) : EditorGlyph(tint, overlay)
{
    protected override void Draw(GlyphCanvas canvas) =>
        canvas.Disc(10, 52, 6).Line(10, 52, 24, 40, 38, 50).Disc(24, 40, 5).Line(38, 54, 38, 8)
            .Shape(38, 8, 58, 18, 38, 28);
}

public sealed class IconBehaviorTreeOutline(GlyphTint tint, EditorGlyph? overlay = null) : EditorGlyph(tint, overlay)
{
    /// <summary>
    /// The connecting line drops at x = 14 and x = 50, the middles of the lower frames: (6 + 22) /
    /// 2 and (42 + 58) / 2. Moving a frame means moving its line.
    /// </summary>
    protected override void Draw(GlyphCanvas canvas) =>
        canvas.Line(14, 42, 14, 32, 50, 32, 50, 42).Line(32, 22, 32, 32).Frame(23, 7, 41, 21).Frame(6, 43, 22, 57)
            .Frame(42, 43, 58, 57);
}

public sealed class IconBehaviorTreeSolid(GlyphTint tint, EditorGlyph? overlay = null) : EditorGlyph(tint, overlay)
{
    protected override void Draw(GlyphCanvas canvas) =>
        canvas.Line(14, 42, 14, 32, 50, 32, 50, 42).Line(32, 22, 32, 32).Box(23, 7, 41, 21).Box(6, 43, 22, 57)
            .Box(42, 43, 58, 57);
}

public sealed class IconStateMachineOutline(GlyphTint tint, EditorGlyph? overlay = null) : EditorGlyph(tint, overlay)
{
    /// <summary>
    /// The second arrow and ring are the first ones turned half way round (32, 32): (24, 14)
    /// becomes (40, 50).
    /// </summary>
    protected override void Draw(GlyphCanvas canvas) =>
        canvas.Arrow(24, 14, 48, 14, 48, 30).Arrow(40, 50, 16, 50, 16, 34).Ring(15, 16, 9).Ring(49, 48, 9);
}

public sealed class IconStateMachineSolid(GlyphTint tint, EditorGlyph? overlay = null) : EditorGlyph(tint, overlay)
{
    /// <summary>
    /// The discs are 2.5 larger in radius than the rings of the outline version, 11.5 against 9.
    /// </summary>
    protected override void Draw(GlyphCanvas canvas) =>
        canvas.Arrow(24, 14, 48, 14, 48, 30).Arrow(40, 50, 16, 50, 16, 34).Disc(15, 16, 11.5f).Disc(49, 48, 11.5f);
}

public sealed class IconUtilityBoardOutline(GlyphTint tint, EditorGlyph? overlay = null) : EditorGlyph(tint, overlay)
{
    /// <summary>
    /// The bars share a base at y = 57 and stand 21, 50 and 34 units high.
    /// </summary>
    protected override void Draw(GlyphCanvas canvas) =>
        canvas.Frame(6, 36, 17, 57).Frame(26, 7, 38, 57).Frame(47, 23, 58, 57);
}

public sealed class IconUtilityBoardSolid(GlyphTint tint, EditorGlyph? overlay = null) : EditorGlyph(tint, overlay)
{
    protected override void Draw(GlyphCanvas canvas) =>
        canvas.Box(6, 36, 17, 57).Box(26, 7, 38, 57).Box(47, 23, 58, 57);
}

public sealed class IconGraphOutline(GlyphTint tint, EditorGlyph? overlay = null) : EditorGlyph(tint, overlay)
{
    /// <summary>
    /// The lines end 8.5 to 9.2 units from the ring centres, just outside the radius of 8, so they
    /// do not enter the rings.
    /// </summary>
    protected override void Draw(GlyphCanvas canvas) =>
        canvas.Line(21, 26, 40, 17).Line(20, 38, 37, 46).Ring(14, 32, 8).Ring(48, 13, 8).Ring(45, 50, 8);
}

public sealed class IconGraphSolid(GlyphTint tint, EditorGlyph? overlay = null) : EditorGlyph(tint, overlay)
{
    /// <summary>
    /// With a radius of 10.5 the discs cover the ends of the same lines.
    /// </summary>
    protected override void Draw(GlyphCanvas canvas) =>
        canvas.Line(21, 26, 40, 17).Line(20, 38, 37, 46).Disc(14, 32, 10.5f).Disc(48, 13, 10.5f).Disc(45, 50, 10.5f);
}

public sealed class IconProcessor(GlyphTint tint, EditorGlyph? overlay = null) : EditorGlyph(tint, overlay)
{
    /// <summary>
    /// The order matters: the box is filled first, Cut then opens a hole in it, and Ink returns to
    /// drawing for the disc, which leaves 3 units free on each side.
    /// </summary>
    protected override void Draw(GlyphCanvas canvas) =>
        canvas.Line(24, 6, 24, 58).Line(40, 6, 40, 58).Line(6, 24, 58, 24).Line(6, 40, 58, 40).Box(16, 16, 48, 48)
            .Cut.Box(24, 24, 40, 40).Ink.Disc(32, 32, 5);
}

public sealed class IconBelief(GlyphTint tint, EditorGlyph? overlay = null) : EditorGlyph(tint, overlay)
{
    /// <summary>
    /// Four overlapping discs make the cloud, and two smaller ones, which touch nothing, trail away
    /// to the lower left.
    /// </summary>
    protected override void Draw(GlyphCanvas canvas) =>
        canvas.Disc(24, 24, 14).Disc(40, 19, 13).Disc(48, 29, 11).Disc(35, 32, 11).Disc(19, 47, 5.5f)
            .Disc(9, 56, 3.5f);
}
