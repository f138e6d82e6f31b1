/*
 * Checks the geometry that solids bake into facets, using measures that need no list of expected
 * corners: enclosed volume, area seen from above and matching edges. Bake reads a mesh of one
 * solid from JSON, as stored data would be, and returns its facets; the roughness test builds its
 * mesh in code instead. The expected numbers come from plain geometry, so a new solid can be added
 * as one more row.
 */
namespace Corvane.Engine.Tests;

public sealed class MeshTests : IDisposable
{
    private readonly TestWorld m_World = new();

    public void Dispose() => m_World.Dispose();

    // A face that is missing or turned inward changes the volume, the more so as the solid stands off the origin.
    [Theory]
    [InlineData("BoxSolid", """ "m_Size": [1, 2, 3] """, 6f)]
    [InlineData("BoxSolid", """ "m_Size": [3, 2, 3], "m_Taper": [0, 0] """, 6f)]
    [InlineData("BoxSolid", """ "m_Scale": [-2, 1, 1], "m_Rotation": [10, 20, 30] """, 2f)]
    [InlineData("BoxSolid", """ "m_IsMirrored": true, "m_Copies": 3, "m_Step": [0, 2, 0] """, 6f)]
    [InlineData("ConeSolid", """ "m_Sides": 4, "m_Radius": 1, "m_Height": 3 """, 2f)]
    [InlineData("LimbSolid", """ "m_Sides": 4, "m_FromRadius": 1, "m_ToRadius": 1, "m_To": [3, -4, 0] """, 10f)]
    [InlineData("SphereSolid", """ "m_Sides": 48, "m_Radius": 0.5 """, 0.52f)]
    [InlineData("RoofSolid", """ "m_Size": [2, 3, 4], "m_Ridge": 1 """, 12f)]
    public void A_solid_is_closed_and_faces_outward(string kind, string fields, float volume)
    {
        Facet[] facets = Bake(kind, $""" "m_Position": [3, 4, 5], {fields} """);

        // Sums the signed volumes of the tetrahedra between the origin and the facets. The
        // four-sided cone, for example, has a square base of area 2, giving 2 * 3 / 3 = 2, and a
        // negative scale must still give a positive sum.
        Assert.Equal(volume, facets.Sum(f => Vector3.Dot(f.A, Vector3.Cross(f.B, f.C))) / 6f, tolerance: 0.01f);
    }

    /// <summary>
    /// The y part of the cross product is twice a facet's area as seen from above, and facets that
    /// face down count as zero. The ribbon runs straight for 10 at a width of 2, so smoothing may
    /// not alter its 20, while overlapping facets would exceed it.
    /// </summary>
    [Theory]
    [InlineData("GroundSolid", """ "m_Size": [20, 10], "m_Colors": ["#ff0000", "#00ff00"] """, 200f)]
    [InlineData("RibbonSolid", """ "m_Points": [[0,0,0], [3,0,4], [6,0,8]], "m_Width": 2, "m_Smoothing": 2 """, 20f)]
    public void What_faces_up_covers_its_area_once(string kind, string fields, float area) => Assert.Equal(
        area,
        Bake(kind, fields).Sum(f => MathF.Max(Vector3.Cross(f.B - f.A, f.C - f.A).Y, 0f)) / 2f,
        tolerance: 0.01f);

    [Fact]
    public void Roughness_opens_no_crack_repeats_for_a_seed_and_leaves_the_games_chance_alone()
    {
        ulong firstDraw = RandomGen.Bits();
        // Rewinds the random sequence after its first number was taken. If baking drew from it,
        // the last assertion would meet a later number.
        World.Start(seed: 1);
        Mesh Rock(int seed) => new() { Solids = [new SphereSolid { Roughness = 0.1f, Mottle = 0.2f, Seed = seed }] };

        Facet[] rock = Rock(1).Facets.ToArray();

        var edges = rock.SelectMany(f => new[] { (f.A, f.B), (f.B, f.C), (f.C, f.A) }).ToHashSet();
        // In a closed surface the neighbour runs along a shared edge the other way. Corners are
        // compared exactly, so roughness must move a shared corner alike in all its facets.
        Assert.All(edges, edge => Assert.Contains((edge.Item2, edge.Item1), edges));
        Assert.Equal(rock, Rock(1).Facets.ToArray());
        Assert.NotEqual(rock, Rock(2).Facets.ToArray());
        Assert.Equal(firstDraw, RandomGen.Bits());
    }

    [Fact]
    public void An_absurd_mesh_is_cut_off_with_a_warning()
    {
        Assert.Equal(200_000, Bake("GroundSolid", """ "m_Size": [1000, 1000], "m_Copies": 5000 """).Length);
        Assert.Single(m_World.TakeLog(LogLevel.Warning));
    }

    /// <summary>
    /// The fields follow a comma in the JSON, so they must hold at least one member and end without
    /// a comma.
    /// </summary>
    private Facet[] Bake(string kind, string fields) =>
        m_World.Read<Mesh>($$"""{ "m_Solids": [ { "$type": "{{kind}}", {{fields}} } ] }""").Facets.ToArray();
}
