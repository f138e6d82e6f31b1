/*
 * Plays the shipped game through real key strokes and clicks, and learns its state only from the
 * pixels of captured pictures. Each input is followed by an Await that captures until the expected
 * picture shows, since input returns before the game has reacted. Helpers compare fixed rectangles
 * for the heading, the clock and the world, so they and the click positions depend on the window's
 * size and layout.
 */
namespace Thicket.Desktop.Tests;

/// <summary>The pause of a match in the shipped game, in a window of 1152 by 648.</summary>
public sealed class PauseTests
{
    private static readonly Pixel s_Title = new(255, 211, 92), s_Button = new(240, 184, 60);

    [Fact]
    public void Esc_holds_the_match_still_until_resumed_and_the_pause_leads_back_to_the_title_and_out()
    {
        using var window = new GameWindow("--scene", "deer-stick", "--seed", "3");
        Shot running = window.Await("the clock", shot => Ink(shot) > 0 && !IsPaused(shot));
        window.Await("the clock to tick", shot => !SameClock(running, shot));

        window.Strike("Escape");
        Shot paused = window.Await("the pause", IsPaused);
        paused.Keep("pause");
        var still = System.Diagnostics.Stopwatch.StartNew();
        // The assertion runs on every capture, so the first change under the pause fails the test
        // at once; the wait ends only after 2.5 seconds without one.
        window.Await("seconds of stillness", shot =>
        {
            Assert.True(SameClock(paused, shot) && SameWorld(paused, shot), "The match goes on under the pause.");
            return still.Elapsed.TotalSeconds > 2.5;
        });

        window.Strike("Escape");
        // Takes a new picture to compare with. The clock already differs from the first one, so
        // the next wait would pass without a tick.
        running = window.Await("the match again", shot => !IsPaused(shot));
        window.Await("the clock to tick again", shot => !SameClock(running, shot));

        window.Strike("Escape");
        window.Await("the pause again", IsPaused);
        window.Click(576, 303);
        running = window.Await("the match after a click on Resume", shot => !IsPaused(shot));
        window.Await("the clock to go on", shot => !SameClock(running, shot));

        window.Strike("Escape");
        window.Await("the third pause", IsPaused);
        window.Click(576, 363);
        // Compares for the exact colour, without the tolerance that Count allows.
        window.Await("the title", shot => shot[100, 410] == s_Button).Keep("title-after-pause");

        window.Click(1071, 608);
        Assert.Equal(0, window.Game.AwaitExit());
    }

    [Fact]
    public void Quit_in_the_pause_closes_the_game()
    {
        using var window = new GameWindow("--scene", "farmer-tap", "--seed", "3");
        window.Await("the clock", shot => Ink(shot) > 0);

        window.Strike("Escape");
        window.Await("the pause", IsPaused);
        // Quit is the lowest of the three buttons used here, which share column 576, the middle of
        // the window, at rows 303, 363 and 424.
        window.Click(576, 424);

        Assert.Equal(0, window.Game.AwaitExit());
    }

    /// <summary>Whether the gold heading of the pause shows above its buttons.</summary>
    private static bool IsPaused(Shot shot) => shot.Count(s_Title, 351..801, 195..248) > 400;

    /// <summary>
    /// Counts pixels of the clock's light lettering; above zero means that the clock is being
    /// drawn.
    /// </summary>
    private static int Ink(Shot shot) => shot.Count(new Pixel(255, 246, 224), 491..578, 14..49);

    private static bool SameClock(Shot before, Shot after) => Differences(before, after, 491..578, 14..49) == 0;

    // The eyes over the farmers sample on real time, as every meter does, and may still settle under the pause: allow
    // an eye's worth of change, far less than a moving world makes.
    private static bool SameWorld(Shot before, Shot after) => Differences(before, after, 0..1152, 250..400) < 1500;

    /// <summary>
    /// Counts the pixels in which some channel differs by more than 2, stricter than the usual 6.
    /// The ranges are resolved against the first picture, so both must have the same size.
    /// </summary>
    private static int Differences(Shot before, Shot after, Range columns, Range rows)
    {
        (int left, int width) = columns.GetOffsetAndLength(before.Width);
        (int top, int height) = rows.GetOffsetAndLength(before.Height);
        int count = 0;
        for (int y = top; y < top + height; y++)
        {
            for (int x = left; x < left + width; x++) count += before[x, y].IsNear(after[x, y], 2) ? 0 : 1;
        }

        return count;
    }
}
