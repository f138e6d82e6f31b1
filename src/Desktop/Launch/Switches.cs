/*
 * Turns the command line into a checked set of switches. Parse declares the options and lets the
 * library read them, with Whole and Seconds reading the two numbers. It then lays the given values
 * over the game's defaults and has FindFault compare the result with the disk and the switches
 * with each other. A caller gets a record that passed, null after help, or a HostException with
 * the first fault.
 */
using System.CommandLine;
using System.CommandLine.Help;
using System.CommandLine.Parsing;
using System.Globalization;
using Thicket.Game;

namespace Thicket.Desktop;

/// <summary>What the command line asks for.</summary>
internal sealed record Switches(GameOptions Game, bool IsHeadless, string? Screenshot, bool ShowsGizmos)
{
    /// <summary>A day of game time, which no test or soak needs more of.</summary>
    public const double LONGEST_RUN = 86_400;

    /// <returns>None when only the help was asked for, which is then printed.</returns>
    /// <exception cref="HostException">A switch is unknown or has a bad value.</exception>
    public static Switches? Parse(string[] arguments)
    {
        // Serves both the help text and the switches left out, so the two agree.
        var defaults = new GameOptions();
        var scene = Switch<string>("--scene", "NAME", $"The scene to start in; \"{defaults.Scene}\" by default.");
        var content = Switch<string>("--content", "DIR", "The content folder; the game's own by default.");
        var seed = Switch<int?>("--seed", "N", "Seeds chance: the same seed and input give the same run.");
        // The option is nullable so that a missing switch (null) differs from a given 0.
        seed.CustomParser = Whole;
        var seconds = Switch<double?>(
            "--seconds",
            "S",
            $"Run this much game time, at most {LONGEST_RUN:0} (a day), at 60 frames a second, as fast as possible, "
            + "and report.");
        seconds.CustomParser = Seconds;
        var headless = Switch<bool>("--headless", null, "Run without window or sound; needs --seconds.");
        var screenshot = Switch<string>("--screenshot", "FILE", "Save the last frame as a PNG image.");
        var gizmos = Switch<bool>("--gizmos", null, "Show debug sketches: senses, paths and the like.");
        // A plain Command brings no help switch, so HelpOption is listed by hand.
        var command = new Command("thicket", "A chase between deer and farmers.")
        {
            scene, content, seed, seconds, headless, screenshot, gizmos, new HelpOption(),
        };

        ParseResult given = command.Parse(arguments, new ParserConfiguration { ResponseFileTokenReplacer = null });
        if (given.Action is HelpAction)
        {
            given.Invoke();
            return null;
        }

        // Reports the first error alone, worded by the library or by the parsers below.
        if (given.Errors is [var error, ..]) throw new HostException($"{error.Message} See --help.");

        // An untimed run without --seed takes the process id, so that runs differ. With --seconds
        // alone the default seed is kept, so timed runs can be repeated.
        GameOptions game = defaults with
        {
            Scene = given.GetValue(scene) ?? defaults.Scene,
            ContentFolder = given.GetValue(content) ?? defaults.ContentFolder,
            Seed = given.GetValue(seed) ?? (given.GetValue(seconds) is null ? Environment.ProcessId : defaults.Seed),
            Seconds = given.GetValue(seconds),
        };
        var switches = new Switches(game, given.GetValue(headless), given.GetValue(screenshot), given.GetValue(gizmos));
        return switches.FindFault() is { } fault ? throw new HostException(fault) : switches;
    }

    private static Option<T> Switch<T>(string name, string? value, string description) =>
        new(name) { HelpName = value, Description = description };

    // Numbers are read alike everywhere, and a comma is refused rather than taken for a thousands separator.
    private static int? Whole(ArgumentResult result)
    {
        string text = Text(result);
        // Accepts -7, but refuses 7.0, 1,000 and, as too large, 2147483648.
        if (int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out int whole))
        {
            return whole;
        }

        result.AddError($"--seed takes a whole number, like 7, not \"{Quote(text)}\".");
        return null;
    }

    private static double? Seconds(ArgumentResult result)
    {
        string text = Text(result);
        const NumberStyles PLAIN = NumberStyles.AllowLeadingSign | NumberStyles.AllowDecimalPoint
            | NumberStyles.AllowExponent;
        // 1e3 passes as 1000. The range also turns away NaN and infinity, which TryParse can
        // return.
        if (double.TryParse(text, PLAIN, CultureInfo.InvariantCulture, out double seconds)
            && seconds is >= 0 and <= LONGEST_RUN)
        {
            return seconds;
        }

        result.AddError($"--seconds takes a number from 0 to {LONGEST_RUN:0}, like 1.5, not \"{Quote(text)}\".");
        return null;
    }

    private static string Text(ArgumentResult result) => result.Tokens is [var token, ..] ? token.Value : "";

    private static string Quote(string text) => text.Length > 40 ? $"{text[..40]}…" : text;

    private string? FindFault()
    {
        if (!Directory.Exists(Game.ContentFolder)) return $"There is no content folder \"{Game.ContentFolder}\".";
        if (Screenshot is null) return null;
        if (IsHeadless) return "--screenshot needs a window, so it does not go with --headless.";
        // GetFullPath puts a bare name like shot.png under the current folder. For a root,
        // GetDirectoryName gives null, which Exists answers with false.
        if (Screenshot == "" || !Directory.Exists(Path.GetDirectoryName(Path.GetFullPath(Screenshot))))
        {
            return $"There is no folder for the screenshot \"{Screenshot}\".";
        }

        if (Directory.Exists(Screenshot)) return $"The screenshot \"{Screenshot}\" is a folder; give it a file name.";

        return CanWrite(Screenshot) is { } reason ? $"Cannot save the screenshot \"{Screenshot}\": {reason}" : null;
    }

    /// <summary>
    /// Tries the file before the run, so that a long run is not lost at its end. A file it makes goes again.
    /// </summary>
    private static string? CanWrite(string path)
    {
        // Asked before the file is opened, since opening creates it. Null from this method means
        // that the file can be written.
        bool isNew = !File.Exists(path);
        try
        {
            // OpenOrCreate does not truncate, so an earlier picture survives the trial.
            using (new FileStream(path, FileMode.OpenOrCreate, FileAccess.Write)) { }
            if (isNew) File.Delete(path);
            return null;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return exception.Message;
        }
    }
}
