namespace Corvane.Runtime.Behavior;

/// <summary>One processor's blackboard, and the status and record of each node it has run.</summary>
/// <remarks>
/// Statuses and records are kept by node id: each id has a slot in two flat arrays. A node of a numbered graph finds
/// its slot through the slots of its graph's order, which are made the first time a node of that order asks.
/// </remarks>
public sealed class RuntimeData : PolyList<Parameter>
{
    private readonly Dictionary<InternKey, Parameter> m_Parameters = [];
    private readonly Dictionary<HashedText, int> m_Slots = [];
    private readonly List<(NodeOrder Order, int[] Slots)> m_Orders = [];
    private Status[] m_Statuses = new Status[8];
    private IValue?[] m_Records = new IValue?[8];
    private NodeOrder? m_LastOrder;
    private int[] m_LastSlots = [];

    [Serialized, Inline] private Parameter[] m_Overrides = [];

    public event Action? EventChangeParameter;

    public event Action? EventChangeStatus;

    public event Action? EventChangeEntries;

    protected override ReadOnlySpan<Parameter> Items => m_Overrides;

    /// <summary>Makes the live parameters. Of two with one name, the later graph's is the live one.</summary>
    public void OnStartup(Graph? graph)
    {
        SyncData(graph);
        foreach (Parameter parameter in m_Overrides) m_Parameters[new InternKey(parameter.Name)] = parameter.Copy();
    }

    /// <summary>Clears the statuses and restarts the records. Parameters keep their values.</summary>
    public void Restart()
    {
        Array.Clear(m_Statuses);
        foreach (IValue? record in m_Records.AsSpan(0, m_Slots.Count)) record?.Restart();
        EventChangeStatus?.Invoke();
    }

    public object? GetParameter(InternKey name) => FindParameter(name)?.Boxed;

    /// <summary>A name that no parameter has is ignored.</summary>
    public void SetParameter<T>(InternKey name, T value)
    {
        if (FindParameter(name) is not { } parameter) return;

        parameter.Set(value);
        EventChangeParameter?.Invoke();
    }

    public Status GetStatus(HashedText nodeId) =>
        m_Slots.TryGetValue(nodeId, out int slot) ? m_Statuses[slot] : Status.Ready;

    public void SetStatus(HashedText nodeId, Status status) => SetStatusAt(SlotOf(nodeId), status);

    public T? GetValue<T>(HashedText nodeId)
        where T : class, IValue => m_Slots.TryGetValue(nodeId, out int slot) ? m_Records[slot] as T : null;

    public void SetValue<T>(HashedText nodeId, T record)
        where T : class, IValue => SetRecordAt(SlotOf(nodeId), record);

    internal Parameter? FindParameter(InternKey name) =>
        m_Parameters.TryGetValue(name, out Parameter? found) ? found : null;

    /// <summary>
    /// Leaves one override per parameter of the graph and its subgraphs, keeping those that still fit one.
    /// </summary>
    internal void SyncData(Graph? graph)
    {
        if (graph is null) return;

        m_Overrides = [.. graph.WithSubgraphs().SelectMany(each => each.Data.List).Select(StartingValue)];
    }

    /// <summary>The slot of a node's id, made if it has none.</summary>
    internal int SlotOf(TNode node) =>
        node.Order is { } order && order == m_LastOrder ? m_LastSlots[node.Place] : SlotOfOrdered(node);

    internal Status StatusAt(int slot) => m_Statuses[slot];

    internal void SetStatusAt(int slot, Status status)
    {
        m_Statuses[slot] = status;
        EventChangeStatus?.Invoke();
    }

    internal IValue? RecordAt(int slot) => m_Records[slot];

    internal void SetRecordAt(int slot, IValue record)
    {
        m_Records[slot] = record;
        EventChangeEntries?.Invoke();
    }

    private int SlotOfOrdered(TNode node)
    {
        if (node.Order is not { } order) return SlotOf(node.Id);

        (m_LastOrder, m_LastSlots) = (order, SlotsOf(order));
        return m_LastSlots[node.Place];
    }

    private int[] SlotsOf(NodeOrder order)
    {
        foreach ((NodeOrder known, int[] slots) in m_Orders)
        {
            if (known == order) return slots;
        }

        int[] made = new int[order.Nodes.Length];
        for (int place = 0; place < made.Length; place++)
        {
            made[place] = order.Nodes[place] is { } node ? SlotOf(node.Id) : 0;
        }

        m_Orders.Add((order, made));
        return made;
    }

    private int SlotOf(HashedText nodeId)
    {
        if (m_Slots.TryGetValue(nodeId, out int slot)) return slot;

        slot = m_Slots[nodeId] = m_Slots.Count;
        if (slot == m_Statuses.Length)
        {
            Array.Resize(ref m_Statuses, slot * 2);
            Array.Resize(ref m_Records, slot * 2);
        }

        return slot;
    }

    private Parameter StartingValue(Parameter defined) =>
        (Array.FindLast(m_Overrides, other => other.Name == defined.Name && other.TypeId == defined.TypeId)
            ?? defined).Copy();
}
