/*
 * Runs behavior trees written as JSON on a manually ticked processor and compares the resulting
 * status with the words that the leaves said. Leaf, Refusal and Composite write single nodes, and
 * Tree adds an entry that links to the id "top", so the node under test carries that id. The tests
 * cover composites, decorators, tasks that are stopped, subgraphs and trees that must not load.
 * Tuples are evaluated from left to right, which is why Tick stands before Said in the assertions.
 */
namespace Corvane.Runtime.Behavior.Tests;

public sealed class BehaviorTreeTests : GraphTest
{
    /// <summary>
    /// "missing" is an id that no node has, and the composite passes over it: the sequence "a
    /// missing b" still succeeds. A selector left with nothing to run succeeds too, while one whose
    /// only child refuses fails.
    /// </summary>
    [Theory]
    [InlineData("Sequence", "a b", Status.Success, "a b")]
    [InlineData("Sequence", "a no b", Status.Failure, "a")]
    [InlineData("Sequence", "a missing b", Status.Success, "a b")]
    [InlineData("Selector", "no a b", Status.Success, "a")]
    [InlineData("Selector", "no", Status.Failure, "")]
    [InlineData("Selector", "", Status.Success, "")]
    [InlineData("Parallel", "a no missing b", Status.Success, "a b")]
    public void A_composite_runs_its_children_by_its_rule(string kind, string children, Status result, string said)
    {
        StartTree(Composite($"\"$Composite{kind}\"", children.Split(' ')), Leaf("a"), Leaf("b"), Refusal("no"));

        Assert.Equal((result, said), (Tick(6), Said()));
    }

    /// <summary>
    /// The letters stand for the results with none, one and two successes out of two. One of each
    /// is a tie, and both MoreSuccess and MoreFailure answer it with F, since neither side has
    /// more.
    /// </summary>
    [Theory]
    [InlineData("AtLeastOneSuccess", "FSS")]
    [InlineData("AtLeastOneFailure", "SSF")]
    [InlineData("AllSuccess", "FFS")]
    [InlineData("AllFailure", "SFF")]
    [InlineData("MoreSuccess", "FFS")]
    [InlineData("MoreFailure", "SFF")]
    [InlineData("AlwaysSuccess", "SSS")]
    [InlineData("AlwaysFailure", "FFF")]
    public void A_parallel_judges_none_one_and_two_successes_of_two(string rule, string verdicts)
    {
        string[][] pairs = [["x", "y"], ["a", "y"], ["a", "b"]];
        // The query is lazy, so the three trees are started and ticked one after another when
        // Concat reads the letters.
        IEnumerable<char> results = pairs.Select(pair =>
        {
            StartTree(
                Composite($$"""{ "$type": "CompositeParallel", "m_SuccessWhen": "{{rule}}" }""", pair),
                Leaf("a"), Leaf("b"), Refusal("x"), Refusal("y"));
            return Tick(2).ToString()[0];
        });

        Assert.Equal(verdicts, string.Concat(results));
    }

    /// <summary>
    /// A run of the leaf takes two ticks, so a decorator that never finishes fits 10 runs into 20
    /// ticks. DecoratorRepeat stops after 5 by default, and with m_Times at -2 it still runs its
    /// child once.
    /// </summary>
    [Theory]
    [InlineData("\"$DecoratorInvert\"", "a", Status.Failure, 1)]
    [InlineData("\"$DecoratorInvert\"", "no", Status.Success, 0)]
    [InlineData("\"$DecoratorFail\"", "a", Status.Failure, 1)]
    [InlineData("\"$DecoratorFail\"", "", Status.Success, 0)]
    [InlineData("\"$DecoratorSuccess\"", "no", Status.Success, 0)]
    [InlineData("\"$DecoratorRunning\"", "a", Status.Running, 10)]
    [InlineData("\"$DecoratorRepeat\"", "a", Status.Success, 5)]
    [InlineData("""{ "$type": "DecoratorRepeat", "m_Times": -2 }""", "a", Status.Success, 1)]
    [InlineData("\"$DecoratorWhileSuccess\"", "a", Status.Running, 10)]
    [InlineData("\"$DecoratorWhileSuccess\"", "no", Status.Failure, 0)]
    [InlineData("\"$DecoratorWhileFail\"", "a", Status.Success, 1)]
    [InlineData("\"$DecoratorWhileFail\"", "no", Status.Running, 0)]
    public void A_decorator_reshapes_its_child_over_twenty_ticks(
        string decorator, string child, Status result, int runs)
    {
        StartTree(
            Node("BehaviorTreeDecorator", "top", $"\"m_Decorator\": {decorator}", child), Leaf("a"), Refusal("no"));

        // Only the leaf "a" says anything, so counting that letter counts the runs of the child.
        Assert.Equal((result, runs), (Tick(20), Said().Count('a')));
    }

    [Fact]
    public void A_random_sequence_draws_a_new_order_for_each_run_and_runs_every_child_once()
    {
        Start(
            Tree(Composite("\"$CompositeRandomSequence\"", "a", "b", "c"), Leaf("a"), Leaf("b"), Leaf("c")),
            loop: "Forever");

        // Four ticks have to end exactly on a finished run. A run out of step would add
        // "unfinished" to the list and fail the comparison.
        string[] orders = [.. Enumerable.Range(0, 60).Select(_ => Tick(4) == Status.Success ? Said() : "unfinished")];

        // If the six orders are equally likely, the chance that 60 draws miss one of them is about
        // 6 * (5/6)^60, or one in ten thousand.
        Assert.Equal(["a b c", "a c b", "b a c", "b c a", "c a b", "c b a"], orders.Distinct().Order());
    }

    [Theory]
    [InlineData("Immediately", Status.Failure, "")]
    [InlineData("WhenComplete", Status.Running, "done")]
    public void A_task_whose_clauses_stop_passing_fails_now_or_after_its_list(
        string stop, Status meanwhile, string said)
    {
        // The switch has to be on before the first tick, or the task would be refused and its list
        // would not start.
        Switch("calm");
        StartTree(Node("BehaviorTreeTask", "top", $"""
            "m_Stop": "{stop}", "m_Conditions": {When("calm")}, "m_Instructions": [{Wait(1)}, {Say("done")}]
            """));
        Tick();

        Switch("calm", false);
        Assert.Equal(meanwhile, Tick());
        // Two seconds outlast the one-second wait, so a list that is still going gets to say
        // "done". The graph itself stands still meanwhile, as it moves on Tick alone.
        World.Run(2f);

        Assert.Equal((Status.Failure, said), (Tick(), Said()));
    }

    [Fact]
    public void A_task_set_back_to_ready_with_its_list_going_stops_the_list_once_its_clauses_fail()
    {
        Switch("calm");
        StartTree(Node("BehaviorTreeTask", "top", $"""
            "m_Conditions": {When("calm")}, "m_Instructions": [{Wait(1)}, {Say("done")}]
            """));
        Tick();
        // The status now reads Ready although the list is still waiting, so the task cannot tell
        // from its status alone that there is something to stop.
        Processor.RuntimeData.SetStatus(new HashedText("top"), Status.Ready);

        Switch("calm", false);
        Tick();
        World.Run(2f);

        Assert.Equal((Status.Failure, ""), (StatusOf("top"), Said()));
    }

    /// <summary>
    /// The entry leads to "top", which links to "loop", which links back to "top". The message has
    /// to spell out that path.
    /// </summary>
    [Fact]
    public void Links_that_form_a_cycle_are_refused_on_loading()
    {
        string tree =
            Tree(Composite("\"$CompositeSequence\"", "loop"), Node("BehaviorTreeDecorator", "loop", "", "top"));

        Assert.Contains("top -> loop -> top", Assert.Throws<ContentException>(() => Start(tree)).Message);
    }

    [Fact]
    public void A_node_of_another_kind_of_graph_is_refused_on_loading()
    {
        string tree = GraphOf("BehaviorTree", Node("ActionPlanRoot", "root"));

        Assert.Contains("not a NodeActionPlanRoot", Assert.Throws<ContentException>(() => Start(tree)).Message);
    }

    /// <summary>
    /// The stray node sits inside the subgraph but links to "top", an id of the outer tree. Six
    /// ticks at two per round must give three words; if the subgraph kept its finished statuses
    /// between rounds, "a" would be said once.
    /// </summary>
    [Fact]
    public void A_loop_starts_its_subgraph_afresh_even_if_a_stray_link_in_there_names_the_loop()
    {
        string inner = GraphOf(
            "BehaviorTree",
            Node("BehaviorTreeEntry", "inner", "", "a"),
            Leaf("a"),
            Node("BehaviorTreeDecorator", "stray", "", "top"));
        StartTree(
            Node("BehaviorTreeDecorator", "top", "\"m_Decorator\": \"$DecoratorRunning\"", "sub"),
            Node("BehaviorTreeSubgraph", "sub", $"\"m_Graph\": {inner}"));

        Assert.Equal((Status.Running, "a a a"), (Tick(6), Said()));
    }

    [Fact]
    public void A_status_set_by_id_is_what_a_node_of_a_subgraph_reads_and_a_restart_clears_it()
    {
        string inner = GraphOf("BehaviorTree", Node("BehaviorTreeEntry", "inner", "", "a"), Leaf("a"));
        StartTree(Node("BehaviorTreeSubgraph", "top", $"\"m_Graph\": {inner}"));
        // The leaf is marked as failed before the first tick, so the subgraph fails without the
        // leaf saying its word.
        Processor.RuntimeData.SetStatus(new HashedText("a"), Status.Failure);

        Assert.Equal((Status.Failure, Status.Failure, ""), (Tick(), StatusOf("inner"), Said()));

        Processor.Restart();
        // The status of "a" is read before the two ticks, which shows that Restart alone put it
        // back to Ready.
        Assert.Equal((Status.Ready, Status.Success, "a"), (StatusOf("a"), Tick(2), Said()));
    }

    [Fact]
    public void A_task_that_takes_over_another_tasks_settings_checks_the_clauses_it_took()
    {
        Graph tree = Start(Tree(Refusal("top")));
        // This tick makes the task check its own clauses first, so anything it kept from them
        // would show as a failure after the copy.
        Tick();

        tree.GetFromNodeId(new HashedText("top"))!.CopyFrom(World.Read<NodeBehaviorTreeTask>(Leaf("copy")));
        Processor.Restart();

        Assert.Equal((Status.Success, "copy"), (Tick(2), Said()));
    }

    private static string Leaf(string id) => Node("BehaviorTreeTask", id, $"\"m_Instructions\": [{Say(id)}]");

    /// <summary>
    /// No test here turns the switch "never" on, so the task fails at its clauses and has no steps
    /// to run.
    /// </summary>
    private static string Refusal(string id) => Node("BehaviorTreeTask", id, $"\"m_Conditions\": {When("never")}");

    private static string Composite(string strategy, params string[] children) =>
        Node("BehaviorTreeComposite", "top", $"\"m_Composite\": {strategy}", children);

    /// <summary>
    /// One of the nodes passed in must have the id "top", since the entry links to nothing else.
    /// </summary>
    private static string Tree(params string[] nodes) =>
        GraphOf("BehaviorTree", [Node("BehaviorTreeEntry", "entry", "", "top"), .. nodes]);

    private void StartTree(params string[] nodes) => Start(Tree(nodes));
}
