namespace Corvane.Testing;

/// <summary>
/// A real headless world with a clock stepped by hand. Disposing it fails the test if an error was logged.
/// </summary>
public sealed partial class TestWorld : IDisposable
{
    public const float FRAME = 1f / 60f;

    public TestWorld(int seed = 1)
    {
        World.Start(seed);
        AppLog.Written += Log.Add;
        Open(Fixtures);
    }

    public List<LogEntry> Log { get; } = [];

    /// <summary>Bytes allocated by a second run of the action, the first having warmed it up.</summary>
    public static long BytesAllocatedBy(Action action)
    {
        action();
        long before = GC.GetAllocatedBytesForCurrentThread();
        action();
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }

    public SceneObject Spawn(Vector3 at = default, string name = "Object", SceneNode? parent = null)
    {
        var item = new SceneObject(name, parent);
        item.Node.Position = at;
        return item;
    }

    public T Spawn<T>(Vector3 at = default)
        where T : SceneComponent, new() => Spawn(at, typeof(T).Name).Add<T>();

    public void Step(int frames = 1, float seconds = FRAME)
    {
        for (int i = 0; i < frames; i++) World.Step(seconds);
    }

    public void Run(float seconds) => Step((int)MathF.Round(seconds / FRAME));

    /// <summary>Steps until the test passes and returns the seconds that took; fails after the limit.</summary>
    public float RunUntil(Func<bool> test, float limit = 30f)
    {
        int frames = 0;
        for (; !test(); frames++)
        {
            Assert.True(frames * FRAME < limit, $"Still waiting after {limit} s.\n{string.Join('\n', Log)}");
            Step();
        }

        return frames * FRAME;
    }

    /// <summary>Removes the entries of a level from the log and returns their messages.</summary>
    public string[] TakeLog(LogLevel level)
    {
        string[] messages = [.. Log.Where(entry => entry.Level == level).Select(entry => entry.Message)];
        Log.RemoveAll(entry => entry.Level == level);
        return messages;
    }

    public void Dispose()
    {
        World.Stop();
        Assert.True(Log.TrueForAll(entry => entry.Level != LogLevel.Error), string.Join('\n', Log.Take(10)));
    }
}
