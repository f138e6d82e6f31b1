/*
 * Tests when a graph may use a map that was baked earlier and kept in a content folder. BakeOf
 * makes bakes in short-lived worlds, Keep writes them to the folder, and a later world opens that
 * folder before its graph is built and asked for a path. Baking and asking both go through Build,
 * so equal arguments give equal scenes.
 */
namespace Corvane.Navigation.Tests;

public sealed class KeptBakeTests : IDisposable
{
    private static readonly Vector3 s_From = new(0f, 0f, -5f), s_To = new(0f, 0f, 5f);

    /// <summary>
    /// The test framework creates an instance per case, so each case has its own folder, which
    /// Dispose deletes.
    /// </summary>
    private readonly string m_Content = Directory.CreateTempSubdirectory("kept-bakes").FullName;

    public void Dispose() => Directory.Delete(m_Content, recursive: true);

    [Theory]
    [MemberData(nameof(Ways.OnGridAndMesh), MemberType = typeof(Ways))]
    public void A_graph_takes_the_kept_map_only_while_its_scene_is_the_very_one_it_was_baked_from(bool isGrid)
    {
        KeptBakes.Bake open = BakeOf(isGrid, wallAt: null), walled = BakeOf(isGrid, wallAt: 0f);

        // The open field's bake is kept with the walled field's map, so a path that bends shows that it was taken.
        Keep(KeptBakes.Write([new KeptBakes.Bake(open.Source, walled.Map)]));

        Assert.True(Path(isGrid, wallAt: null).Corners.Length > 2);
        // This wall spans x 1 to 11 and leaves the line at x = 0 clear, but the scene no longer
        // matches the kept source. Taking the kept map would bend the path.
        Ways.AssertCorners(Path(isGrid, wallAt: 6f), s_From.OnPlan, s_To.OnPlan);
    }

    [Theory]
    [InlineData("empty")]
    [InlineData("cut in its header")]
    [InlineData("cut in a map")]
    [InlineData("a byte of a map changed")]
    public void A_damaged_file_is_left_with_a_warning_and_the_graph_bakes_afresh(string damage)
    {
        KeptBakes.Bake walled = BakeOf(isGrid: false, wallAt: 0f);
        byte[] file = KeptBakes.Write([new KeptBakes.Bake(BakeOf(isGrid: false, wallAt: null).Source, walled.Map)]);
        const int CHECKSUM_BYTES = 32;
        // The last two cases damage bytes ahead of the trailing 32: one drops the final 42 bytes,
        // the other alters the byte just before the checksum.
        Keep(damage switch
        {
            "empty" => [],
            "cut in its header" => file[..9],
            "cut in a map" => file[..^(CHECKSUM_BYTES + 10)],
            _ => Flipped(file, file.Length - CHECKSUM_BYTES - 1),
        });

        using var world = new TestWorld();
        world.Open(m_Content);
        // The damaged file holds the walled map, so a straight path proves that nothing of it was
        // used.
        Ways.AssertCorners(Ask(world, isGrid: false, wallAt: null), s_From.OnPlan, s_To.OnPlan);
        Assert.Contains("graphs bake afresh", Assert.Single(world.TakeLog(LogLevel.Warning)));
    }

    private static byte[] Flipped(byte[] file, int at)
    {
        byte[] copy = [.. file];
        copy[at] ^= 0x40;
        return copy;
    }

    private static KeptBakes.Bake BakeOf(bool isGrid, float? wallAt)
    {
        using var world = new TestWorld();
        return Build(world, isGrid, wallAt).BakeAfresh();
    }

    /// <summary>
    /// A null wallAt leaves the field open; 0 puts a wall from x -5 to 5 across the straight line.
    /// </summary>
    private static NavGraph Build(TestWorld world, bool isGrid, float? wallAt)
    {
        NavGraph graph = world.AddGraph(isGrid);
        world.Field();
        if (wallAt is { } x) world.Wall(x, 0f, 10f, 1f);
        return graph;
    }

    private static Ways.Answer Ask(TestWorld world, bool isGrid, float? wallAt)
    {
        Build(world, isGrid, wallAt);
        return world.Spawn<PathRequester>().Ask(s_From, s_To);
    }

    private Ways.Answer Path(bool isGrid, float? wallAt)
    {
        using var world = new TestWorld();
        world.Open(m_Content);
        return Ask(world, isGrid, wallAt);
    }

    private void Keep(byte[] file)
    {
        // The full name is needed because Path alone means this class's own method.
        string path = System.IO.Path.Join(m_Content, KeptBakes.PATH);
        Directory.CreateDirectory(System.IO.Path.GetDirectoryName(path)!);
        File.WriteAllBytes(path, file);
    }
}
