/*
 * Checks how a utility board turns values into scores and chooses a task by them. The default
 * curve falls as the value rises, so a low value wins. A task built here can be chosen only after
 * the switch with its own id is on.
 */
namespace Corvane.Runtime.Behavior.Tests;

public sealed class UtilityBoardTests : GraphTest
{
    /// <summary>
    /// The value's place in the range is clamped and sent through the curve, then scaled back: 99
    /// in 10 to 20 clamps to the upper end, the curve gives 0.1, and 10 + 0.1 * 10 = 11.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 1f, 1f)]
    [InlineData(1f, 0f, 1f, 0.1f)]
    [InlineData(0.5f, 0f, 1f, 0.2375f)]
    [InlineData(99f, 10f, 20f, 11f)]
    [InlineData(5f, 0f, 0f, 0f)]
    public void The_default_curve_maps_a_value_into_the_range(float value, float min, float max, float expected)
    {
        UtilityBoard board = World.Read<UtilityBoard>($$"""{ "m_Minimum": {{min}}, "m_Maximum": {{max}} }""");

        Score score = World.Read<Score>($$"""{ "m_Value": {{value}} }""");

        Assert.Equal(expected, score.Evaluate(new ArgumentPair(null), board), 1e-4f);
    }

    /// <summary>
    /// On equal scores the task listed first runs. Once "best" is allowed, its value of 0 outscores
    /// 0.5, and a leaves before reaching its "late" word.
    /// </summary>
    [Fact]
    public void The_best_allowed_task_runs_and_a_better_one_cancels_it_before_starting()
    {
        Switch("a");
        Switch("b");
        Start(GraphOf(
            "UtilityBoard", Node("UtilityBoardRoot", "root"), Task("a", 0.5f), Task("b", 0.5f), Task("best", 0f)));
        Assert.Equal((Status.Running, "run-a"), (Tick(2), Said()));

        Switch("best");
        Assert.Equal((Status.Running, "exit-a run-best"), (Tick(), Said()));
        Assert.Equal(Status.Ready, StatusOf("a"));

        World.Run(2f);
        Assert.Equal((Status.Success, "late-best exit-best"), (Tick(), Said()));
    }

    [Fact]
    public void A_subgraph_task_without_a_graph_counts_as_finished()
    {
        Start(GraphOf("UtilityBoard", Node("UtilityBoardRoot", "root"), Node("UtilityBoardSubgraph", "empty")));

        Assert.Equal((Status.Success, Status.Success), (Tick(), StatusOf("empty")));
    }

    private static string Task(string id, float value) => Node("UtilityBoardTask", id, $$"""
        "m_Score": { "m_Value": {{value}} }, "m_Conditions": {{When(id)}}, "m_OnExit": [{{Say($"exit-{id}")}}],
        "m_Instructions": [{{Say($"run-{id}")}}, {{Wait(1)}}, {{Say($"late-{id}")}}]
        """);
}
