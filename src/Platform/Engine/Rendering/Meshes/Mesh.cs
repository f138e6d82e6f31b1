namespace Corvane.Engine;

/// <summary>A flat-shaded triangle. Seen from outside, its corners run clockwise.</summary>
public readonly record struct Facet(Vector3 A, Vector3 B, Vector3 C, Color Color)
{
    public Vector3 Normal => (Vector3.Cross(B - A, C - A) * 1e4f).Normalized;
}

/// <summary>A low-poly model, described as coloured solids and baked when it is first drawn.</summary>
public sealed class Mesh : DataAsset
{
    private const int MOST_FACETS = 200_000;

    private Facet[]? m_Facets;
    private Bounds? m_Bounds;

    [Serialized] public Solid[] Solids { get; init; } = [];

    public ReadOnlySpan<Facet> Facets => m_Facets ??= Bake();

    /// <summary>The box around the facets, in the mesh's own space; a point at the origin for a mesh of none.</summary>
    public Bounds Bounds => m_Bounds ??= Enclose(Facets);

    private static Bounds Enclose(ReadOnlySpan<Facet> facets)
    {
        if (facets.IsEmpty) return default;

        var (min, max) = (facets[0].A, facets[0].A);
        foreach (Facet facet in facets)
        {
            min = Vector3.Min(min, Vector3.Min(facet.A, Vector3.Min(facet.B, facet.C)));
            max = Vector3.Max(max, Vector3.Max(facet.A, Vector3.Max(facet.B, facet.C)));
        }

        return new Bounds(min, max);
    }

    private Facet[] Bake()
    {
        Facet[] facets = [.. Solids.SelectMany((solid, index) => solid.Bake(index)).Take(MOST_FACETS)];
        if (facets.Length == MOST_FACETS) AppLog.Warning($"The mesh is cut off at {MOST_FACETS} triangles.", this);
        return facets;
    }
}
