/*
 * Plays a two-second timeline with a single span and checks which hooks that span hears before the
 * run is cancelled or ends. The nested classes supply the lane, the span and the cancel flag. The
 * span logs its hooks in a list, which the test compares after one more step, so that the run has
 * a frame in which to notice the flag.
 */
namespace Corvane.Framework.Tests;

public sealed class TimelineTests
{
    /// <summary>
    /// The rows place the start between 0.1 and 1.0 seconds and completion between 1.0 and 1.6. A
    /// completed span still hears the cancel at 1.6, while at 2.1 the run is over and the flag
    /// changes nothing.
    /// </summary>
    [Theory]
    [InlineData(0.1f, "reset cancel")]
    [InlineData(1.0f, "reset start cancel")]
    [InlineData(1.6f, "reset start complete cancel")]
    [InlineData(2.1f, "reset start complete")]
    public void A_span_hears_its_hooks_as_time_passes_until_the_run_is_cancelled(float cancelAt, string expected)
    {
        using var world = new TestWorld();
        var timeline = new TwoSeconds();
        FrameTask run = timeline.Run(new ArgumentPair(world.Spawn()));

        world.Run(cancelAt);
        timeline.CancellationToken.IsCancelled = true;
        world.Step();

        Assert.True(run.IsDone);
        Assert.Equal(expected, string.Join(' ', timeline.Lane.Span.Heard));
    }

    private sealed class TwoSeconds : Timeline
    {
        public Lane Lane { get; } = new();

        public override CancelFlag CancellationToken { get; } = new();

        public override float Duration => 2f;

        public override ReadOnlySpan<TimelineLane> Lanes => new TimelineLane[] { Lane };

        public FrameTask Run(ArgumentPair args) => Play(args);
    }

    private sealed class Lane : TimelineLane
    {
        public Listener Span { get; } = new();

        public override ReadOnlySpan<LaneSpan> Spans => new LaneSpan[] { Span };
    }

    private sealed class Listener() : LaneSpan(0.25f, 0.5f)
    {
        public List<string> Heard { get; } = [];

        protected override void OnReset(ArgumentPair args) => Heard.Add("reset");

        protected override void OnStart(ArgumentPair args) => Heard.Add("start");

        protected override void OnComplete(ArgumentPair args) => Heard.Add("complete");

        protected override void OnCancel(ArgumentPair args) => Heard.Add("cancel");
    }
}
