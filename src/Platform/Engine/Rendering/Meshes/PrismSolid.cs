namespace Corvane.Engine;

/// <summary>
/// An outline in x and y, which may be concave but must not cross itself, thickened both ways along z.
/// </summary>
public sealed class PrismSolid : Solid
{
    [Serialized] public Vector2[] Points { get; init; } = [];

    [Serialized, Limits(0, 10000)] public float Depth { get; init; } = 0.1f;

    private protected override void Shape(FacetList faces)
    {
        List<Vector2> outline = [.. Points];
        float area = outline.Select((point, i) => Turn(default, point, outline[(i + 1) % outline.Count])).Sum();
        if (area < 0f) outline.Reverse();

        faces.Wall([.. outline.Select(Back)], [.. outline.Select(Front)]);
        while (ClipEar(outline) is var (a, b, c))
        {
            faces.Triangle(Front(a), Front(b), Front(c));
            faces.Triangle(Back(a), Back(c), Back(b));
        }
    }

    /// <summary>Positive for a left turn.</summary>
    private static float Turn(Vector2 a, Vector2 b, Vector2 c) => Vector2.Cross(b - a, c - a);

    /// <summary>Cuts off a corner that holds no other, while there is one.</summary>
    private static (Vector2, Vector2, Vector2)? ClipEar(List<Vector2> outline)
    {
        int count = outline.Count;
        for (int i = 0; i < count && count >= 3; i++)
        {
            Vector2 a = outline[(i + count - 1) % count], b = outline[i], c = outline[(i + 1) % count];
            if (Turn(a, b, c) < 0f || outline.Exists(Blocks)) continue;

            outline.RemoveAt(i);
            return (a, b, c);

            bool Blocks(Vector2 point) => Turn(a, b, point) > 0f && Turn(b, c, point) > 0f && Turn(c, a, point) >= 0f;
        }

        return null;
    }

    private Vector3 Front(Vector2 point) => new(point, Depth / 2f);

    private Vector3 Back(Vector2 point) => new(point, -Depth / 2f);
}
