/*
 * Measures what a behaviour tree node costs in a frame, against a baseline of one dictionary read
 * and write per node. Setup builds the tree as JSON text, reads it once and hands the same graph
 * to each processor, and one world step then runs them all.
 */
using System.Text.Json;
using Corvane.Runtime.Behavior;
using Thicket.Game;

namespace Thicket.Benchmarks;

/// <summary>
/// The cost of one node when 1,000 processors share a tree that finishes and restarts in every frame: a sequence of
/// 10 selectors, each over 9 tasks whose clause fails and an empty composite.
/// </summary>
[MemoryDiagnoser]
public class Trees
{
    private const int PROCESSORS = 1000;
    private const int SELECTORS = 10;
    private const int TASKS = 9;
    /// <summary>
    /// The entry and the sequence make 2, and each selector adds itself, its tasks and its end: 2 +
    /// 10 * (9 + 2) = 112. This must equal the number of nodes that Nodes() yields, because the
    /// reported times are divided by it.
    /// </summary>
    private const int NODES = 2 + SELECTORS * (TASKS + 2);

    private readonly Dictionary<int, int> m_Table = Enumerable.Range(0, NODES).ToDictionary(key => key);

    [GlobalSetup]
    public void Setup()
    {
        Stage.Open();
        Graph tree = ContentLibrary.Read<BehaviorTree>($$"""{ "m_Nodes": [{{string.Join(',', Nodes())}}] }""");
        for (int i = 0; i < PROCESSORS; i++) new SceneObject("Bot").Add(new Processor { Graph = tree });
    }

    [GlobalCleanup]
    public void Cleanup() => World.Stop();

    [Benchmark(Baseline = true, OperationsPerInvoke = NODES)]
    public void DictionaryReadAndWrite()
    {
        for (int key = 0; key < NODES; key++) m_Table[key] = m_Table[key] + 1;
    }

    [Benchmark(OperationsPerInvoke = PROCESSORS * NODES)]
    public void Node() => World.Step(GameRun.FRAME);

    private static IEnumerable<string> Nodes()
    {
        const string FAILS = """ "m_Conditions": [ { "$type": "ConditionBool", "m_Value": false } ] """;

        string[] selectors = Ids("selector", SELECTORS);
        yield return Write("Entry", "entry", ["sequence"]);
        yield return Write("Composite", "sequence", selectors, """ "m_Composite": "$CompositeSequence" """);
        foreach (string selector in selectors)
        {
            string[] tasks = Ids($"{selector}-task", TASKS);
            // The end is linked last, so the failing tasks are tried before it. No m_Composite is
            // written here, which leaves the kind to the default.
            yield return Write("Composite", selector, [.. tasks, $"{selector}-end"]);
            yield return Write("Composite", $"{selector}-end", []);
            foreach (string task in tasks) yield return Write("Task", task, [], FAILS);
        }
    }

    private static string[] Ids(string stem, int count) => [.. Enumerable.Range(0, count).Select(i => $"{stem}-{i}")];

    /// <summary>
    /// Without extra fields the object ends in a comma, so the text needs a reader that accepts
    /// trailing commas.
    /// </summary>
    private static string Write(string kind, string id, string[] links, string fields = "") => $$"""
        {
          "$type": "NodeBehaviorTree{{kind}}", "m_Id": "{{id}}", "m_Ports": {{JsonSerializer.Serialize(links)}},
          {{fields}}
        }
        """;
}
