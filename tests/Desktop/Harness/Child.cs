using System.Collections.Concurrent;
using System.Diagnostics;
using System.Text.Json;

namespace Thicket.Desktop.Tests;

/// <summary>A process that a test has started, with all that it prints. Disposing it ends it.</summary>
internal sealed class Child : IDisposable
{
    private readonly Process m_Process;
    private readonly ConcurrentQueue<string> m_Output = [];
    private readonly ConcurrentQueue<string> m_Errors = [];

    /// <param name="display">The X display that it may use; without one it has none.</param>
    public Child(string program, IEnumerable<string> arguments, string? display = null)
    {
        m_Process = Process.Start(new ProcessStartInfo(program, arguments)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            WorkingDirectory = Path.GetTempPath(),
            Environment = { ["DISPLAY"] = display, ["WAYLAND_DISPLAY"] = null },
        })!;
        m_Process.OutputDataReceived += (_, line) => Keep(m_Output, line.Data);
        m_Process.ErrorDataReceived += (_, line) => Keep(m_Errors, line.Data);
        m_Process.BeginOutputReadLine();
        m_Process.BeginErrorReadLine();
    }

    /// <summary>The switches that make the game play this project's fixtures instead of its own content.</summary>
    public static string[] Fixtures => ["--content", Path.Join(AppContext.BaseDirectory, "Fixtures")];

    public string[] Output => [.. m_Output];

    /// <summary>The lines of the standard error stream, where the game logs.</summary>
    public string[] Errors => [.. m_Errors];

    public bool HasEnded => m_Process.HasExited;

    /// <summary>Starts the real program.</summary>
    public static Child Game(IEnumerable<string> arguments, string? display = null) =>
        new("dotnet", [typeof(Switches).Assembly.Location, .. arguments], display);

    /// <summary>Waits for the end and returns the exit code.</summary>
    public int AwaitExit()
    {
        Patience.Until(() => HasEnded, () => $"The process did not end.\n{this}");

        // Also waits for the last lines.
        m_Process.WaitForExit();
        return m_Process.ExitCode;
    }

    /// <summary>Waits for a timed run of the game to end well, and returns its report.</summary>
    public JsonElement AwaitReport()
    {
        Assert.True(AwaitExit() == 0, ToString());
        return JsonElement.Parse(Output[^1]);
    }

    public override string ToString() => string.Join('\n', [.. Output, .. Errors]);

    public void Dispose()
    {
        m_Process.Kill();
        m_Process.WaitForExit();
        m_Process.Dispose();
    }

    private static void Keep(ConcurrentQueue<string> lines, string? line)
    {
        if (line is not null) lines.Enqueue(line);
    }
}
