/*
 * Steps a GameRun through the fixture scene "pile" until IsOver, then checks what its Report says
 * of frames, log, variables, digest and allocation. A scene that doesn't exist is refused in the
 * constructor, before any step.
 */
using System.Text.Json.Nodes;

namespace Thicket.Game.Tests;

public sealed class GameRunTests
{
    private static readonly GameOptions s_Pile = new() { ContentFolder = TestWorld.Fixtures, Scene = "pile" };

    [Fact]
    public void A_timed_run_reports_its_frames_log_and_variables_on_one_line()
    {
        var log = new StringWriter { NewLine = "\n" };
        using var run = new GameRun(s_Pile with { Seconds = 0.5 }, log);
        AppLog.Warning("careful");
        AppLog.Error("broken");
        AppLog.Error("again");
        while (!run.IsOver) run.Step();

        string line = run.Report().ToJson();

        Assert.Equal("warning: careful\nerror: broken\nerror: again\n", log.ToString());
        // Half a second makes 30 frames, so one lasts a sixtieth of a second. Speed and bytes
        // differ between runs and are matched by form only.
        Assert.Matches(
            """^{"frames":30,"errors":2,"warnings":1,"digest":"\w{16}","realTimeFactor":[\d.]+,"bytesPerFrame":\d+,""",
            line);
        Assert.Equal(
            """{"winner":"deer","deerLeft":3,"isOver":true,"barn":"(1, 0, 2)"}""",
            JsonNode.Parse(line)!["variables"]!.ToJsonString());
    }

    [Fact]
    public void The_digest_repeats_with_bodies_colliding_and_changes_as_they_move()
    {
        Assert.Equal(Digest(seconds: 2), Digest(seconds: 2));
        Assert.NotEqual(Digest(seconds: 2), Digest(seconds: 0.5));

        static string Digest(double seconds)
        {
            using var run = new GameRun(s_Pile with { Seconds = seconds });
            while (!run.IsOver) run.Step();
            return run.Report().Digest;
        }
    }

    [Fact]
    public void Allocation_is_measured_over_the_second_half()
    {
        using var run = new GameRun(s_Pile with { Seconds = 1 });
        for (int frame = 1; !run.IsOver; frame++)
        {
            run.Step();
            // The first 30 of the 60 frames allocate ten times as much. If just one of them took
            // the place of a later one, the average would be 130,000, beyond the range below.
            GC.KeepAlive(new byte[frame <= 30 ? 1_000_000 : 100_000]);
        }

        Assert.InRange(run.Report().BytesPerFrame, 100_000, 120_000);
    }

    [Fact]
    public void A_missing_scene_is_refused_by_name() => Assert.Contains(
        "(did you mean \"scenes/pile.json\"?)",
        Assert.Throws<ContentException>(() => new GameRun(s_Pile with { Scene = "pole" })).Message);
}
