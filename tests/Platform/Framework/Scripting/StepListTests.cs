/*
 * Checks how step lists run: at once, over several frames, cancelled, failing, or started by a
 * runner or by content. Steps made by Note append the name of the run's own object to m_Trace, so
 * the trace shows which runs got past their wait. Time passes when a test steps m_World, which
 * makes the moments of starting, cancelling and finishing exact.
 */
namespace Corvane.Framework.Tests;

public sealed class StepListTests : IDisposable
{
    private readonly TestWorld m_World = new();
    private readonly List<string> m_Trace = [];

    public void Dispose() => m_World.Dispose();

    [Fact]
    public void A_list_that_finishes_at_once_allocates_nothing()
    {
        var feed = new DecimalFeed(2);
        double sum = 0;
        var slot = new StepListSlot(
            new Call(args => sum += feed.Get(args)), new Call(args => sum += feed.Get(args.Self)));
        var args = new ArgumentPair(m_World.Spawn());
        // The arguments and settings are made outside the measured call, so the count covers the
        // run alone.
        var settings = new RunSettings("Sum", new CancelFlag());

        Assert.Equal(0, TestWorld.BytesAllocatedBy(() => slot.Run(args, settings)));
        // A run adds 2 twice, which is 4. The sum of 8 shows that the measured action was called
        // two times and that both steps ran.
        Assert.Equal(8, sum);
    }

    [Fact]
    public void Runs_of_one_list_keep_their_own_objects_and_flags()
    {
        var slot = new StepListSlot(new InstructionWait(1), Note());
        var args = new ArgumentPair(null);
        var flag = new CancelFlag();
        foreach (string name in new[] { "Ann", "Bob", "Cy" })
        {
            // The same args variable is changed between runs while earlier ones still wait, so a
            // run has to keep the object it was started with.
            args.ChangeSelf(m_World.Spawn(name: name));
            slot.Run(args, new RunSettings(name, name == "Bob" ? flag : null));
            m_World.Run(0.2f);
        }

        // The runs began at 0, 0.2 and 0.4 seconds and wait for 1 second, so at 0.6 none has
        // finished. The flag belongs to Bob's run and leaves the other two to end at 1.0 and 1.4.
        flag.IsCancelled = true;
        m_World.Run(1f);

        Assert.Equal(["Ann", "Cy"], m_Trace);
    }

    [Theory]
    [InlineData("flag raised and cleared")]
    [InlineData("destroyed")]
    [InlineData("scene replaced")]
    public void A_waiting_list_ends_quietly_and_leaves_nothing_running(string how)
    {
        SceneObject self = m_World.Spawn();
        var flag = new CancelFlag();
        var slot = new StepListSlot(new InstructionWait(60), Note());
        FrameTask run = slot.Run(new ArgumentPair(self), new RunSettings("Nap", flag));
        m_World.Step();

        if (how == "destroyed") self.Destroy();
        else if (how == "scene replaced") Scene.Replace([]);
        else (flag.IsCancelled, flag.IsCancelled) = (true, false);
        m_World.Step();

        Assert.True(run.IsDone);
        // The 60 second wait must also leave the scheduler, not just have its result ignored.
        Assert.Equal(0, FrameScheduler.WaitingCount);
        Assert.Empty(m_Trace);
    }

    [Fact]
    public void A_failing_step_is_logged_once_with_its_object_and_ends_the_list()
    {
        // The wait puts the exception after an asynchronous step, where it cannot simply reach the
        // caller of Run. Steps are counted from 1, so the failing one is logged as step 2.
        var slot = new StepListSlot(new InstructionWait(0), new Call(_ => throw new FormatException("Oops")), Note());
        FrameTask run = slot.Run(new ArgumentPair(m_World.Spawn(name: "Ann")), new RunSettings("Graze"));

        m_World.Step(2);

        Assert.True(run.HasFailed);
        Assert.Empty(m_Trace);
        Assert.Equal("Ann", Assert.Single(m_World.Log).Context!.Name);
        Assert.Contains("Step 2 of Graze", m_World.TakeLog(LogLevel.Error)[0]);
    }

    /// <summary>
    /// The second start comes at 0.5 seconds, midway through the first wait of 1 second. Ignore
    /// drops it, and Restart abandons the first run. The 2 seconds that follow are enough for
    /// either to finish, so a single name proves that the other never did.
    /// </summary>
    [Theory]
    [InlineData(BusyRule.Ignore, "First")]
    [InlineData(BusyRule.Restart, "Second")]
    public void A_busy_runner_follows_its_rule(BusyRule rule, string finisher)
    {
        ScriptRunner runner = m_World.Spawn()
            .Add(new ScriptRunner { Steps = new(new InstructionWait(1), Note()), WhenBusy = rule });

        runner.Run(new ArgumentPair(m_World.Spawn(name: "First")));
        m_World.Run(0.5f);
        runner.Run(new ArgumentPair(m_World.Spawn(name: "Second")));
        m_World.Run(2f);

        Assert.Equal([finisher], m_Trace);
    }

    [Fact]
    public void Content_counts_in_a_variable_branches_on_it_and_writes_a_label()
    {
        SceneObject label = m_World.Build("""
            { "rect": {}, "components": [
              { "$type": "TextLabel" },
              { "$type": "SceneVariables", "m_Variables": [
                { "m_Name": "mood", "m_Value": "calm" }, { "m_Name": "fear", "m_Value": 0 } ] },
              { "$type": "ScriptResponder", "m_Cue": { "$type": "EventOnInterval", "m_Seconds": 0.5 }, "m_Steps": [
                { "$type": "InstructionBranch",
                  "m_If": [ { "$type": "ConditionNumber", "m_Value": { "$type": "GetNumberVariable", "m_Name": "fear" },
                              "m_Is": { "m_Comparison": "Greater", "m_To": 1 } } ],
                  "m_Then": [ { "$type": "InstructionSetText",
                                "m_Set": { "$type": "SetTextVariable", "m_Name": "mood" }, "m_To": "scared" } ],
                  "m_Else": [ { "$type": "InstructionSetNumber",
                                "m_Set": { "$type": "SetNumberVariable", "m_Name": "fear" }, "m_To": 2 } ] },
                { "$type": "InstructionSetLabel", "m_Text": { "$type": "GetTextVariable", "m_Name": "mood" } } ] } ] }
            """);

        // The checks fall between the ticks at 0.5 and 1.0 seconds and the next one. On the first
        // tick fear is 0, not above 1, so it becomes 2 and the label shows "calm". On the second,
        // 2 is above 1, and mood turns to "scared" before the label is written.
        m_World.Run(0.75f);
        Assert.Equal("calm", label.Find<TextLabel>()!.Text);
        m_World.Run(0.5f);
        Assert.Equal("scared", label.Find<TextLabel>()!.Text);
    }

    /// <summary>
    /// The name is read when the step runs, not when the list is built, and a run without an object
    /// leaves "nobody".
    /// </summary>
    private Call Note() => new(args => m_Trace.Add(args.Self?.Name ?? "nobody"));

    private sealed class Call(Action<ArgumentPair> action) : InstantStep
    {
        protected override void Act(ArgumentPair args) => action(args);
    }
}
