/*
 * Turns strokes into one amount of ink from 0 to 1 per pixel, which a glyph later multiplies into
 * the alpha of its tint. A stroke method describes its form as a signed distance, negative inside,
 * and Paint turns that distance into ink for the whole square. Pen mode and placement are state
 * that lasts until it is changed, so the order of calls in a chain matters: Cut, Ink and Within
 * affect only the strokes after them.
 */
namespace Corvane.Framework;

/// <summary>
/// Smooth-edged strokes on an icon's 64 by 64 pixels, counted from the top left. Angles are degrees, clockwise
/// from the right. Every call returns the canvas, so that an icon is one chain.
/// </summary>
public sealed class GlyphCanvas
{
    private const int SIZE = EditorGlyph.SIZE;
    /// <summary>
    /// Taken off the distance to a bare line, this gives a stroke 5 units wide with round ends.
    /// </summary>
    private const float HALF_PEN = 2.5f;

    private readonly float[] m_Coverage = new float[SIZE * SIZE];
    /// <summary>
    /// Together with a scale of 1 this maps the square onto itself.
    /// </summary>
    private Vector2 m_Center = new(SIZE / 2f);
    private float m_Scale = 1f;
    private bool m_Erases;

    /// <summary>Makes the following strokes erase.</summary>
    public GlyphCanvas Cut => Erasing(true);

    /// <summary>Makes the following strokes draw again.</summary>
    public GlyphCanvas Ink => Erasing(false);

    internal IEnumerable<float> Coverage => m_Coverage;

    /// <summary>Shrinks the following strokes, so that the whole square lands around a point.</summary>
    public GlyphCanvas Within(float x, float y, float scale)
    {
        (m_Center, m_Scale) = (new Vector2(x, y), scale);
        return this;
    }

    /// <summary>
    /// The radius is the exact edge here, while a ring's rim reaches half a pen beyond its radius.
    /// </summary>
    public GlyphCanvas Disc(float x, float y, float radius) =>
        Paint(p => Vector2.Distance(p, new Vector2(x, y)) - radius);

    public GlyphCanvas Ring(float x, float y, float radius) =>
        Paint(p => MathF.Abs(Vector2.Distance(p, new Vector2(x, y)) - radius) - HALF_PEN);

    /// <summary>
    /// Joins 25 points by 24 straight pieces. Angles may pass 360, so 130 to 400 is one sweep of
    /// 270 degrees.
    /// </summary>
    public GlyphCanvas Arc(float x, float y, float radius, float from, float to) =>
        Line([.. Enumerable.Range(0, 25).SelectMany(i => At(x, y, radius, Scalar.Mix(from, to, i / 24f)))]);

    /// <summary>An arc with an arrowhead at its end.</summary>
    public GlyphCanvas Turn(float x, float y, float radius, float from, float to) =>
        Arc(x, y, radius, from, to).Head(At(x, y, radius, to - 8f), At(x, y, radius, to + 8f));

    /// <summary>
    /// The pen widens the box by 2.5 on all sides: 10 to 54 across is inked from 7.5 to 56.5.
    /// </summary>
    public GlyphCanvas Box(float left, float top, float right, float bottom) =>
        Shape(left, top, right, top, right, bottom, left, bottom);

    public GlyphCanvas Frame(float left, float top, float right, float bottom) =>
        Outline(left, top, right, top, right, bottom, left, bottom);

    /// <summary>The outline of an eye.</summary>
    public GlyphCanvas Lens(float x, float y, float width, float height)
    {
        // Both lids are arcs of equal circles, mirrored at the middle line by taking the absolute
        // height. A width of 48 and a height of 24 give a radius of 30 and a shift of 18, so the
        // corner at 24, 0 and the top at 0, 12 both lie 30 from a centre. The height must not be
        // 0.
        float radius = (width * width + height * height) / (4f * height), shift = radius - height / 2f;
        return Paint(p => MathF.Abs(new Vector2(p.X - x, MathF.Abs(p.Y - y) + shift).Length() - radius) - HALF_PEN);
    }

    /// <param name="points">x and y in turn.</param>
    public GlyphCanvas Line(params float[] points) => Paint(p => DistanceTo(points, p) - HALF_PEN);

    /// <summary>
    /// The last two points set the direction of the head, so fewer than two points throw.
    /// </summary>
    public GlyphCanvas Arrow(params float[] points) => Line(points).Head(points[^4..^2], points[^2..]);

    public GlyphCanvas Outline(params float[] points) => Line([.. points, points[0], points[1]]);

    /// <summary>An outline and all within it.</summary>
    public GlyphCanvas Shape(params float[] points)
    {
        // Repeating the first point makes the closing edge count, both for the distance and for
        // the inside test.
        float[] closed = [.. points, points[0], points[1]];
        return Paint(p => Encloses(closed, p) ? -HALF_PEN : DistanceTo(closed, p) - HALF_PEN);
    }

    /// <summary>A wavy line between two points.</summary>
    public GlyphCanvas Wave(float x0, float y0, float x1, float y1)
    {
        // The 24 steps, at 16 to a full wave, make one and a half waves that swing 3.5 units to
        // either side.
        Vector2 from = new(x0, y0), to = new(x1, y1), across = new Vector2(y0 - y1, x1 - x0).Normalized * 3.5f;
        IEnumerable<Vector2> points = Enumerable.Range(0, 25).Select(
            i => Vector2.Lerp(from, to, i / 24f) + across * MathF.Sin(i / 16f * MathF.Tau));
        return Line([.. points.SelectMany(point => new[] { point.X, point.Y })]);
    }

    private static float[] At(float x, float y, float radius, float degrees) =>
    [
        x + radius * MathF.Cos(degrees * Scalar.RADIANS_PER_DEGREE),
        y + radius * MathF.Sin(degrees * Scalar.RADIANS_PER_DEGREE),
    ];

    /// <summary>
    /// Stepping by two numbers makes the end of one segment the start of the next. With fewer than
    /// two points there is no segment, and the huge distance that is returned leaves no ink.
    /// </summary>
    private static float DistanceTo(float[] points, Vector2 p)
    {
        float nearest = float.MaxValue;
        for (int i = 0; i + 3 < points.Length; i += 2)
        {
            Vector2 from = new(points[i], points[i + 1]), line = new Vector2(points[i + 2], points[i + 3]) - from;
            nearest = MathF.Min(
                nearest,
                Vector2.Distance(p, from + line * Scalar.Progress(Vector2.Dot(p - from, line), line.LengthSquared())));
        }

        return nearest;
    }

    private static bool Encloses(float[] closed, Vector2 p)
    {
        bool isInside = false;
        for (int i = 0; i + 3 < closed.Length; i += 2)
        {
            (float x0, float y0, float x1, float y1) = (closed[i], closed[i + 1], closed[i + 2], closed[i + 3]);
            // Counts the edges that a ray from p to the right crosses; an odd number means inside,
            // so an area that an outline winds around twice is left out. The first test skips
            // horizontal edges, which also keeps the divisor from being 0. In a box from 10 to 54,
            // a point at x 20 crosses only the right edge and is inside.
            isInside ^= y0 > p.Y != y1 > p.Y && p.X < x0 + (x1 - x0) * (p.Y - y0) / (y1 - y0);
        }

        return isInside;
    }

    private GlyphCanvas Head(float[] from, float[] tip)
    {
        // The rear corners lie 7 units behind the tip and 4.9 to either side of the line.
        Vector2 back = (new Vector2(from) - new Vector2(tip)).Normalized * 7f;
        return Shape(
            tip[0] + back.X - back.Y * 0.7f, tip[1] + back.Y + back.X * 0.7f,
            tip[0], tip[1],
            tip[0] + back.X + back.Y * 0.7f, tip[1] + back.Y - back.X * 0.7f);
    }

    private GlyphCanvas Erasing(bool erases)
    {
        m_Erases = erases;
        return this;
    }

    private GlyphCanvas Paint(Func<Vector2, float> distance)
    {
        for (int i = 0; i < m_Coverage.Length; i++)
        {
            // Maps the pixel's centre back into the stroke's own coordinates. Around 49 at a scale
            // of 0.46, pixel position 34.28 becomes 0 and 63.72 becomes 64.
            Vector2 point =
                (new Vector2(i % SIZE + 0.5f, i / SIZE + 0.5f) - m_Center) / m_Scale + new Vector2(SIZE / 2f);
            // Multiplying by the scale turns the distance back into pixels, so an edge fades over
            // one pixel at any size; a point right on the edge gets half ink.
            float ink = Scalar.Saturate(0.5f - distance(point) * m_Scale);
            // Taking the greater value keeps overlapping strokes from adding up, and erasing keeps
            // the share that the stroke leaves uncovered.
            m_Coverage[i] = m_Erases ? m_Coverage[i] * (1f - ink) : MathF.Max(m_Coverage[i], ink);
        }

        return this;
    }
}
