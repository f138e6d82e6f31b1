/*
 * Starts the real program as child processes and judges it by what a caller sees: exit code,
 * standard output and standard error. A timed run ends with a JSON report on its last output line
 * and exits with 0, or with 1 if it logged an error, while a refusal exits with 2 after a single
 * line of error. Child collects output in the background and has it complete only after the exit,
 * so each test awaits the exit code or the report before it reads any lines.
 */
namespace Thicket.Desktop.Tests;

public sealed class CommandLineTests
{
    [Fact]
    public void Processes_with_one_seed_give_one_digest_with_or_without_a_window()
    {
        // The list ends in a bare --seconds so that each launch can add its own length. Child does
        // not wait after starting, so the three processes run side by side.
        string[] run = [.. Child.Fixtures, "--scene", "showcase", "--seed", "7", "--seconds"];
        using var screen = new VirtualScreen();
        using var windowed = Child.Game([.. run, "1.5", "--gizmos"], screen.Display);
        using var headless = Child.Game([.. run, "1.5", "--headless"]);
        using var shorter = Child.Game([.. run, "0.5", "--headless"]);

        Assert.Equal(Digest(headless), Digest(windowed));
        // Guards the check above: a digest that ignored the state of the game would also be equal
        // for 0.5 and 1.5 seconds.
        Assert.NotEqual(Digest(headless), Digest(shorter));

        static string? Digest(Child game) => game.AwaitReport().GetProperty("digest").GetString();
    }

    [Fact]
    public void A_run_that_logs_an_error_still_reports_and_exits_with_1()
    {
        using var game = Child.Game([.. Child.Fixtures, "--scene", "faulty", "--headless", "--seconds", "0.1"]);

        Assert.Equal(1, game.AwaitExit());
        // AwaitReport demands exit code 0, so the last line is read as raw text instead. The comma
        // in the pattern keeps counts such as 10 or 12 from passing as 1.
        Assert.Contains("\"errors\":1,", game.Output[^1]);
    }

    [Fact]
    public void A_scene_that_content_refuses_in_a_window_is_shown_there_and_exits_with_2()
    {
        using var screen = new VirtualScreen();
        string path = screen.Scratch("refused.png");
        using var game = Child.Game(
            [.. Child.Fixtures, "--scene", "faulty", "--seconds", "0.5", "--screenshot", path], screen.Display);

        Assert.Equal(2, game.AwaitExit());
        Assert.Contains("misspelt.json:2: RenderCamera has no field", Assert.Single(game.Errors));
        Shot shot = Shot.Load(path);
        shot.Keep("refused");
        // The rectangle holds 1000 by 300 pixels, so at least two thirds of it must have this
        // colour. The next check wants some pixels of a light colour, but at most 20,000 of
        // 115,200.
        Assert.InRange(shot.Count(new Pixel(0x3a, 0x1c, 0x16), 140..1140, 210..510), 200_000, 300_000);
        Assert.InRange(shot.Count(new Pixel(0xff, 0xf6, 0xe0), 160..1120, 320..440), 500, 20_000);
    }

    [Fact]
    public void The_help_lists_the_switches()
    {
        using var game = Child.Game(["--help"]);

        Assert.Equal(0, game.AwaitExit());
        Assert.Contains("--seconds <S>", game.ToString());
        Assert.Contains("at most 86400 (a day)", game.ToString());
    }

    [Theory]
    [InlineData("--version", "--version")]
    [InlineData("--seed many", "--seed takes a whole number, like 7, not \"many\". See --help.")]
    [InlineData("--scene", "--scene")]
    [InlineData("--seconds -1", "--seconds takes a number from 0 to 86400, like 1.5, not \"-1\". See --help.")]
    [InlineData("--seconds NaN", "--seconds takes a number from 0 to 86400, like 1.5, not \"NaN\". See --help.")]
    [InlineData("--seconds 1,5", "--seconds takes a number from 0 to 86400, like 1.5, not \"1,5\". See --help.")]
    [InlineData("--seconds 1e9", "--seconds takes a number from 0 to 86400, like 1.5, not \"1e9\". See --help.")]
    [InlineData("--seconds abc", "--seconds takes a number from 0 to 86400, like 1.5, not \"abc\". See --help.")]
    [InlineData("--seed 1.5", "--seed takes a whole number, like 7, not \"1.5\". See --help.")]
    [InlineData("--screenshot .", "The screenshot \".\" is a folder; give it a file name.")]
    [InlineData("--screenshot /proc/a.png", "Cannot save the screenshot \"/proc/a.png\": ")]
    [InlineData("--scene showcase --headless", "needs --seconds")]
    [InlineData("--headless --seconds 1 --screenshot a.png", "needs a window")]
    [InlineData("--screenshot no/such/folder/a.png", "no folder")]
    [InlineData("--scene nowhere", "nowhere")]
    [InlineData("--scene misspelt", "misspelt.json:2:")]
    [InlineData("--scene showcase", "no display. Use --headless")]
    public void What_cannot_be_done_is_refused_in_one_line(string arguments, string expected)
    {
        // No display is passed, so the child has none even on a desktop machine, which the last
        // case relies on.
        using var game = Child.Game([.. Child.Fixtures, .. arguments.Split(' ')]);

        AssertRefused(game, expected);
    }

    [Fact]
    public void A_display_without_OpenGL_is_refused_in_one_line()
    {
        using var screen = new VirtualScreen("-extension", "GLX");
        using var game = Child.Game([.. Child.Fixtures, "--scene", "showcase"], screen.Display);

        AssertRefused(game, "no OpenGL. Use --headless");
    }

    private static void AssertRefused(Child game, string expected)
    {
        Assert.Equal(2, game.AwaitExit());
        // Single fails unless there is exactly one line, so a stack trace beside the message fails
        // the test too.
        Assert.Contains(expected, Assert.Single(game.Errors));
        Assert.Empty(game.Output);
    }
}
