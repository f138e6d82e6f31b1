namespace Corvane.Framework;

/// <summary>Where a triangle stands from a line or a point.</summary>
internal static class FacetReach
{
    private const float EDGE_ON = 1e-9f;

    /// <summary>Whether the segment passes through the triangle, from either side; one edge-on never does.</summary>
    public static bool Crosses(Vector3 a, Vector3 b, Vector3 c, Vector3 from, Vector3 to)
    {
        Vector3 way = to - from;
        (Vector3 ab, Vector3 ac) = (b - a, c - a);
        Vector3 across = Vector3.Cross(way, ac);
        float determinant = Vector3.Dot(ab, across);
        if (MathF.Abs(determinant) < EDGE_ON) return false;

        Vector3 start = from - a;
        float u = Vector3.Dot(start, across) / determinant;
        if (u is < 0f or > 1f) return false;

        Vector3 up = Vector3.Cross(start, ab);
        float v = Vector3.Dot(way, up) / determinant;
        if (v < 0f || u + v > 1f) return false;

        float along = Vector3.Dot(ac, up) / determinant;
        return along is >= 0f and <= 1f;
    }

    /// <summary>The squared distance from the point to the nearest point of the triangle.</summary>
    public static float DistanceSquared(Vector3 a, Vector3 b, Vector3 c, Vector3 point) =>
        Vector3.DistanceSquared(point, Closest(a, b, c, point));

    // By the region of the triangle's plane that the point projects into: a corner, an edge or the inside.
    private static Vector3 Closest(Vector3 a, Vector3 b, Vector3 c, Vector3 p)
    {
        (Vector3 ab, Vector3 ac, Vector3 ap) = (b - a, c - a, p - a);
        (float d1, float d2) = (Vector3.Dot(ab, ap), Vector3.Dot(ac, ap));
        if (d1 <= 0f && d2 <= 0f) return a;

        Vector3 bp = p - b;
        (float d3, float d4) = (Vector3.Dot(ab, bp), Vector3.Dot(ac, bp));
        if (d3 >= 0f && d4 <= d3) return b;

        float vc = d1 * d4 - d3 * d2;
        if (vc <= 0f && d1 >= 0f && d3 <= 0f) return a + ab * (d1 / (d1 - d3));

        Vector3 cp = p - c;
        (float d5, float d6) = (Vector3.Dot(ab, cp), Vector3.Dot(ac, cp));
        if (d6 >= 0f && d5 <= d6) return c;

        float vb = d5 * d2 - d1 * d6;
        if (vb <= 0f && d2 >= 0f && d6 <= 0f) return a + ac * (d2 / (d2 - d6));

        float va = d3 * d6 - d5 * d4;
        if (va <= 0f && d4 - d3 >= 0f && d5 - d6 >= 0f) return b + (c - b) * ((d4 - d3) / (d4 - d3 + (d5 - d6)));

        float sum = va + vb + vc;
        return sum > 0f ? a + ab * (vb / sum) + ac * (vc / sum) : a;
    }
}
