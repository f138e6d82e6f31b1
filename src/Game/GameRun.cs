using System.Reflection;
using Corvane.Framework;

namespace Thicket.Game;

/// <summary>One play of the game, from loading its first scene until it is disposed. The host steps it.</summary>
public sealed class GameRun : IDisposable
{
    public const int FRAMES_PER_SECOND = 60;

    /// <summary>The length of a frame in a run that is timed by <see cref="GameOptions.Seconds"/>.</summary>
    public const float FRAME = 1f / FRAMES_PER_SECOND;

    // By name, since no code here uses their types: only content does.
    private static readonly string[] s_AssemblyNames =
    [
        "Corvane.Framework", "Corvane.Navigation", "Corvane.Ads", "Corvane.Behavior", "Corvane.Perception",
        "Corvane.Shooter", "Corvane.PathDrivers", "Corvane.TouchControls", "Thicket.Shell",
    ];

    private readonly TextWriter m_Log;
    private readonly int? m_PlannedFrames;
    private readonly RunMeter m_Meter;
    private int m_Errors;
    private int m_Warnings;

    /// <param name="log">Where log entries are printed; the standard error stream by default.</param>
    /// <exception cref="ContentException">The scene is missing or bad.</exception>
    public GameRun(GameOptions options, TextWriter? log = null)
    {
        m_Log = log ?? Console.Error;
        if (options.Seconds is { } seconds) m_PlannedFrames = Scalar.Truncate(Math.Round(seconds * FRAMES_PER_SECOND));
        m_Meter = new RunMeter(warmUpFrames: m_PlannedFrames / 2 ?? 0);

        World.Start(options.Seed);
        AppLog.Written += Print;
        SceneLoader.Refused += message => Refusal ??= message;
        ContentLibrary.Open(options.ContentFolder, Assemblies);
        SceneLoader.LoadOrThrow(options.Scene);
    }

    /// <summary>The message of the first scene that content failed to load while the game ran; none so far.</summary>
    public string? Refusal { get; private set; }

    /// <summary>Whether a timed run has had all its frames, or the game has asked to quit.</summary>
    public bool IsOver => m_Meter.Frames >= m_PlannedFrames || AppFacts.IsQuitAsked;

    /// <summary>Those whose classes content may name, beside the engine's.</summary>
    public static Assembly[] Assemblies => Array.ConvertAll(s_AssemblyNames, Assembly.Load);

    public void Step(float seconds = FRAME)
    {
        m_Meter.BeginFrame(seconds);
        World.Step(seconds);
    }

    /// <summary>How the run has gone so far.</summary>
    public RunReport Report()
    {
        (double realTimeFactor, long bytesPerFrame) = m_Meter.Read();
        return new RunReport(
            m_Meter.Frames, m_Errors, m_Warnings, Digest(), realTimeFactor, bytesPerFrame, Variables());
    }

    public void Dispose() => World.Stop();

    private static string Digest()
    {
        var hash = new StableHash();
        foreach (SceneNode node in Scene.Objects().Where(item => item.IsActiveInScene).Select(item => item.Node))
        {
            (Vector3 at, Quaternion turn, Vector3 scale) = (node.Position, node.Rotation, node.Scale);
            ReadOnlySpan<float> pose = [at.X, at.Y, at.Z, turn.X, turn.Y, turn.Z, turn.W, scale.X, scale.Y, scale.Z];
            foreach (float part in pose) hash.Add(part);
        }

        return $"{hash.Value:x16}";
    }

    private static Dictionary<string, object?> Variables() =>
        SceneVariables.All.ToDictionary(entry => entry.Name, entry => Reportable(entry.Variable.Boxed));

    private static object? Reportable(object? value) =>
        value is null or bool || (value is double number && double.IsFinite(number)) ? value : DisplayText.Of(value);

    private void Print(LogEntry entry)
    {
        if (entry.Level == LogLevel.Error) m_Errors++;
        if (entry.Level == LogLevel.Warning) m_Warnings++;
        m_Log.WriteLine(entry.ToString());
    }
}
