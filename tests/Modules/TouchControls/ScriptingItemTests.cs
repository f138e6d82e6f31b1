/*
 * Runs single script steps, conditions and cues and checks their effect on the scene. The steps
 * are mostly read from JSON and run with one argument pair, whose self holds two scene variables
 * for results. Those variables start at values that no test expects as a computed result, so a
 * step that wrote nothing can be told from one that wrote zero. Steps that take time return a
 * task, which moves on only as the test runs the world.
 */
namespace Corvane.TouchControls.Tests;

public sealed class ScriptingItemTests : IDisposable
{
    private const string NUMBER = """{ "$type": "SetNumberVariable", "m_Name": "number" }""";

    private readonly TestWorld m_World = new();
    private readonly ArgumentPair m_Args;

    /// <summary>
    /// The world is made by its field initializer, which runs before this constructor needs it.
    /// </summary>
    public ScriptingItemTests() => m_Args = new ArgumentPair(m_World.Build("""
        { "components": [ { "$type": "SceneVariables", "m_Variables": [
            { "m_Name": "number", "m_Value": -1 }, { "m_Name": "point", "m_Value": [7, 7, 7] } ] } ] }
        """));

    private static double Number => SceneVariables.Find(new InternKey("number"))!.Get<double>();

    public void Dispose() => m_World.Dispose();

    /// <summary>
    /// The last row contains a matching name but does not begin with it, so a search anywhere in
    /// the text would fail.
    /// </summary>
    [Theory]
    [InlineData("iPhone OS 17", true)]
    [InlineData("iPadOS", true)]
    [InlineData("Mac OS X", true)]
    [InlineData("Android, not an iPad", false)]
    public void The_device_is_told_by_how_its_system_name_begins(string system, bool passes)
    {
        DeviceFacts.SystemName = system;

        Assert.Equal(passes, new isAppleDevice().Check(m_Args));
    }

    /// <summary>
    /// NaN is valid text for a double, so parsing alone would accept it; here it has to count as an
    /// error.
    /// </summary>
    [Theory]
    [InlineData("12.5", 12.5, false)]
    [InlineData("twelve", 0, true)]
    [InlineData("NaN", 0, true)]
    public void Text_becomes_a_number_or_else_zero_with_an_error(string text, double number, bool fails)
    {
        Run($$"""{ "$type": "InstructionTextToNumber", "m_Text": "{{text}}", "m_Number": {{NUMBER}} }""");

        Assert.Equal(number, Number);
        string error = $"Instruction Text To Number: Conversion error of value {text}. Result is set to 0";
        Assert.Equal(fails ? [error] : [], m_World.TakeLog(LogLevel.Error));
    }

    /// <summary>
    /// Layer 2 is outside the layers that the cue listens to by default, and then the last trigger
    /// object stays unset too.
    /// </summary>
    [Theory]
    [InlineData(0, 5)]
    [InlineData(2, 0)]
    public void The_stay_cue_fires_every_physics_step_for_its_layers(int layer, int times)
    {
        int fired = 0;
        SceneObject volume = m_World.Spawn();
        volume.Add(new BoxShape { IsTrigger = true });
        volume.Add(new ScriptResponder { Cue = new EventTriggerStayLayer(), Steps = new(new Call(_ => fired++)) });
        SceneObject visitor = m_World.Spawn<SphereShape>().Owner;
        visitor.Layer = layer;

        // The first step only brings the contact about, and the five after it fire the cue once
        // each.
        m_World.Step(1 + 5, FrameClock.PHYSICS_STEP);

        Assert.Equal(times, fired);
        Assert.Equal(times > 0 ? visitor : null, LastTriggerObject.Value);
    }

    [Theory]
    [InlineData("true", false)]
    [InlineData("false", true)]
    public void A_random_active_list_of_the_group_runs_with_the_same_pair(string waits, bool endsAtOnce)
    {
        string step = $$"""
            { "$type": "InstructionLogicRunRandomActions", "m_ActionsGroup": "$SelfObject",
              "m_WaitToFinish": {{waits}} }
            """;
        // The group has no lists yet, so there is nothing to wait for, whatever the setting.
        Assert.True(Run(step).IsDone);
        HashSet<(string, SceneObject?)> runs = [];
        foreach (string name in (string[])["first", "second", "hidden"])
        {
            SceneObject child = m_World.Spawn(parent: m_Args.Self!.Node);
            var note = new Call(args => runs.Add((name, args.Self)));
            // The wait keeps a list busy after its note, which lets the test see whether the step
            // waits for it.
            child.Add(new ScriptRunner { Steps = new(note, new InstructionWait(0.1)) });
            child.Active = name != "hidden";
        }

        // With two lists equally likely, 20 runs miss one of them about once in 500,000 times.
        for (int i = 0; i < 20; i++)
        {
            FrameTask task = Run(step);
            Assert.Equal(endsAtOnce, task.IsDone);
            // Longer than the 0.1 s wait, so one run is over before the next begins.
            m_World.Run(0.2f);
            Assert.True(task.IsDone);
        }

        // The self is that of the pair passed in, not the child that holds the list, and the
        // hidden child has not run.
        Assert.Equal([("first", m_Args.Self), ("second", m_Args.Self)], runs.OrderBy(run => run.Item1));

        runs.Clear();
        SceneObject cover = m_World.Spawn();
        // The group itself stays switched on and is inactive only through its parent, which must
        // be enough to stop it.
        m_Args.Self!.Node.SetParent(cover.Node);
        cover.Active = false;
        Assert.True(Run(step).IsDone);
        Assert.Empty(runs);
    }

    [Theory]
    [InlineData(true, 999f, true)]
    [InlineData(true, 1001f, false)]
    [InlineData(false, 10f, false)]
    public void The_centre_ray_stores_only_a_hit_within_its_reach(bool hasCamera, float distance, bool hits)
    {
        if (hasCamera) m_World.Spawn<RenderCamera>();
        // The box is one unit deep, so moving its centre back by 0.5 puts the near face at the
        // given distance. The rows at 999 and 1001 enclose the reach of the ray.
        m_World.Spawn<BoxShape>(new Vector3(0, 0, distance + 0.5f));

        Run("""
            { "$type": "instructionLayerRaycastScreenCenter",
              "m_Position": { "$type": "SetPositionVariable", "m_Name": "point" } }
            """);

        // Without a hit the variable keeps its starting value of 7 on each axis.
        Near.Equal(
            hits ? new Vector3(0, 0, distance) : new Vector3(7),
            SceneVariables.Find(new InternKey("point"))!.Get<Vector3>());
    }

    [Fact]
    public void A_new_minimum_refills_the_slider()
    {
        // A step with no slider assigned has to run without throwing.
        Run("\"$InstructionSliderMinValue\"");
        SceneObject bar = m_World.Build("""
            { "name": "Bar", "components": [
                "$UiPicture", { "$type": "UiRangeBar", "m_Fill": "#Bar", "m_Maximum": 10, "m_Value": 4 },
                { "$type": "ScriptRunner",
                  "m_Steps": [ { "$type": "InstructionSliderMinValue", "slider": "#Bar", "_minValue": 2 } ] } ] }
            """);
        Assert.Equal(0.4f, bar.Find<UiPicture>()!.FillAmount);

        bar.Find<ScriptRunner>()!.Run();

        // The fill is the share of the new range: (4 - 2) / (10 - 2) = 0.25, where it was 4 / 10
        // before.
        Assert.Equal(0.25f, bar.Find<UiPicture>()!.FillAmount);
    }

    /// <summary>
    /// The task may be unfinished on return, and the caller has to run the world to complete it.
    /// </summary>
    private FrameTask Run(string step) => m_World.Read<ScriptStep>(step).Run(m_Args);

    private sealed class Call(Action<ArgumentPair> action) : InstantStep
    {
        protected override void Act(ArgumentPair args) => action(args);
    }
}
