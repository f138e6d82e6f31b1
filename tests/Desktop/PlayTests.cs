/*
 * Plays the shipped game through a real window and judges it by the pixels it shows. Begin starts
 * a seeded game, closes the opening ad, clicks one choice on the title and presses "Play". The
 * window tests then send keys and pointer moves, and Await hands captures to a predicate until it
 * holds, so no step counts on a fixed delay. The bot match opens no window: it runs two headless
 * processes on the same arguments and compares their reports.
 */
using System.Text.Json;

namespace Thicket.Desktop.Tests;

/// <summary>The shipped game, played from its title. Its scenes size the window 1152 by 648.</summary>
public sealed class PlayTests
{
    private static readonly Pixel s_OpeningAd = new(31, 92, 99), s_Button = new(240, 184, 60);
    private static readonly Pixel s_Chosen = new(255, 246, 224), s_Fire = new(240, 122, 76);
    private static readonly Pixel s_Round = new(255, 211, 92), s_OwnNoise = new(255, 154, 106);

    [Fact]
    public void A_farmer_fires_reloads_walks_and_looks_about()
    {
        using GameWindow window = Begin(choiceAt: (310, 248));
        window.Await("a full rifle", shot => shot[1030, 545] == s_Fire && Rounds(shot) == 5);

        // A jam takes a shot's place now and then, and the reload key clears it.
        window.Await("a spent round", shot => Rounds(shot) < 5 || Retry(window, "r", "space"));
        // Retry strikes its keys only when the count is still short, because || skips it once five
        // rounds show.
        window.Await("a reloaded rifle", shot => Rounds(shot) == 5 || Retry(window, "r"));

        Shot standing = window.Capture();
        window.HoldKey("s");
        window.Await("the scenery to recede", shot => HasMoved(standing, shot));
        window.ReleaseKey("s");

        Shot level = window.Capture();
        int y = 500;
        window.MoveMouse(800, y);
        window.HoldMouse();
        window.Await("the sky to leave the picture", shot =>
        {
            // Each look at the window drags the pointer further: from 500 it goes to 520, 540 and
            // on to 640, then jumps to 200 and climbs again, so the sweep covers both directions
            // until the sky is gone.
            window.MoveMouse(800, y = y < 640 ? y + 20 : 200);
            return IsSky(level[800, 20]) && !IsSky(shot[800, 20]);
        }).Keep("farmer");
        AssertNoComplaint(window);
    }

    [Fact]
    public void Holding_aim_looks_through_the_scope_and_letting_go_gives_back_the_view_over_the_shoulder()
    {
        using GameWindow window = Begin(choiceAt: (310, 248));
        Shot resting = window.Await("a full rifle", shot => shot[1030, 545] == s_Fire && Rounds(shot) == 5);

        window.HoldKey("Shift_L");
        window.Await("the view through the scope", shot => HasMoved(resting, shot)).Keep("aim");
        window.ReleaseKey("Shift_L");

        // The view counts as back when at most a third of the columns differ, 384 of 1152, which
        // leaves room for bots and swaying detail.
        window.Await("the view over the shoulder again", shot => !HasMoved(resting, shot)).Keep("aim-released");
        AssertNoComplaint(window);
    }

    [Fact]
    public void A_deer_runs_to_a_tap()
    {
        using GameWindow window = Begin(choiceAt: (305, 297));
        Shot standing = window.Await("the deer's controls", shot => shot[1071, 535] == s_Button);
        // Starting from no noise at all ties the pixels counted later to the run that the tap sets
        // off.
        Assert.Equal(0, Noise(standing));

        window.Click(576, 260);

        window.Await("hoofbeats on the move", shot => Noise(shot) > 0 && HasMoved(standing, shot)).Keep("deer");
        AssertNoComplaint(window);

        static int Noise(Shot shot) => shot.Count(s_OwnNoise, 1010..1130, 50..66);
    }

    [Fact]
    public void A_bot_match_runs_to_its_end_and_the_same_way_in_every_process()
    {
        string[] run = ["--scene", "bots", "--seed", "6", "--headless", "--seconds", "130"];
        using Child first = Child.Game(run), second = Child.Game(run);

        JsonElement report = first.AwaitReport();

        Assert.Matches("^(deer|farmers)$", report.GetProperty("variables").GetProperty("winner").GetString());
        // Both processes get the same seed and length, so anything that varies between processes
        // and reaches the digest fails here.
        Assert.Equal(report.GetProperty("digest").GetString(), second.AwaitReport().GetProperty("digest").GetString());
    }

    /// <summary>Closes the opening ad, makes one choice on the title and presses "Play".</summary>
    private static GameWindow Begin((int X, int Y) choiceAt)
    {
        var window = new GameWindow("--seed", "1");
        try
        {
            // The width is tested first, so the pixel is read only once the window has the size
            // these coordinates belong to.
            window.Await("the opening ad", shot => shot.Width == 1152 && shot[300, 560] == s_OpeningAd);
            window.Strike("Escape");
            window.Await("the title", shot => shot[100, 410] == s_Button).Keep("title");
            window.Click(choiceAt.X, choiceAt.Y);
            window.Await("the choice", shot => shot[choiceAt.X, choiceAt.Y - 14] == s_Chosen);
            window.Click(100, 410);
            return window;
        }
        catch
        {
            // The caller's using does not own the window until it is returned, so a failure on the
            // way must close it here.
            window.Dispose();
            throw;
        }
    }

    /// <summary>
    /// Returns false every time, so the predicate that calls it fails for this capture and is asked
    /// again with a later one, after the keys have had an effect.
    /// </summary>
    private static bool Retry(GameWindow window, params string[] keys)
    {
        Array.ForEach(keys, window.Strike);
        return false;
    }

    /// <summary>
    /// The rounds lie 13.5 pixels apart. Multiplying before the integer division keeps the error
    /// from adding up: x is 969, 982, 996, 1009 and 1023.
    /// </summary>
    private static int Rounds(Shot shot) => Enumerable.Range(0, 5).Count(i => shot[969 + i * 27 / 2, 63] == s_Round);

    private static bool IsSky(Pixel pixel) => pixel.B > pixel.G + 20 && pixel.B > 200;

    /// <summary>Whether more of a line across the middle distance differs than any bot could cover.</summary>
    private static bool HasMoved(Shot before, Shot after) =>
        Enumerable.Range(0, before.Width).Count(x => !before[x, 280].IsNear(after[x, 280], 20)) > before.Width / 3;

    /// <summary>
    /// Information lines are allowed and an empty list passes; a line with any other start fails
    /// the test.
    /// </summary>
    private static void AssertNoComplaint(GameWindow window) =>
        Assert.All(window.Game.Errors, line => Assert.StartsWith("info:", line, StringComparison.Ordinal));
}
