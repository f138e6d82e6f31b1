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

    [Serialized] public Solid[] Solids { get; init; } = [];

    public ReadOnlySpan<Facet> Facets => m_Facets ??= Bake();

    private Facet[] Bake()
    {
        Facet[] facets = [.. Solids.SelectMany((solid, index) => solid.Bake(index)).Take(MOST_FACETS)];
        if (facets.Length == MOST_FACETS) AppLog.Warning($"The mesh is cut off at {MOST_FACETS} triangles.", this);
        return facets;
    }
}
