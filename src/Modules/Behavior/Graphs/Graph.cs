namespace Corvane.Runtime.Behavior;

/// <summary>
/// A shared behaviour graph. It keeps nothing of a run: that is in each processor's <see cref="RuntimeData"/>.
/// </summary>
public abstract class Graph : DataAsset, IChecksContent, SerializeHooks
{
    [Serialized] private TNode[] m_Nodes = [];
    [Serialized] private Parameters m_Data = new();

    private Dictionary<HashedText, TNode>? m_NodeMap;
    private Dictionary<Connection, TNode>? m_PortMap;

    public ReadOnlySpan<TNode> Nodes => m_Nodes;

    public Parameters Data => m_Data;

    /// <summary>The last node with this id, or none.</summary>
    public TNode? GetFromNodeId(HashedText id) =>
        (m_NodeMap ??= MapNodes()).TryGetValue(id, out TNode? node) ? node : null;

    /// <summary>The last node that owns a port with this id, or none.</summary>
    public TNode? GetFromPortId(Connection id) =>
        (m_PortMap ??= MapPorts()).TryGetValue(id, out TNode? node) ? node : null;

    /// <summary>One iteration for one processor.</summary>
    public abstract Status Run(Processor processor);

    /// <summary>Stops whatever the graph has running for one processor.</summary>
    public abstract void Abort(Processor processor);

    /// <summary>Replaces the nodes by those that a new asset of this kind starts with.</summary>
    public void Reset()
    {
        (m_Nodes, m_NodeMap, m_PortMap) = (CreateFixedNodes(), null, null);
        Number();
    }

    string? IChecksContent.FindFault() =>
        GraphFaults.FindSubgraphCycle(this) ?? GraphFaults.FindSharedId(this) ?? FindFaultOfKind();

    void SerializeHooks.BeforeSave() { }

    void SerializeHooks.AfterLoad() => Number();

    /// <summary>This graph and every graph it reaches, each once, depth first.</summary>
    internal List<Graph> WithSubgraphs()
    {
        List<Graph> graphs = [];
        Visit(this);
        return graphs;

        void Visit(Graph? graph)
        {
            if (!graph.IsPresent() || graphs.Contains(graph)) return;

            graphs.Add(graph);
            foreach (TNode node in graph.Nodes) Visit(node.Subgraph);
        }
    }

    private protected abstract TNode[] CreateFixedNodes();

    private protected virtual string? FindFaultOfKind() => null;

    private void Number() => _ = new NodeOrder(m_Nodes);

    private Dictionary<HashedText, TNode> MapNodes()
    {
        Dictionary<HashedText, TNode> map = [];
        foreach (TNode node in m_Nodes) map[node.Id] = node;
        return map;
    }

    private Dictionary<Connection, TNode> MapPorts()
    {
        Dictionary<Connection, TNode> map = [];
        foreach (TNode node in m_Nodes)
        {
            foreach (TPort port in node.Ports.All) map[port.Id] = node;
        }

        return map;
    }
}
