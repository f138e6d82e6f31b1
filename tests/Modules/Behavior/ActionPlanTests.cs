/*
 * Builds small action plans as JSON and checks which tasks run, judging by the words they say.
 * Task writes a task together with its condition nodes, StartPlan puts them under a root and
 * starts the processor, and goals are added before the first tick. Tick then moves the plan on and
 * Said returns the trace.
 */
namespace Corvane.Runtime.Behavior.Tests;

public sealed class ActionPlanTests : GraphTest
{
    /// <summary>
    /// The rows fit a score of goal weight minus chain cost. With steal at 3, walk and graze reach
    /// "fed" for 2. So "fed:1 rested:0.25" compares 1 - 2 = -1 with 0.25 - 1 = -0.75, and nap wins.
    /// "fed:2 rested" ties at 0 and goes to the goal added later. Adding "rested" again does not
    /// move it to the back, and "flying", which no task gives, is passed over.
    /// </summary>
    [Theory]
    [InlineData(3f, "fed", "walk graze")]
    [InlineData(2f, "fed", "steal")]
    [InlineData(3f, "fed:1 rested:0.25", "nap")]
    [InlineData(3f, "fed:3 rested", "walk graze")]
    [InlineData(3f, "fed:2 rested", "nap")]
    [InlineData(3f, "rested fed:2", "walk graze")]
    [InlineData(3f, "rested fed:2 rested:1", "walk graze")]
    [InlineData(3f, "rested flying", "nap")]
    [InlineData(3f, "flying", "")]
    public void The_cheapest_chain_to_the_heaviest_goal_runs(float stealCost, string goals, string said)
    {
        ActionPlan plan = StartPlan(
            Task("steal", stealCost, "", "fed"), Task("graze", 1f, "there", "fed"), Task("walk", 1f, "", "there"),
            Task("nap", 1f, "", "rested"));
        foreach (string[] goal in goals.Split(' ').Select(text => text.Split(':')))
        {
            // A goal without a ":weight" part weighs 1.
            plan.AddGoal(
                new Goal(new HashedText(goal[0]), goal is [_, var weight] ? float.Parse(weight) : 1f), Processor);
        }

        Assert.Equal((said == "" ? Status.Failure : Status.Success, said), (Tick(4), Said()));
    }

    /// <summary>
    /// The second "there" has no m_Value and still counts as true, so graze can start at once and
    /// walk is not said.
    /// </summary>
    [Fact]
    public void Thoughts_set_the_start_and_the_later_of_two_decides()
    {
        ActionPlan plan = StartPlan(Task("graze", 1f, "there", "fed"), Task("walk", 1f, "", "there"));
        plan.With("""{ "m_Thoughts": [ { "m_Name": "there", "m_Value": false }, { "m_Name": "there" } ] }""");
        plan.AddGoal(new Goal(new HashedText("fed"), 1f), Processor);

        Assert.Equal((Status.Success, "graze"), (Tick(2), Said()));
    }

    /// <summary>
    /// Yields three nodes joined by commas. The task finds its conditions by the ids made from its
    /// own, such as "graze-pre" and "graze-post".
    /// </summary>
    private static string Task(string id, float cost, string needs, string gives) => string.Join(',',
        Node(
            "ActionPlanTaskInstructions",
            id,
            $"\"m_Cost\": {cost}, \"m_Instructions\": [{Say(id)}]",
            needs == "" ? "" : $"{id}-pre",
            $"{id}-post"),
        Node("ActionPlanPreConditions", $"{id}-pre", Holding(needs)),
        Node("ActionPlanPostConditions", $"{id}-post", Holding(gives)));

    private static string Holding(string belief) =>
        $$""" "m_Beliefs": [ { "m_Name": "{{belief}}", "m_Value": true } ] """;

    /// <summary>
    /// Must come before AddGoal, because Start is what sets the Processor that the goals are added
    /// to.
    /// </summary>
    private ActionPlan StartPlan(params string[] tasks) =>
        (ActionPlan)Start(GraphOf("ActionPlan", [Node("ActionPlanRoot", "root"), .. tasks]));
}
