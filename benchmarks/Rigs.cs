using Corvane.Framework;
using Corvane.Runtime.Shooter;
using Thicket.Game;

namespace Thicket.Benchmarks;

/// <summary>
/// One frame of the shipped farmers, each with his rifle at the hip and his eye on a target that circles him. The
/// baseline is the same frame with the farmers' rigs disabled, so the difference is what the rigs cost.
/// </summary>
[MemoryDiagnoser]
public class Rigs
{
    private const int FARMERS = 100;
    private const float SPACING = 6f;

    /// <summary>Long enough for the rigs' springs to settle on the target.</summary>
    private const int SETTLING_FRAMES = 2 * GameRun.FRAMES_PER_SECOND;

    private static readonly string s_Farmer =
        File.ReadAllText(Path.Join(AppContext.BaseDirectory, "armed-farmer.json"));

    private readonly List<(SceneObject Target, Vector3 Centre)> m_Targets = [];

    [GlobalSetup(Target = nameof(Posed))]
    public void SetupPosed() => Setup(withRigs: false);

    [GlobalSetup(Target = nameof(Aimed))]
    public void SetupAimed() => Setup(withRigs: true);

    [GlobalCleanup]
    public void Cleanup() => World.Stop();

    [Benchmark(Baseline = true)]
    public void Posed() => Frame();

    [Benchmark]
    public void Aimed() => Frame();

    private void Setup(bool withRigs)
    {
        Stage.Open(new GameOptions().ContentFolder);
        int columns = (int)MathF.Ceiling(MathF.Sqrt(FARMERS));
        float side = (columns + 2) * SPACING;
        Stage.AddBox(new Vector3(side / 2f, -0.5f, side / 2f), new Vector3(side, 1f, side), 0f);

        Actor[] farmers = new Actor[FARMERS];
        for (int i = 0; i < FARMERS; i++)
        {
            var home = new Vector3((i % columns + 1) * SPACING, 1f, (i / columns + 1) * SPACING);
            SceneObject farmer = ContentLibrary.ReadObject(s_Farmer);
            farmer.Node.SetPose(home, Quaternion.About(Vector3.Up, i * 37f));
            farmer.EnterScene();
            var target = new SceneObject("Target");
            m_Targets.Add((target, home));
            farmers[i] = farmer.Find<Actor>()!;
            farmers[i].Combat.Targets.Primary = target;
        }

        for (int i = 0; i < SETTLING_FRAMES; i++) Frame();
        if (Array.Exists(farmers, farmer => farmer.Rigs.Get<RigShooterHuman>() is null))
        {
            throw new InvalidOperationException("A farmer does not aim.");
        }

        if (!withRigs) Array.ForEach(farmers, farmer => farmer.Rigs.Disable());
    }

    /// <summary>Each target goes round its farmer every four seconds, rising and falling as it goes.</summary>
    private void Frame()
    {
        float turn = FrameClock.Frame * (360f / (4f * GameRun.FRAMES_PER_SECOND));
        for (int i = 0; i < m_Targets.Count; i++)
        {
            (SceneObject target, Vector3 centre) = m_Targets[i];
            Vector3 around = Quaternion.About(Vector3.Up, turn + i * 11f) * new Vector3(0f, 0f, 8f);
            float rise = 2f * MathF.Sin(turn * Scalar.RADIANS_PER_DEGREE);
            target.Node.Position = centre + around + new Vector3(0f, rise, 0f);
        }

        World.Step(GameRun.FRAME);
    }
}
