/*
 * Turns shapes and text into a tree of scene objects. Group makes a child object with its own
 * rectangle and returns an easel for it, and the other shapes are built on Group, so chained calls
 * paint relative to the shape just made. Later children cover earlier ones, which makes the order
 * of calls part of the picture.
 */
namespace Corvane.Ads;

/// <summary>
/// Paints widgets into a rectangle, back to front. Places count from its centre; colours are 0xRRGGBB.
/// </summary>
internal readonly record struct Easel(UiRect Rect)
{
    /// <summary>
    /// Turn and scale also apply to whatever is painted into the group later. A width and height of
    /// zero still work as a bare origin, since children are placed from the centre.
    /// </summary>
    public Easel Group(float x, float y, float width = 0f, float height = 0f, float turn = 0f, float scale = 1f)
    {
        var rect = new UiRect
        {
            AnchoredPosition = new Vector2(x, y),
            SizeDelta = new Vector2(width, height),
            LocalRotation = Quaternion.About(Vector3.Forward, turn),
            LocalScale = new Vector3(scale),
        };
        return new Easel((UiRect)new SceneObject("Shape", Rect, rect).Node);
    }

    /// <summary>Colours this easel's whole rectangle.</summary>
    public UiPicture Fill(int color, float corner = 0f, float alpha = 1f) =>
        Rect.Owner.Add(new UiPicture { Color = Color.FromHex(color) with { A = alpha }, CornerRadius = corner });

    public Easel Box(float x, float y, float width, float height, int color, float corner = 0f, float turn = 0f)
    {
        Easel box = Group(x, y, width, height, turn);
        box.Fill(color, corner);
        return box;
    }

    /// <summary>
    /// Half the shorter side as corner radius rounds the ends fully; equal sides give a disc.
    /// </summary>
    public Easel Pill(float x, float y, float width, float height, int color, float turn = 0f) =>
        Box(x, y, width, height, color, MathF.Min(width, height) / 2f, turn);

    public Easel Disc(float x, float y, float width, int color) => Pill(x, y, width, width, color);

    /// <summary>A line with round ends.</summary>
    public void Stroke(float fromX, float fromY, float toX, float toY, float width, int color)
    {
        var along = new Vector2(toX - fromX, toY - fromY);
        // The pill stands upright before it is turned, so its height is the line's length. The
        // added width puts half a round cap beyond each end: from (-8, -8) to (8, 8) at width 4 it
        // is about 26.6 long.
        Pill((fromX + toX) / 2f, (fromY + toY) / 2f, width, along.Length() + width, color, along.DegreesFromUp);
    }

    /// <summary>Text that wraps at the width.</summary>
    public TextLabel Write(
        float x, float y, float width, string text, float size, int color,
        bool bold = false, TextAlign align = TextAlign.Left) =>
        Group(x, y, width, size).Rect.Owner.Add(new TextLabel
        {
            Text = text,
            Size = size,
            Color = Color.FromHex(color),
            IsBold = bold,
            Align = align,
            Wraps = true,
        });
}
