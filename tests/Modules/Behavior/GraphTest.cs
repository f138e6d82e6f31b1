/*
 * Provides the shared base for graph tests: helpers that write nodes, steps and clauses as JSON,
 * and a processor that runs them under manual ticks. Start has to come first, since it creates the
 * Processor that Tick and StatusOf use. SayStep and SwitchClause are named in the JSON and talk to
 * the test through static state: the steps append words that Said collects, and the clauses read
 * what Switch has set.
 */
using static System.Text.Json.JsonSerializer;

namespace Corvane.Runtime.Behavior.Tests;

/// <summary>Runs graphs written as content on a manual processor, and records which step lists get how far.</summary>
public abstract class GraphTest : IDisposable
{
    protected TestWorld World { get; } = new();

    protected Processor Processor { get; private set; } = null!;

    public void Dispose()
    {
        World.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>A step that appends a word to the trace.</summary>
    protected static string Say(string word) => $$"""{ "$type": "SayStep", "m_Word": "{{word}}" }""";

    protected static string Wait(float seconds) => $$"""{ "$type": "InstructionWait", "m_Seconds": {{seconds}} }""";

    /// <summary>A clause list that passes while a switch is on.</summary>
    protected static string When(string name) => $$"""[ { "$type": "SwitchClause", "m_Name": "{{name}}" } ]""";

    /// <summary>
    /// Adds the "Node" prefix to the kind, so "BehaviorTreeTask" becomes "NodeBehaviorTreeTask".
    /// With no fields, the text ends in a comma before the closing brace, which the content reader
    /// has to accept.
    /// </summary>
    protected static string Node(string kind, string id, string fields = "", params string[] links) =>
        $$"""{ "$type": "Node{{kind}}", "m_Id": "{{id}}", "m_Ports": {{Serialize(links)}}, {{fields}} }""";

    protected static string GraphOf(string kind, params string[] nodes) =>
        $$"""{ "$type": "{{kind}}", "m_Nodes": [ {{string.Join(',', nodes)}} ] }""";

    protected static void Switch(string name, bool on = true) => SwitchClause.States.Value[name] = on;

    /// <summary>The words said since the last call.</summary>
    protected static string Said()
    {
        // The words are joined before the list is cleared, so a second call in a row returns an
        // empty string.
        string words = string.Join(' ', SayStep.Words.Value);
        SayStep.Words.Value.Clear();
        return words;
    }

    /// <summary>
    /// Replaces Processor on each call, so Tick and StatusOf then refer to the newest graph. Bad
    /// content throws from here, which the tests for refused graphs rely on.
    /// </summary>
    protected Graph Start(string json, string loop = "Never")
    {
        Graph graph = World.Read<Graph>(json);
        SceneObject owner = SceneObject.Detached("Bot");
        Processor = owner.Add(new Processor { Graph = graph })
            .With($$"""{ "m_Update": "Manual", "m_Loop": "{{loop}}" }""");
        // The owner enters the scene last, when the graph, the manual update and the loop mode are
        // already in place.
        owner.EnterScene();
        return graph;
    }

    /// <summary>
    /// Returns the status after the last tick; those in between are not reported.
    /// </summary>
    protected Status Tick(int times = 1)
    {
        for (int i = 0; i < times; i++) Processor.Tick();
        return Processor.Status;
    }

    protected Status StatusOf(string id) => Processor.RuntimeData.GetStatus(new HashedText(id));
}

public sealed class SayStep : InstantStep
{
    [Serialized] private string m_Word = "";

    /// <summary>
    /// Static because the steps are created from JSON and the test holds no reference to them.
    /// </summary>
    public static PlayLocal<List<string>> Words { get; } = new(() => []);

    protected override void Act(ArgumentPair args) => Words.Value.Add(m_Word);
}

public sealed class SwitchClause : ScriptClause
{
    [Serialized] private string m_Name = "";

    public static PlayLocal<Dictionary<string, bool>> States { get; } = new(() => []);

    /// <summary>
    /// A name that was not switched on or off reads as false, so a clause fails until its switch is
    /// set.
    /// </summary>
    protected override bool Run(ArgumentPair args) => States.Value.GetValueOrDefault(m_Name);
}
