using System.Globalization;

namespace Thicket.Game.Tests;

/// <summary>How long the endurance runs are: a short slice, unless soak.sh asks for more in the environment.</summary>
internal static class Soak
{
    private static readonly TimeSpan s_Patience = TimeSpan.FromSeconds(60);

    /// <summary>A whole number from the variable SOAK_<paramref name="name"/>.</summary>
    public static int Setting(string name, int otherwise) =>
        Environment.GetEnvironmentVariable($"SOAK_{name}") is { } text
            ? int.Parse(text, CultureInfo.InvariantCulture)
            : otherwise;

    /// <summary>Adds a line to the file that SOAK_LOG names, where it outlasts a crash.</summary>
    public static void Note(string line)
    {
        if (Environment.GetEnvironmentVariable("SOAK_LOG") is { } file) File.AppendAllLines(file, [line]);
    }

    /// <summary>Ends the process unless it is disposed in time, since nothing less stops a frame that hangs.</summary>
    public static IDisposable Watchdog(string what) =>
        new Timer(_ => Environment.FailFast($"Hung: {what}"), null, s_Patience, Timeout.InfiniteTimeSpan);

    /// <summary>Plays the seeds SOAK_FIRST to SOAK_LAST, and fails at the end with every one that failed.</summary>
    public static void EachSeed(int slice, Action<int> play)
    {
        List<string> failures = [];
        for (int seed = Setting("FIRST", 1); seed <= Setting("LAST", slice); seed++)
        {
            using IDisposable watchdog = Watchdog($"seed {seed}");
            if (Record.Exception(() => play(seed)) is not { } failure) continue;

            failures.Add($"FAILED seed {seed}: {(failure is Xunit.Sdk.XunitException ? failure.Message : failure)}");
            Note(failures[^1]);
        }

        Assert.True(failures.Count == 0, string.Join('\n', failures));
    }

    public static T Pick<T>(this Random random, IReadOnlyList<T> items) => items[random.Next(items.Count)];

    /// <summary>Local poses are guarded by the engine, but their products down the hierarchy are not.</summary>
    public static void AssertFinitePoses()
    {
        foreach (SceneObject item in Scene.Objects())
        {
            SceneNode node = item.Node;
            bool isFinite = node.Position.HasFiniteParts && node.Scale.HasFiniteParts
                && float.IsFinite(node.Rotation.LengthSquared());
            if (!isFinite) Assert.Fail($"The pose of {item.Name} is not finite.");
        }
    }
}
