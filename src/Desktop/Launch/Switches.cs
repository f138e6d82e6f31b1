using System.CommandLine;
using System.CommandLine.Help;
using Thicket.Game;

namespace Thicket.Desktop;

/// <summary>What the command line asks for.</summary>
internal sealed record Switches(GameOptions Game, bool IsHeadless, string? Screenshot, bool ShowsGizmos)
{
    /// <returns>None when only the help was asked for, which is then printed.</returns>
    /// <exception cref="HostException">A switch is unknown or has a bad value.</exception>
    public static Switches? Parse(string[] arguments)
    {
        var defaults = new GameOptions();
        var scene = Switch<string>("--scene", "NAME", $"The scene to start in; \"{defaults.Scene}\" by default.");
        var content = Switch<string>("--content", "DIR", "The content folder; the game's own by default.");
        var seed = Switch<int?>("--seed", "N", "Seeds chance: the same seed and input give the same run.");
        var seconds = Switch<double?>(
            "--seconds", "S", "Run this much game time at 60 frames a second, as fast as possible, and report.");
        var headless = Switch<bool>("--headless", null, "Run without window or sound; needs --seconds.");
        var screenshot = Switch<string>("--screenshot", "FILE", "Save the last frame as a PNG image.");
        var gizmos = Switch<bool>("--gizmos", null, "Show debug sketches: senses, paths and the like.");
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

        if (given.Errors is [var error, ..]) throw new HostException($"{error.Message} See --help.");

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

    private string? FindFault()
    {
        if (Game.Seconds is { } seconds && !(double.IsFinite(seconds) && seconds >= 0))
        {
            return "--seconds takes a number of 0 or more.";
        }

        if (!Directory.Exists(Game.ContentFolder)) return $"There is no content folder \"{Game.ContentFolder}\".";
        if (Screenshot is null) return null;
        if (IsHeadless) return "--screenshot needs a window, so it does not go with --headless.";

        return Screenshot != "" && Directory.Exists(Path.GetDirectoryName(Path.GetFullPath(Screenshot)))
            ? null
            : $"There is no folder for the screenshot \"{Screenshot}\".";
    }
}
