/*
 * Builds objects whose steps use misspelled, empty or undeclared names and checks the warnings in
 * the world's log. Bot wraps a single step in an object with a processor and a responder, and
 * SCENE_VARIABLES supplies the declared variables. The tests build the variables first, then the
 * bot, and read the log with TakeLog. The names fall into three groups: graph parameters, goals of
 * an action plan and scene variables.
 */
namespace Corvane.Runtime.Behavior.Tests;

/// <summary>Names that content reads or writes and that nothing declares are warned of once the load is over.</summary>
public sealed class NameCheckTests : IDisposable
{
    /// <summary>
    /// The names and their order matter, because one expected warning lists them as "known:
    /// secondsLeft, deer".
    /// </summary>
    private const string SCENE_VARIABLES = """
        { "name": "Defaults", "components": [ { "$type": "SceneVariables", "m_Variables": [
          { "m_Name": "secondsLeft", "m_Value": 120 }, { "m_Name": "deer", "m_Value": 3 } ] } ] }
        """;

    private readonly TestWorld m_World = new();

    public void Dispose() => m_World.Dispose();

    /// <summary>
    /// A near miss such as "hungr" gets a suggestion, while "thirst", which resembles nothing, gets
    /// the list of known names. Goals are compared with the beliefs of the plan that the step
    /// names, and an empty name has a message of its own.
    /// </summary>
    [Theory]
    [InlineData(
        """{ "$type": "InstructionSetNumber", "m_Set": { "$type": "SetNumberParameter", "m_Name": "hungr" } }""",
        "SetNumberParameter writes \"hungr\", but no graph has such a parameter (did you mean \"hunger\"?)")]
    [InlineData(
        """{ "$type": "InstructionSetNumber", "m_Set": "$SetNumberParameter" }""",
        "SetNumberParameter writes a parameter without a name")]
    [InlineData(
        """{ "$type": "InstructionWait", "m_Seconds": { "$type": "GetDecimalParameter", "m_Name": "thirst" } }""",
        "GetDecimalParameter reads \"thirst\", but no graph has such a parameter (known: fed, hunger)")]
    [InlineData(
        """{ "$type": "InstructionActionPlanAddGoal", "m_ActionPlan": "graphs/feed.json", "m_Name": "fead" }""",
        "InstructionActionPlanAddGoal names the goal \"fead\", but graphs/feed.json has no belief of that name "
            + "(did you mean \"fed\"?)")]
    [InlineData(
        """{ "$type": "InstructionActionPlanRemoveGoal", "m_ActionPlan": "graphs/feed.json" }""",
        "InstructionActionPlanRemoveGoal names a goal without a name")]
    [InlineData(
        """{ "$type": "InstructionSetNumber", "m_Set": { "$type": "SetNumberVariable", "m_Name": "secondLeft" } }""",
        "SetNumberVariable writes \"secondLeft\", but no scene declares such a variable "
            + "(did you mean \"secondsLeft\"?)")]
    [InlineData(
        """{ "$type": "InstructionWait", "m_Seconds": { "$type": "GetNumberVariable", "m_Name": "clock" } }""",
        "GetNumberVariable reads \"clock\", but no scene declares such a variable (known: secondsLeft, deer)")]
    public void A_name_that_nothing_declares_is_warned_of_at_its_line_and_the_object_still_loads(
        string step, string warning)
    {
        m_World.Build(SCENE_VARIABLES);

        m_World.Build(Bot(step));

        Assert.Equal($"text:4: {warning}", Assert.Single(m_World.TakeLog(LogLevel.Warning)));
        // The limit of 200 characters applies to the message without its "text:4: " prefix.
        Assert.True(warning.Length <= 200);
    }

    /// <summary>
    /// These rows are the counterpart to the misspelled ones: one declared name from each group,
    /// which must leave the log without warnings.
    /// </summary>
    [Theory]
    [InlineData("""{ "$type": "InstructionSetBool", "m_Set": { "$type": "SetBoolParameter", "m_Name": "hunger" } }""")]
    [InlineData("""{ "$type": "InstructionActionPlanAddGoal", "m_ActionPlan": "graphs/feed.json", "m_Name": "fed" }""")]
    [InlineData("""{ "$type": "InstructionWait", "m_Seconds": { "$type": "GetNumberVariable", "m_Name": "deer" } }""")]
    public void A_name_that_is_declared_is_not_warned_of(string step)
    {
        m_World.Build(SCENE_VARIABLES);

        m_World.Build(Bot(step));

        Assert.Empty(m_World.TakeLog(LogLevel.Warning));
    }

    /// <summary>
    /// The subgraph is read before the graph that declares its parameter, so a check made while
    /// reading would warn too early. It has to wait until both are known.
    /// </summary>
    [Fact]
    public void A_parameter_that_only_the_graph_above_declares_is_known_to_its_subgraph_read_before_it()
    {
        m_World.Load("herd");

        Assert.Empty(m_World.TakeLog(LogLevel.Warning));
    }

    /// <summary>
    /// The step must stay on the fourth line of this text, since the expected warnings begin with
    /// "text:4:".
    /// </summary>
    private static string Bot(string step) => $$"""
        { "name": "Bot", "components": [
          { "$type": "Processor", "m_Graph": "graphs/day.json" },
          { "$type": "ScriptResponder", "m_Cue": "$EventOnStart", "m_Steps": [
            {{step}} ] } ] }
        """;
}
