/*
 * Steps a test world frame by frame to check how FrameTask, its waits and FrameRoutine start,
 * resume, fail and end. A task advances on the calling line up to its first unfinished wait, and
 * after that only while the world is stepped, by Step or RunUntil. The tests therefore record
 * frame numbers, or read a task's flags after a known number of steps.
 */
using System.Collections;

namespace Corvane.Engine.Tests;

public sealed class TaskTests : IDisposable
{
    private readonly TestWorld m_World = new();

    public void Dispose() => m_World.Dispose();

    [Fact]
    public void A_task_runs_at_once_up_to_its_first_real_wait_and_hands_on_its_result()
    {
        List<int> frames = [];
        FrameTask<int> task = Outer();
        Assert.Equal([0], frames);

        // Waiting for 0 seconds does not suspend, so frame 0 is recorded before this.
        // NextFrameWait ends in frame 1, and 0.5 seconds at 0.25 a frame end in frame 3, where
        // Outer resumes too, without losing a frame.
        m_World.Step(4, seconds: 0.25f);

        Assert.Equal([0, 1, 3, 3], frames);
        Assert.Equal((true, 8), (task.IsDone, task.Result));

        async FrameTask<int> Outer()
        {
            int result = await Inner();
            frames.Add(FrameClock.Frame);
            return result + 1;
        }

        async FrameTask<int> Inner()
        {
            await DurationWait.For(0f);
            frames.Add(FrameClock.Frame);
            await new NextFrameWait();
            frames.Add(FrameClock.Frame);
            await DurationWait.For(0.5f);
            frames.Add(FrameClock.Frame);
            return 7;
        }
    }

    [Fact]
    public void A_pause_holds_only_waits_on_the_scaled_clock()
    {
        FrameClock.TimeScale = 0f;
        (FrameTask scaled, FrameTask real) = (DurationWait.For(1f), DurationWait.For(1f, ClockMode.Unscaled));

        Assert.Equal(1f, m_World.RunUntil(() => real.IsDone), 0.001f);
        Assert.False(scaled.IsDone);
    }

    [Fact]
    public void A_run_stays_cancelled_when_its_flag_is_cleared_for_the_next_or_its_owner_goes()
    {
        var flag = new CancelFlag();
        SceneObject owner = m_World.Spawn();
        // The predicates in this test never let the waits end by themselves, so only cancellation
        // can finish them.
        FrameTask first = UntilTrueWait.For(() => false, new CancelWatch(flag));
        flag.IsCancelled = true;
        Assert.True(new CancelWatch(flag).IsCancelled);
        // The first wait has not been stepped since the flag was set; it must still end, though
        // the flag is clear again by then.
        flag.IsCancelled = false;
        FrameTask second = WhileTrueWait.For(() => true, new CancelWatch(flag, owner));

        m_World.Step();
        Assert.Equal((true, false), (first.IsDone, second.IsDone));

        owner.Destroy();
        m_World.Step();
        Assert.True(second.IsDone);
    }

    [Fact]
    public void A_late_failure_is_logged_once_with_its_starter_and_fails_only_those_who_wait_for_it()
    {
        SceneObject starter = m_World.Spawn();
        FrameTask outer = FrameTask.Completed;
        // Guard.Run returns before the exception is thrown a frame later, so the starter must be
        // remembered for the log entry to name it. The failure passes through both Inner and
        // Outer, yet is logged once.
        Guard.Run(starter, () => outer = Outer());
        FrameTask bystander = DurationWait.For(0.01f);

        m_World.Step();

        Assert.Same(starter, Assert.Single(m_World.Log).Context);
        Assert.Contains("boom", m_World.TakeLog(LogLevel.Error)[0]);
        Assert.Equal((true, true, false), (outer.HasFailed, bystander.IsDone, bystander.HasFailed));

        static async FrameTask Outer() => await Inner();

        static async FrameTask Inner()
        {
            await new NextFrameWait();
            throw new InvalidOperationException("boom");
        }
    }

    [Theory]
    [InlineData("nothing", "0 1 3 end")]
    [InlineData("stop", "0 1 end")]
    [InlineData("destroy", "0 1 end")]
    public void A_routine_waits_for_what_it_yields_and_cleans_up_when_cut_short(string interruption, string expected)
    {
        List<object> seen = [];
        Probe owner = m_World.Spawn<Probe>();
        var routine = FrameRoutine.Start(owner, Steps());
        // This leaves the routine in its half-second wait, begun in frame 1; left alone it resumes
        // in frame 3, cut short it goes straight to the finally block.
        m_World.Step(seconds: 0.25f);

        if (interruption == "stop") routine.Stop();
        if (interruption == "destroy") owner.Destroy();
        m_World.Step(3, seconds: 0.25f);

        Assert.Equal((expected, false), (string.Join(' ', seen), routine.IsRunning));

        IEnumerator Steps()
        {
            try
            {
                seen.Add(FrameClock.Frame);
                yield return null;
                seen.Add(FrameClock.Frame);
                yield return DurationWait.For(0.5f);
                seen.Add(FrameClock.Frame);
            }
            finally
            {
                seen.Add("end");
            }
        }
    }

    [Fact]
    public void A_waiting_task_costs_no_memory_per_frame()
    {
        _ = DurationWait.For(100f);

        Assert.Equal(0, TestWorld.BytesAllocatedBy(() => m_World.Step(10)));
    }
}
