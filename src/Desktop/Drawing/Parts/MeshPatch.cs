using System.Runtime.CompilerServices;

namespace Thicket.Desktop;

/// <summary>
/// A mesh, or one square of a large one, ready to draw. A triangle takes normal and colour from its last corner
/// alone, so the other two are borrowed from its neighbours: a third of the vertices, and of the work on them.
/// </summary>
internal sealed class MeshPatch
{
    /// <summary>Metres along each side of a square.</summary>
    public const float CELL_SIZE = 14f;

    private static readonly ConditionalWeakTable<Mesh, MeshPatch[]> s_Patches = [];

    private readonly List<(Vector3 Position, Vector3 Normal, Color Color)> m_Corners = [];
    private readonly List<int> m_Indices = [];

    private MeshPatch(IEnumerable<Facet> facets)
    {
        Dictionary<Vector3, int> known = [];
        foreach (Facet facet in facets)
        {
            (Vector3 a, Vector3 b, Vector3 c) = (facet.A, facet.B, facet.C);
            for (int turns = 0; turns < 2 && known.ContainsKey(c); turns++) (a, b, c) = (b, c, a);
            m_Indices.AddRange(Borrow(a), Borrow(b), Add(c));

            int Borrow(Vector3 corner) => known.TryGetValue(corner, out int index) ? index : Add(corner);

            int Add(Vector3 corner)
            {
                m_Corners.Add((corner, facet.Normal, facet.Color));
                Extent = Extent.With(corner);
                return known[corner] = m_Corners.Count - 1;
            }
        }
    }

    public Extent Extent { get; private set; } = Extent.Empty;

    public static MeshPatch[] Of(Mesh? mesh) => mesh is null ? [] : s_Patches.GetValue(mesh, Split);

    /// <summary>The origin is the middle of a square, so that a small mesh stays whole.</summary>
    public static (int X, int Z) CellOf(Vector3 point) =>
        ((int)MathF.Round(point.X / CELL_SIZE), (int)MathF.Round(point.Z / CELL_SIZE));

    /// <summary>Appends the triangles in world space.</summary>
    public void AddTo(Geometry geometry, in PartLook look)
    {
        int first = geometry.Vertices.Count;
        Matrix4x4 pose = look.Pose;
        Matrix4x4 normalPose =
            !look.IsUnlit && Matrix4x4.Invert(pose, out Matrix4x4 back) ? Matrix4x4.Transpose(back) : default;
        foreach ((Vector3 position, Vector3 normal, Color color) in m_Corners)
        {
            geometry.Vertices.Add(new Vertex(
                Vector3.Transform(position, pose),
                Vector3.TransformNormal(normal, normalPose).Normalized,
                Rgba.From(color * look.DrawnTint, look.DrawnBlend)));
        }

        (int a, int b) = pose.GetDeterminant() < 0f ? (1, 0) : (0, 1);
        for (int i = 0; i < m_Indices.Count; i += 3)
        {
            geometry.Indices.AddRange(first + m_Indices[i + a], first + m_Indices[i + b], first + m_Indices[i + 2]);
        }
    }

    private static MeshPatch[] Split(Mesh mesh) =>
    [
        .. mesh.Facets.ToArray()
            .GroupBy(facet => CellOf((facet.A + facet.B + facet.C) / 3f))
            .Select(cell => new MeshPatch(cell)),
    ];
}
