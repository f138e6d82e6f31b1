using Corvane.Framework;
using Corvane.Navigation;
using Corvane.Runtime.Behavior;
using Corvane.Runtime.Perception;
using Thicket.Game;

namespace Thicket.Benchmarks;

/// <summary>
/// One frame of walking bots, each with a tree, four sensors, four tracked neighbours and a path driver.
/// Each bot brings a plot of ground and a box with it, so the density is the same for any number.
/// </summary>
[MemoryDiagnoser]
public class Crowd
{
    private const float PLOT = 8f;
    private const int TARGETS = 4;

    /// <summary>Long enough for the scent trails to reach their full length.</summary>
    private const int SETTLING_FRAMES = 10 * GameRun.FRAMES_PER_SECOND;

    [Params(100, 1000)] public int Bots { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        Stage.Open();
        int columns = (int)MathF.Ceiling(MathF.Sqrt(Bots));
        Vector3[] homes =
            [.. Enumerable.Range(0, Bots).Select(i => new Vector3(i % columns * PLOT, 1f, i / columns * PLOT))];
        float middle = (columns - 1) * PLOT / 2f, side = (columns + 3) * PLOT;
        Stage.AddBox(new Vector3(middle, -0.5f, middle), new Vector3(side, 1f, side), 0f);
        foreach (Vector3 home in homes) Stage.AddObstacle(home + new Vector3(PLOT / 2f, 0f, PLOT / 2f));
        new SceneObject("Graph").Add(new MeshGraph { Size = new Vector2(side * 2f) });

        SceneObject[] bots = Array.ConvertAll(homes, AddBot);
        foreach (SceneObject bot in bots)
        {
            Vector3 home = bot.Node.Position;
            IEnumerable<SceneObject> nearest = bots.OrderBy(other => Vector3.Distance(other.Node.Position, home));
            foreach (SceneObject other in nearest.Skip(1).Take(TARGETS)) bot.Find<Perception>()!.Track(other);
        }

        for (int i = 0; i < SETTLING_FRAMES; i++) Frame();
    }

    [GlobalCleanup]
    public void Cleanup() => World.Stop();

    [Benchmark(Baseline = true)]
    public void Frame() => World.Step(GameRun.FRAME);

    private static SceneObject AddBot(Vector3 home)
    {
        SceneObject bot = ContentLibrary.Load<SceneObject>("bot.json").Instantiate(home, Quaternion.Identity);
        bot.Find<Processor>()!.RuntimeData.SetParameter(new InternKey("home"), home);
        return bot;
    }
}
