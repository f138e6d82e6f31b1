using Thicket.Game;

namespace Thicket.Benchmarks;

/// <summary>The world that a benchmark runs in.</summary>
internal static class Stage
{
    /// <summary>
    /// Starts an empty one, with the benchmarks' own content or another folder's. A logged error ends the process, as
    /// it would spoil the figures.
    /// </summary>
    public static void Open(string? content = null)
    {
        World.Start();
        AppLog.Written += entry =>
        {
            if (entry.Level == LogLevel.Error) Environment.FailFast(entry.ToString());
        };
        ContentLibrary.Open(content ?? Path.Combine(AppContext.BaseDirectory, "Fixtures"), GameRun.Assemblies);
    }

    public static void AddBox(Vector3 centre, Vector3 size, float yaw)
    {
        var box = new SceneObject("Box");
        box.Node.SetPose(centre, Quaternion.About(Vector3.Up, yaw));
        box.Add(new BoxShape { Size = size });
    }

    /// <summary>A box 2 m high and 1 to 3 m across, turned at random.</summary>
    public static void AddObstacle(Vector3 centre) =>
        AddBox(centre, new Vector3(RandomGen.Range(1f, 3f), 2f, RandomGen.Range(1f, 3f)), RandomGen.Range(0f, 90f));
}
