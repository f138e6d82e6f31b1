namespace Corvane.Engine;

/// <summary>Gathers the faces of one solid. Rings of points run clockwise as seen from above.</summary>
internal sealed class FacetList(Color color)
{
    public List<Facet> Facets { get; } = [];

    /// <summary>A level ring with a flat side facing forward.</summary>
    public static Vector3[] Ring(int sides, float radius, float height, float twist = 0f) =>
    [
        .. Enumerable.Range(0, sides)
            .Select(i => MathF.SinCos((i + 0.5f + twist) * MathF.Tau / sides))
            .Select(turn => new Vector3(turn.Sin * radius, height, turn.Cos * radius)),
    ];

    public static Vector3[] Rectangle(Vector2 size, Vector3 center)
    {
        (float x, float z) = (MathF.Abs(size.X) / 2f, MathF.Abs(size.Y) / 2f);
        Vector3[] corners = [new(x, 0f, z), new(x, 0f, -z), new(-x, 0f, -z), new(-x, 0f, z)];
        return [.. corners.Select(corner => center + corner)];
    }

    /// <summary>A triangle of no area is left out.</summary>
    public void Triangle(Vector3 a, Vector3 b, Vector3 c, Color? shade = null)
    {
        var facet = new Facet(a, b, c, shade ?? color);
        if (!facet.Normal.IsNearZero) Facets.Add(facet);
    }

    public void Quad(Vector3 a, Vector3 b, Vector3 c, Vector3 d)
    {
        Triangle(a, b, d);
        Triangle(b, c, d);
    }

    public void Wall(Vector3[] lower, Vector3[] upper)
    {
        for (int i = lower.Length - 1, next = 0; next < lower.Length; i = next++)
        {
            Quad(lower[i], lower[next], upper[next], upper[i]);
        }
    }

    /// <summary>Walls in convex rings, given from the bottom up, and closes both ends.</summary>
    public void Stack(params Vector3[][] rings)
    {
        for (int i = 1; i < rings.Length; i++) Wall(rings[i - 1], rings[i]);

        (Vector3[] bottom, Vector3[] top) = (rings[0], rings[^1]);
        for (int i = 2; i < top.Length; i++)
        {
            Triangle(top[0], top[i - 1], top[i]);
            Triangle(bottom[0], bottom[i], bottom[i - 1]);
        }
    }
}
