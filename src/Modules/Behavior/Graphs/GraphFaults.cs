/*
 * Each check returns null when it finds nothing, or else a message that names the culprits. The
 * two cycle checks differ only in the starts and successors they give to FindCycle, which walks
 * depth first. Graph.FindFault asks for subgraph cycles, then shared ids, and leaves link cycles
 * to BehaviorTree's own check.
 */
namespace Corvane.Runtime.Behavior;

/// <summary>What would make a graph run without end or mix up its state, found when it is loaded.</summary>
internal static class GraphFaults
{
    public static string? FindSubgraphCycle(Graph graph) =>
        FindCycle([graph], each => each.Nodes.ToArray().Select(node => node.Subgraph)) is { } cycle
            ? $"a graph holds itself as a subgraph: {string.Join(" -> ", cycle.Select(each => each.Name))}"
            : null;

    /// <summary>
    /// A connection holds a port's id, so GetFromPortId turns it into the node at the far end; an
    /// id without an owner gives null, which the walk skips.
    /// </summary>
    public static string? FindLinkCycle(Graph graph) =>
        FindCycle(graph.Nodes.ToArray(), node => Links(node).Select(graph.GetFromPortId)) is { } cycle
            ? $"the links of a behaviour tree form a cycle: {string.Join(" -> ", cycle.Select(node => node.Id))}"
            : null;

    /// <summary>A processor keeps state by id alone, so graphs that it runs together must not share one.</summary>
    public static string? FindSharedId(Graph graph)
    {
        Dictionary<string, Graph> owners = [];
        foreach (Graph each in graph.WithSubgraphs())
        {
            foreach (TNode node in each.Nodes)
            {
                foreach (string id in node.Ports.Inputs.ToArray().Select(port => port.Id.Value).Prepend(node.Id.Text))
                {
                    // An id met again within the same graph passes here, because its owner is then
                    // this graph; only a second graph makes it a fault.
                    if (owners.TryAdd(id, each) || owners[id] == each) continue;

                    return $"the id \"{id}\" is used in both {owners[id].Name} and {each.Name}; "
                        + "expected ids that differ";
                }
            }
        }

        return null;
    }

    private static IEnumerable<Connection> Links(TNode node) =>
        node.Ports.Outputs.ToArray().SelectMany(port => port.Connections.ToArray());

    private static List<T>? FindCycle<T>(T[] starts, Func<T, IEnumerable<T?>> successors)
        where T : class
    {
        HashSet<T> seen = [];
        List<T> path = [];
        return starts.Select(Visit).FirstOrDefault(cycle => cycle is not null);

        List<T>? Visit(T? item)
        {
            if (item is null) return null;
            // With the path [A, B, C], reaching B again returns [B, C, B], so the message starts
            // and ends on the same name. This test must precede the one on seen, which also holds
            // what is on the path.
            if (path.IndexOf(item) is >= 0 and var first) return [.. path[first..], item];
            // Two routes to one item, as in A to B to D and A to C to D, are no cycle: D is
            // already seen but no longer on the path.
            if (!seen.Add(item)) return null;

            path.Add(item);
            List<T>? found = successors(item).Select(Visit).FirstOrDefault(cycle => cycle is not null);
            path.RemoveAt(path.Count - 1);
            return found;
        }
    }
}
