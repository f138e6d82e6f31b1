/*
 * Runs whole graphs of four kinds through a Processor and checks what they have in common:
 * ticking, restarting, looping, intervals, re-entry, loading and saving. Most graphs are built as
 * JSON text by GraphOf and Node, handed to Start, and driven by Tick or World.Run. Their steps
 * speak words, which Said returns and clears, so a second call shows only what was said since the
 * first.
 */
namespace Corvane.Runtime.Behavior.Tests;

public sealed class ProcessorTests : GraphTest
{
    /// <summary>
    /// The one-second wait splits the list: "begun" comes out on the first tick, "late" only if the
    /// list is left alive long enough.
    /// </summary>
    private static readonly string s_SlowList = $"\"m_Instructions\": [{Say("begun")}, {Wait(1)}, {Say("late")}]";

    /// <summary>
    /// The same list in one small graph of each kind. In a Node call the third argument holds
    /// settings and those after it are links, so a node with links but no settings needs an empty
    /// string between.
    /// </summary>
    public static TheoryData<string> SlowGraphs =>
    [
        GraphOf(
            "BehaviorTree", Node("BehaviorTreeEntry", "in", "", "job"), Node("BehaviorTreeTask", "job", s_SlowList)),
        GraphOf(
            "StateMachine",
            Node("StateMachineEnter", "in", "", "job"),
            Node("StateMachineExit", "out"),
            Node("StateMachineState", "job", s_SlowList)),
        GraphOf("UtilityBoard", Node("UtilityBoardRoot", "in"), Node("UtilityBoardTask", "job", s_SlowList)),
        GraphOf(
            "ActionPlan",
            Node("ActionPlanRoot", "in"),
            Node("ActionPlanTaskInstructions", "job", s_SlowList, "", "after"),
            Node("ActionPlanPostConditions", "after", """ "m_Beliefs": [ { "m_Name": "done", "m_Value": true } ] """)),
    ];

    /// <summary>
    /// Only the action plan needs a goal before it acts; for the other kinds the cast gives null
    /// and AddGoal is skipped.
    /// </summary>
    [Theory]
    [MemberData(nameof(SlowGraphs))]
    public void A_waiting_tick_allocates_nothing_and_a_restart_stops_the_list_for_good(string graph)
    {
        (Start(graph) as ActionPlan)?.AddGoal(new Goal(new HashedText("done"), 1f), Processor);
        // This tick starts the list, so that the measured one finds it in the middle of its wait.
        Tick();
        Assert.Equal(0, TestWorld.BytesAllocatedBy(Processor.Tick));

        // Two seconds outlast the wait, so "late" would be heard if Restart left the old list
        // alive.
        Processor.Restart();
        World.Run(2f);

        Assert.Equal((Status.Ready, "begun"), (Processor.Status, Said()));
    }

    /// <summary>
    /// An empty tree finishes in one tick, so Forever gives two full rounds in two ticks. With
    /// Never the second tick raises EventBeforeIteration and goes no further.
    /// </summary>
    [Theory]
    [InlineData("Forever", "before start after finish before start after finish")]
    [InlineData("Never", "before start after finish before")]
    public void A_finished_graph_starts_again_only_when_it_loops(string loop, string heard)
    {
        Start(GraphOf("BehaviorTree"), loop);
        Processor.EventBeforeIteration += () => SayStep.Words.Value.Add("before");
        Processor.EventStart += () => SayStep.Words.Value.Add("start");
        Processor.EventAfterIteration += () => SayStep.Words.Value.Add("after");
        Processor.EventFinish += () => SayStep.Words.Value.Add("finish");

        Tick(2);

        Assert.Equal(heard, Said());
    }

    /// <summary>
    /// One run comes from the explicit Tick and two from the 1.2 seconds after it, so the default
    /// interval must be above 0.4 and at most about 0.6 seconds. Counted in game time, which stands
    /// still here, the total would stay at one.
    /// </summary>
    [Fact]
    public void An_interval_runs_at_once_and_then_by_real_time_even_while_the_game_is_paused()
    {
        Processor processor = World.Spawn<Processor>().With("""{ "m_Update": "Interval" }""");
        int iterations = 0;
        processor.EventBeforeIteration += () => iterations++;
        FrameClock.TimeScale = 0f;

        processor.Tick();
        World.Run(1.2f);

        Assert.Equal(3, iterations);
    }

    /// <summary>
    /// The second step ticks the processor that is running it. Were that tick let through, the list
    /// would begin again inside itself and "once" would be heard more than once.
    /// </summary>
    [Fact]
    public void A_step_that_updates_its_own_processor_does_not_run_it_again()
    {
        string update = """{ "$type": "InstructionProcessorUpdate", "m_Processor": "$SelfObject" }""";
        Start(GraphOf(
            "UtilityBoard",
            Node("UtilityBoardRoot", "in"),
            Node("UtilityBoardTask", "job", $"\"m_Instructions\": [{Say("once")}, {update}]")));

        Assert.Equal((Status.Success, "once"), (Tick(), Said()));
    }

    [Fact]
    public void A_blackboard_value_that_no_parameter_of_the_graph_takes_is_warned_of_at_its_line()
    {
        World.Load("stray");

        LogEntry warning = Assert.Single(World.Log);
        Assert.Equal(LogLevel.Warning, warning.Level);
        Assert.Equal(
            "Fixtures/scenes/stray.json:3: Processor sets \"hungr\", but graphs/day.json has no such parameter "
            + "(did you mean \"hunger\"?)",
            warning.Message);
    }

    [Fact]
    public void Processors_share_one_asset_of_all_four_kinds_nested_and_keep_their_own_state()
    {
        World.Load("herd");
        Assert.Empty(World.Log);
        Processor[] herd = [World.Find("Hungry").Find<Processor>()!, World.Find("Sated").Find<Processor>()!];

        World.Run(0.3f);
        // Sorting the words makes the result independent of which processor speaks first.
        Assert.Equal("nap started started walk", string.Join(' ', Said().Split(' ').Order()));
        World.Run(3f);

        Assert.Equal("chew chew finished finished", string.Join(' ', Said().Split(' ').Order()));
        Assert.All(herd, processor => Assert.Equal(Status.Success, processor.Status));
        // A parameter kept in the shared asset would read the same for both.
        Assert.Equal(
            [true, false], herd.Select(processor => (bool)processor.RuntimeData.GetParameter(new InternKey("fed"))!));
    }

    [Theory]
    [InlineData("day")]
    [InlineData("needs")]
    [InlineData("feed")]
    [InlineData("chew")]
    public void A_graph_saves_back_to_the_same_thing(string name)
    {
        Graph graph = ContentLibrary.Load<Graph>($"graphs/{name}.json");
        string saved = ContentLibrary.Write(graph);

        Graph reloaded = ContentLibrary.Read<Graph>(saved);

        Assert.Equal(saved, ContentLibrary.Write(reloaded));
        // Equal text alone would miss whatever Write leaves out both times, so nodes and the
        // targets of their links are compared too.
        Assert.Equal(Describe(graph), Describe(reloaded));

        static string[] Describe(Graph graph) =>
            [.. graph.Nodes.ToArray().Select(node =>
                $"{node} > {string.Join(',', node.Links.ToArray().Select(graph.GetFromPortId))}")];
    }

    [Fact]
    public void A_graph_that_holds_itself_or_shares_an_id_with_its_subgraph_is_refused()
    {
        Assert.Matches(
            "hen.*egg.*hen",
            Assert.Throws<ContentException>(() => ContentLibrary.Load<Graph>("graphs/hen.json")).Message);

        // Ids must be unique across a graph and the graphs nested in it, so "root" may not stand
        // in both.
        string inner = GraphOf("UtilityBoard", Node("UtilityBoardRoot", "root"));
        string outer = GraphOf(
            "UtilityBoard",
            Node("UtilityBoardRoot", "root"),
            Node("UtilityBoardSubgraph", "in", $"\"m_Graph\": {inner}"));
        Assert.Contains("\"root\" is used in both", Assert.Throws<ContentException>(() => Start(outer)).Message);
    }
}
