/*
 * Takes the program from its arguments to its exit code, playing one GameRun in a window or in a
 * bare loop and printing a JSON report when the run was timed.
 */
using Thicket.Desktop;
using Thicket.Game;

const int ERROR_LOGGED = 1;
const int REFUSED = 2;

try
{
    if (Switches.Parse(args) is not { } switches) return 0;

    using var run = new GameRun(switches.Game);
    DebugSketch.IsShown = switches.ShowsGizmos;
    AppFacts.IsDrawn = !switches.IsHeadless;
    bool isRefused = false;
    if (!switches.IsHeadless)
    {
        isRefused = WindowedPlay.Run(run, switches);
    }
    else
    {
        // Without a time limit, nothing here would end the loop below.
        if (switches.Game.Seconds is null) throw new HostException("--headless needs --seconds to have an end.");
        while (!run.IsOver) run.Step();
    }

    // The refusal was logged as it happened; in a window it was also shown.
    if (switches.Game.Seconds is null) return isRefused ? REFUSED : 0;

    RunReport report = run.Report();
    Console.WriteLine(report.ToJson());
    // A refusal outranks logged errors in the exit code.
    return isRefused ? REFUSED : report.Errors > 0 ? ERROR_LOGGED : 0;
}
catch (Exception exception) when (exception is HostException or ContentException)
{
    Console.Error.WriteLine(exception.Message);
    return REFUSED;
}
