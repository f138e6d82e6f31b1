/*
 * Checks the order and number of life cycle calls on components, and what destroying, copying and
 * restarting do to them. Probes write their calls into a list, often the shared m_Heard, where a
 * prefix tells them apart, and their hooks let a test act in the middle of a frame. The tests then
 * step whole frames and compare the list. Creating, enabling and disabling happen at once, while
 * starting and the final destroy call wait for a frame.
 */
namespace Corvane.Engine.Tests;

public sealed class LifeCycleTests : IDisposable
{
    private readonly TestWorld m_World = new();
    private readonly List<string> m_Heard = [];

    public void Dispose() => m_World.Dispose();

    [Fact]
    public void A_frame_goes_phase_by_phase_and_within_a_phase_by_execution_order()
    {
        var root = SceneObject.Detached("Root");
        // The late component is added first on purpose: create and enable follow the order of
        // adding, and from start on the execution order puts a before b.
        root.Add(new TardyProbe { Heard = m_Heard, Prefix = "b:" });
        root.Add(new Probe { Heard = m_Heard, Prefix = "a:" });
        root.EnterScene();
        // The task resumes after the updates and before the poses of the next frame.
        _ = Wait();

        m_World.Step(seconds: 0.02f);

        Assert.Equal(
            "b:create a:create b:enable a:enable a:start b:start "
            + "a:step b:step a:update b:update task a:pose b:pose a:late b:late",
            string.Join(' ', m_Heard));

        async FrameTask Wait()
        {
            await new NextFrameWait();
            m_Heard.Add("task");
        }
    }

    [Fact]
    public void A_component_is_created_and_started_once_however_often_its_parent_is_switched()
    {
        SceneObject parent = m_World.Spawn();
        parent.Active = false;
        Probe probe = m_World.Spawn(parent: parent.Node).Add<Probe>();
        m_World.Step();
        Assert.Empty(probe.Heard);

        foreach (bool active in new[] { true, false, true })
        {
            parent.Active = active;
            // A frame of zero seconds runs no physics step, so no step call shows up in the
            // expected text.
            m_World.Step(seconds: 0f);
        }

        Assert.Equal(
            "create enable start update pose late disable enable update pose late", string.Join(' ', probe.Heard));
    }

    [Fact]
    public void An_update_may_destroy_switch_and_add_others_without_anyone_being_skipped_or_doubled()
    {
        Probe[] probes = [.. "abcde".Select(name => Spawn($"{name}:"))];
        // By the time b acts, a has had its turn and c has not, so c must drop out without its
        // neighbour being skipped. The new f first updates in the second frame, and b runs this
        // hook once since it destroys itself.
        probes[1].Updated = () =>
        {
            probes[0].Owner.Destroy();
            probes[1].Destroy();
            probes[2].Owner.Destroy();
            probes[3].Enabled = false;
            probes[3].Enabled = true;
            Spawn("f:");
        };

        m_World.Step(2);

        // d keeps its turn in the frame it was switched off and on, and from the next frame on follows e.
        Assert.Equal("abdeedf", string.Concat(m_Heard.Where(call => call[2..] == "update").Select(call => call[0])));
    }

    [Fact]
    public void Destroying_disables_a_tree_at_once_and_finishes_it_after_the_frame()
    {
        SceneObject parent = m_World.Spawn();
        Probe probe = m_World.Spawn(new Vector3(1, 2, 3), parent: parent.Node).Add<Probe>();
        bool wasPresent = false;
        // Runs inside parent.Destroy(), while the probe still counts as present. Destroying again
        // from here must not lead to a second disable call.
        probe.Disabled = () =>
        {
            wasPresent = probe.IsPresent();
            parent.Destroy();
            probe.Destroy();
        };

        parent.Destroy();

        Assert.True(wasPresent);
        Assert.False(probe.IsPresent() || probe.Owner.IsPresent() || parent.IsPresent());
        // The node can still be read between the destroy call and the end of the frame.
        Assert.Equal(new Vector3(1, 2, 3), probe.Node.Position);
        Assert.Empty(Scene.Objects());
        Assert.Equal(["create", "enable", "disable"], probe.Heard);
        m_World.Step();
        Assert.Equal(["create", "enable", "disable", "destroy"], probe.Heard);
    }

    [Fact]
    public void An_exception_is_logged_with_its_component_and_the_frame_goes_on()
    {
        Probe faulty = Spawn("a:");
        faulty.Updated = () => throw new InvalidOperationException("boom");
        Spawn("b:");

        m_World.Step();

        Assert.Same(faulty, Assert.Single(m_World.Log).Context);
        Assert.Contains("boom", m_World.TakeLog(LogLevel.Error)[0]);
        // The faulty component loses just the rest of its update: it still gets its pose and late
        // calls, and b is not held up.
        Assert.Equal(["b:update", "a:pose", "b:pose", "a:late", "b:late"], m_Heard[^5..]);
    }

    [Fact]
    public void A_copy_has_data_of_its_own_and_shares_what_lies_outside_its_tree()
    {
        Sample original = m_World.Spawn<Sample>();
        original.Friend = m_World.Spawn();
        original.Spans.Add(new SampleSpan { Mark = original.Owner });
        original.Owner.Add(new Labelled { Label = Word.FromText("oak") });

        Sample copy = original.Owner.Instantiate(new Vector3(4, 0, 0), Quaternion.Identity).Find<Sample>()!;

        Assert.Equal((original.Friend, 4f, true), (copy.Friend, copy.Node.Position.X, copy.IsActiveAndEnabled));
        // Mark points into the copied tree and so must lead to the copy's own object, whereas
        // Friend lies outside and stays shared.
        Assert.Equal((original.Owner, copy.Owner), (original.Spans[0].Mark, copy.Spans[0].Mark));
        Assert.NotSame(original.Feed.Kind, copy.Feed.Kind);
        Assert.Equal("oak", copy.Owner.Find<Labelled>()!.Label!.Text);
    }

    [Fact]
    public void A_new_play_forgets_the_last_and_a_seed_repeats_it()
    {
        var local = new PlayLocal<int>(() => 1) { Value = 2 };
        (ulong bits, Probe probe) = (RandomGen.Bits(), Spawn(""));
        bool wasExiting = false;
        probe.Disabled = () => wasExiting = AppExiting.IsSet;
        probe.Owner.KeepAcrossLoads();
        // Leaves a wait pending, so that a restart has something to drop.
        _ = DurationWait.For(10f);
        FrameClock.TimeScale = 3f;
        m_World.Step();

        // Even an object kept across loads must go now. Its disable call sees AppExiting set, and
        // the flag is clear again once the new play has begun.
        World.Start(seed: 1);

        Assert.Equal((true, false, "destroy"), (wasExiting, AppExiting.IsSet, m_Heard[^1]));
        Assert.Equal((1, 0, 0), (local.Value, FrameScheduler.WaitingCount, Scene.Roots.Count));
        Assert.Equal((0, 0f, 1f), (FrameClock.Frame, FrameClock.Time, FrameClock.TimeScale));
        // Draws first and spawns second, as at the top of the test, so the number and the instance
        // id must both repeat.
        Assert.Equal((bits, probe.InstanceId), (RandomGen.Bits(), Spawn("").InstanceId));
    }

    private Probe Spawn(string prefix) => m_World.Spawn().Add(new Probe { Heard = m_Heard, Prefix = prefix });

    [ExecutionOrder(50)]
    private sealed class TardyProbe : Probe;

    /// <summary>
    /// Stored as text and rebuilt through FromText, which lets the copy test cover a value that is
    /// not copied member by member.
    /// </summary>
    private sealed record Word(string Text) : IStoredAsText<Word>
    {
        public static Word FromText(string text) => new(text);
    }

    private sealed class Labelled : SceneComponent
    {
        [Serialized] public Word? Label;
    }
}
