/*
 * The first four glyphs draw a window with a solid title bar and then repeat a solid graph glyph
 * at reduced size inside it. The others are outline and solid pairs for the blackboard,
 * breadcrumbs and inspector, and a grid that is on or off. Canvas calls take effect in order, so
 * Within, Cut and Ink govern what comes after them in the chain.
 */
namespace Corvane.Runtime.Behavior;

public sealed class IconWindowActionPlan(GlyphTint tint, EditorGlyph? overlay = null) : EditorGlyph(tint, overlay)
{
    /// <summary>
    /// Within has to follow the window and precede the glyph, or the window would shrink too. At
    /// 0.52 a glyph of 64 units takes about 33, which fits the 42 between the title bar and the
    /// lower edge.
    /// </summary>
    protected override void Draw(GlyphCanvas canvas) =>
        canvas.Frame(5, 8, 59, 56).Box(5, 8, 59, 14).Within(32, 36, 0.52f).Disc(10, 52, 6)
            .Line(10, 52, 24, 40, 38, 50).Disc(24, 40, 5).Line(38, 54, 38, 8).Shape(38, 8, 58, 18, 38, 28);
}

public sealed class IconWindowBehaviorTree(GlyphTint tint, EditorGlyph? overlay = null) : EditorGlyph(tint, overlay)
{
    /// <summary>
    /// After Within the calls equal those of IconBehaviorTreeSolid, in full-size coordinates.
    /// </summary>
    protected override void Draw(GlyphCanvas canvas) =>
        canvas.Frame(5, 8, 59, 56).Box(5, 8, 59, 14).Within(32, 36, 0.52f).Line(14, 42, 14, 32, 50, 32, 50, 42)
            .Line(32, 22, 32, 32).Box(23, 7, 41, 21).Box(6, 43, 22, 57).Box(42, 43, 58, 57);
}

public sealed class IconWindowStateMachine(GlyphTint tint, EditorGlyph? overlay = null) : EditorGlyph(tint, overlay)
{
    /// <summary>
    /// Scaled by 0.52, the discs of radius 11.5 come out at about 6.
    /// </summary>
    protected override void Draw(GlyphCanvas canvas) =>
        canvas.Frame(5, 8, 59, 56).Box(5, 8, 59, 14).Within(32, 36, 0.52f).Arrow(24, 14, 48, 14, 48, 30)
            .Arrow(40, 50, 16, 50, 16, 34).Disc(15, 16, 11.5f).Disc(49, 48, 11.5f);
}

public sealed class IconWindowUtilityBoard(GlyphTint tint, EditorGlyph? overlay = null) : EditorGlyph(tint, overlay)
{
    /// <summary>
    /// The tallest bar, 50 units high, shrinks to 26.
    /// </summary>
    protected override void Draw(GlyphCanvas canvas) =>
        canvas.Frame(5, 8, 59, 56).Box(5, 8, 59, 14).Within(32, 36, 0.52f).Box(6, 36, 17, 57).Box(26, 7, 38, 57)
            .Box(47, 23, 58, 57);
}

public sealed class IconBehaviorBlackboardOutline(GlyphTint tint, EditorGlyph? overlay = null)
    : EditorGlyph(tint, overlay)
{
    /// <summary>
    /// The legs start at y = 44, just below the board's edge at 43, and the two lines of writing
    /// have unequal lengths.
    /// </summary>
    protected override void Draw(GlyphCanvas canvas) =>
        canvas.Frame(7, 9, 57, 43).Line(20, 44, 14, 58).Line(44, 44, 50, 58).Line(17, 21, 46, 21)
            .Line(17, 31, 34, 31);
}

public sealed class IconBehaviorBlackboardSolid(GlyphTint tint, EditorGlyph? overlay = null)
    : EditorGlyph(tint, overlay)
{
    /// <summary>
    /// Cut comes after the legs so that only the writing is taken out of the filled board; placed
    /// earlier it would affect the legs too.
    /// </summary>
    protected override void Draw(GlyphCanvas canvas) =>
        canvas.Box(7, 9, 57, 43).Line(20, 44, 14, 58).Line(44, 44, 50, 58).Cut.Line(17, 21, 46, 21)
            .Line(17, 31, 34, 31);
}

public sealed class IconBehaviorBreadcrumbsOutline(GlyphTint tint, EditorGlyph? overlay = null)
    : EditorGlyph(tint, overlay)
{
    /// <summary>
    /// The first piece has a flat left side; the second has a notch at (39, 32) that follows the
    /// first one's point at (28, 32).
    /// </summary>
    protected override void Draw(GlyphCanvas canvas) =>
        canvas.Outline(5, 18, 19, 18, 28, 32, 19, 46, 5, 46).Outline(31, 18, 50, 18, 59, 32, 50, 46, 31, 46, 39, 32);
}

public sealed class IconBehaviorBreadcrumbsSolid(GlyphTint tint, EditorGlyph? overlay = null)
    : EditorGlyph(tint, overlay)
{
    protected override void Draw(GlyphCanvas canvas) =>
        canvas.Shape(5, 18, 19, 18, 28, 32, 19, 46, 5, 46).Shape(31, 18, 50, 18, 59, 32, 50, 46, 31, 46, 39, 32);
}

public sealed class IconBehaviorInspectorOutline(GlyphTint tint, EditorGlyph? overlay = null)
    : EditorGlyph(tint, overlay)
{
    /// <summary>
    /// The dot ends at y = 23 and the stem starts at 30, which keeps the two parts of the letter i
    /// apart.
    /// </summary>
    protected override void Draw(GlyphCanvas canvas) => canvas.Ring(32, 32, 25).Disc(32, 19, 4).Line(32, 30, 32, 46);
}

public sealed class IconBehaviorInspectorSolid(GlyphTint tint, EditorGlyph? overlay = null) : EditorGlyph(tint, overlay)
{
    /// <summary>
    /// Dot and stem are cut out of the disc, whose radius is 2.5 more than the ring's in the
    /// outline version.
    /// </summary>
    protected override void Draw(GlyphCanvas canvas) =>
        canvas.Disc(32, 32, 27.5f).Cut.Disc(32, 19, 4).Line(32, 30, 32, 46);
}

public sealed class IconGridOn(GlyphTint tint, EditorGlyph? overlay = null) : EditorGlyph(tint, overlay)
{
    protected override void Draw(GlyphCanvas canvas) =>
        canvas.Line(23, 8, 23, 56).Line(41, 8, 41, 56).Line(8, 23, 56, 23).Line(8, 41, 56, 41).Frame(7, 7, 57, 57);
}

public sealed class IconGridOff(GlyphTint tint, EditorGlyph? overlay = null) : EditorGlyph(tint, overlay)
{
    /// <summary>
    /// Cut clears a diagonal band about 8.5 units wide through the grid, and Ink then draws the
    /// stroke along its middle, so the stroke stands clear of the grid lines.
    /// </summary>
    protected override void Draw(GlyphCanvas canvas) =>
        canvas.Line(23, 8, 23, 56).Line(41, 8, 41, 56).Line(8, 23, 56, 23).Line(8, 41, 56, 41)
            .Cut.Shape(4, 10, 10, 4, 60, 54, 54, 60).Ink.Line(8, 8, 56, 56);
}
