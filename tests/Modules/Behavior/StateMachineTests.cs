/*
 * Checks when a state machine leaves one state for the next, and in which order their steps run.
 * StartMachine adds an entry that leads to "a" and an exit named "exit", and State builds a state
 * that speaks on entering, updating and leaving. Comparing the words after a tick shows which
 * links were taken.
 */
namespace Corvane.Runtime.Behavior.Tests;

public sealed class StateMachineTests : GraphTest
{
    /// <summary>
    /// The links of a are tried in order: "missing" names no node, "shut" has a condition that is
    /// off, and "gate" leads through the elbow to b. The link to "exit" would accept too, but comes
    /// later.
    /// </summary>
    [Fact]
    public void The_first_accepting_link_wins_and_exit_enter_and_update_start_in_that_order()
    {
        Switch("open");
        StartMachine(
            State("a", links: ["missing", "shut", "gate", "exit"]),
            Node("StateMachineConditions", "shut", $"\"m_Conditions\": {When("never")}", "exit"),
            Node("StateMachineConditions", "gate", $"\"m_Conditions\": {When("open")}", "bend"),
            Node("StateMachineElbow", "bend", "", "b"),
            State("b", links: "exit"));

        Assert.Equal((Status.Running, "enter-a update-a"), (Tick(), Said()));
        Assert.Equal((Status.Running, "exit-a enter-b update-b"), (Tick(), Said()));
        Assert.Equal(Status.Ready, StatusOf("a"));
        Assert.Equal((Status.Success, "exit-b"), (Tick(), Said()));
    }

    /// <summary>
    /// EveryCycle waits for the list to end, so "late-a" is heard; EveryFrame leaves on the second
    /// tick, during the wait. A list that ends within its own tick gives EveryFrame no moment to
    /// leave, hence three updates in three ticks.
    /// </summary>
    [Theory]
    [InlineData("EveryCycle", 1f, "enter-a update-a late-a exit-a")]
    [InlineData("EveryFrame", 1f, "enter-a update-a exit-a")]
    [InlineData("EveryFrame", 0f, "enter-a update-a update-a update-a")]
    public void The_check_decides_whether_a_state_is_left_during_or_after_its_list(
        string check, float seconds, string said)
    {
        StartMachine(State("a", check, seconds, "exit"));

        Tick(2);
        World.Run(2f);
        Tick();

        Assert.Equal(said, Said());
    }

    /// <summary>
    /// Another state would be entered in the tick that leaves this one; a return to the same state
    /// only exits, and enters one tick later.
    /// </summary>
    [Theory]
    [InlineData("a")]
    [InlineData("bend")]
    public void A_transition_back_to_its_own_state_leaves_it_and_enters_afresh_on_the_next_tick(string via)
    {
        StartMachine(State("a", "EveryFrame", 1f, via), Node("StateMachineElbow", "bend", "", "a"));

        Tick(2);
        World.Run(2f);
        Assert.Equal("enter-a update-a exit-a", Said());
        Assert.Equal((Status.Running, "enter-a update-a"), (Tick(), Said()));
    }

    /// <summary>
    /// x and y lead only to each other, so that link is given up and the next one, to "exit", is
    /// taken.
    /// </summary>
    [Fact]
    public void A_loop_of_junctions_and_elbows_refuses_the_transition()
    {
        StartMachine(
            State("a", links: ["x", "exit"]), Node("StateMachineConditions", "x", "", "y"),
            Node("StateMachineElbow", "y", "", "x"));

        Assert.Equal(Status.Success, Tick(2));
    }

    [Fact]
    public void Subgraph_states_that_hand_over_to_each_other_at_once_do_not_recurse_without_end()
    {
        // The id prefix keeps the inner ids apart from those of the other graphs, since shared ids
        // are refused on loading.
        string Busy(string id, string next) => Node("StateMachineSubgraph", id, $"""
            "m_Check": "EveryFrame",
            "m_Graph": {GraphOf(
                "StateMachine", Node("StateMachineEnter", $"{id}-in"), Node("StateMachineExit", $"{id}-out"))}
            """, next);
        StartMachine(Busy("a", "b"), Busy("b", "a"));

        Assert.Equal(Status.Running, Tick(3));
    }

    [Fact]
    public void A_subgraph_state_without_a_graph_counts_as_finished()
    {
        StartMachine(Node("StateMachineSubgraph", "a", "", "exit"));

        Assert.Equal([Status.Running, Status.Success], new[] { Tick(), Tick() });
    }

    /// <summary>
    /// With zero seconds the instruction list ends in a comma, which the reader has to accept.
    /// </summary>
    private static string State(string id, string check = "EveryCycle", float seconds = 0f, params string[] links) =>
        Node("StateMachineState", id, $"""
            "m_Check": "{check}", "m_OnEnter": [{Say($"enter-{id}")}], "m_OnExit": [{Say($"exit-{id}")}],
            "m_Instructions": [{Say($"update-{id}")}, {(seconds > 0f ? $"{Wait(seconds)}, {Say($"late-{id}")}" : "")}]
            """, links);

    private void StartMachine(params string[] nodes) =>
        Start(GraphOf(
            "StateMachine", [Node("StateMachineEnter", "enter", "", "a"), Node("StateMachineExit", "exit"), .. nodes]));
}
