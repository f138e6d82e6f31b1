/*
 * Builds one line as a strip of triangles that faces the eye or a set direction. Each Add walks
 * its points, finds a sideways vector and passes it to Cut, which appends two vertices and ties
 * them to the pair before. The start of the strip is noted on construction, so each line needs a
 * Band of its own, made just before its points are added.
 */
namespace Thicket.Desktop;

/// <summary>Turns a line into a strip of triangles, as a row of cuts across it.</summary>
internal readonly ref struct Band(Geometry geometry, RenderCamera camera)
{
    /// <summary>A line any thinner would break up into dots.</summary>
    private const float FEWEST_PIXELS = 1.5f;

    private readonly int m_First = geometry.Vertices.Count;
    private readonly Vector3 m_Eye = camera.Node.Position;
    /// <summary>
    /// Times the distance to the eye, this is the least width: with a focal length of 900, a point
    /// 30 metres off gets 30 * 1.5 / 900 = 0.05 metres.
    /// </summary>
    private readonly float m_LeastWidthPerMetre = FEWEST_PIXELS / camera.FocalLength;

    public void Add(SketchLine line)
    {
        foreach (Vector3 point in (ReadOnlySpan<Vector3>)[line.From, line.To])
        {
            Vector3 side = Vector3.Cross(line.To - line.From, point - m_Eye).Normalized;
            Cut(point, side * HalfWidth(point, 0f), Rgba.From(line.Color), 0f);
        }
    }

    /// <param name="points">No two neighbours may be the same.</param>
    public void Add(LineVisual line, ReadOnlySpan<Vector3> points)
    {
        float length = 0f, done = 0f;
        for (int i = 1; i < points.Length; i++) length += Vector3.Distance(points[i - 1], points[i]);

        for (int i = 0; i < points.Length; i++)
        {
            Vector3 point = points[i];
            Vector3 arriving = point - points[Math.Max(i - 1, 0)];
            Vector3 leaving = points[Math.Min(i + 1, points.Length - 1)] - point;
            done += arriving.Length();

            float share = Scalar.Progress(done, length);
            float halfWidth = HalfWidth(point, Scalar.Mix(line.StartWidth, line.EndWidth, share));
            float u = line.TextureKind == LineTextureKind.Tile ? done : share;
            Rgba color = ColorOf(line, share);
            Vector3 facing = line.Facing == LineFacing.View ? point - m_Eye : line.Node.Forward;
            Vector3 before = Vector3.Cross(arriving, facing).Normalized;
            Vector3 after = Vector3.Cross(leaving, facing).Normalized;

            bool isStart = i == 0, isEnd = i == points.Length - 1;
            int extra = isStart || isEnd ? line.CapVertices : line.CornerVertices;
            for (int step = 0; step <= extra; step++)
            {
                float turn = extra == 0 ? 0.5f : (float)step / extra;
                // An end has one segment only and takes its side. A corner swings from one side to
                // the other, or is cut once halfway if it has no extra vertices.
                Vector3 side = Vector3.Lerp(before, after, isStart ? 1f : isEnd ? 0f : turn).Normalized;

                // A cap closes over a quarter circle.
                float closed = extra == 0 ? 0f : isStart ? turn - 1f : isEnd ? turn : 0f;
                (float beyond, float open) = float.SinCosPi(closed / 2f);
                // At a capped start, closed goes from -1 to 0: the first cut is a tip half a width
                // behind the point, the last lies on it at full breadth. An end mirrors this.
                Cut(point + (arriving + leaving).Normalized * beyond * halfWidth, side * open * halfWidth, color, u);
            }
        }
    }

    private static Rgba ColorOf(LineVisual line, float share) => Rgba.From(
        Color.Mix(line.StartColor, line.EndColor, share) * (line.Material?.Color ?? Color.White),
        line.Material is { Blend: SurfaceBlend.Additive } ? SurfaceBlend.Additive : SurfaceBlend.Transparent);

    private float HalfWidth(Vector3 point, float width) =>
        MathF.Max(width, Vector3.Distance(point, m_Eye) * m_LeastWidthPerMetre) / 2f;

    /// <summary>
    /// The first cut has nothing to join: from a start at 10 vertices it makes 12, and joining
    /// begins at 14.
    /// </summary>
    private void Cut(Vector3 middle, Vector3 side, Rgba color, float u)
    {
        geometry.Vertices.Add(new Vertex(middle - side, default, color, new Vector2(u, 0f)));
        geometry.Vertices.Add(new Vertex(middle + side, default, color, new Vector2(u, 1f)));
        if (geometry.Vertices.Count > m_First + 2) geometry.JoinLastPairs();
    }
}
