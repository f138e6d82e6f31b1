namespace Corvane.Runtime.Behavior;

/// <summary>One processor's blackboard, and the status and record of each node it has run.</summary>
/// <remarks>
/// Statuses and records are kept by node id: each id has a slot in two flat arrays, one of statuses and one of
/// records. A node of a numbered graph finds
/// its slot from its place in its graph's order. The ids of an order usually take slots in a row, so its place plus
/// where that row begins is the slot; only an order whose ids are not new and distinct keeps a table of slots.
/// </remarks>
public sealed class RuntimeData : PolyList<Parameter>
{
    private readonly Dictionary<InternKey, Parameter> m_Parameters = [];
    private readonly Dictionary<HashedText, int> m_Slots = [];
    private readonly List<OrderSlots> m_Orders = [];
    private Status[] m_Statuses = new Status[8];
    private Kept[] m_Records = new Kept[8];
    private bool m_IsUnderWay;
    private NodeOrder? m_LastOrder;
    private OrderSlots m_Last;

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
        m_Statuses.AsSpan(0, m_Slots.Count).Clear();
        foreach (Kept kept in m_Records.AsSpan(0, m_Slots.Count)) kept.Record?.Restart();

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
        where T : class, IValue => m_Slots.TryGetValue(nodeId, out int slot) ? m_Records[slot].Record as T : null;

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
    internal int SlotOf(TNode node) => node.Order is { } order && order == m_LastOrder
        ? m_Last.Slots is { } slots ? slots[node.Place] : m_Last.First + node.Place
        : SlotOfOrdered(node);

    internal Status StatusAt(int slot) => m_Statuses[slot];

    internal void SetStatusAt(int slot, Status status)
    {
        m_Statuses[slot] = status;
        m_IsUnderWay |= status == Status.Running;
        EventChangeStatus?.Invoke();
    }

    internal IValue? RecordAt(int slot) => m_Records[slot].Record;

    internal void SetRecordAt(int slot, IValue record)
    {
        m_Records[slot].Record = record;
        EventChangeEntries?.Invoke();
    }

    /// <summary>Notes that a node has set work going that a cancel would stop: a step list.</summary>
    internal void MarkUnderWay() => m_IsUnderWay = true;

    /// <summary>
    /// Whether anything may be under way that an abort would stop: a node that has been running or work that has
    /// been set going since <see cref="TakeUnderWay"/> was last asked.
    /// </summary>
    internal bool IsUnderWay => m_IsUnderWay;

    /// <summary><see cref="IsUnderWay"/>, forgotten once asked.</summary>
    /// <remarks>
    /// Anything else that an abort touches, a restart sets back by itself: the ids that records keep, and the flags
    /// of step lists that have ended.
    /// </remarks>
    internal bool TakeUnderWay()
    {
        bool wasUnderWay = m_IsUnderWay;
        m_IsUnderWay = false;
        return wasUnderWay;
    }

    private int SlotOfOrdered(TNode node)
    {
        if (node.Order is not { } order) return SlotOf(node.Id);

        (m_LastOrder, m_Last) = (order, SlotsOf(order));
        return SlotOf(node);
    }

    private OrderSlots SlotsOf(NodeOrder order)
    {
        foreach (OrderSlots known in m_Orders)
        {
            if (known.Order == order) return known;
        }

        int first = m_Slots.Count;
        int[] slots = new int[order.Nodes.Length];
        bool inRow = true;
        for (int place = 0; place < slots.Length; place++)
        {
            slots[place] = order.Nodes[place] is { } node ? SlotOf(node.Id) : SlotOf(HashedText.Empty);
            inRow &= slots[place] == first + place;
        }

        var made = new OrderSlots(order, first, inRow ? null : slots);
        m_Orders.Add(made);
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

    /// <summary>A record in its slot. Held in a struct, so that storing one needs no check of the array's type.</summary>
    private struct Kept
    {
        public IValue? Record;
    }

    /// <summary>Where the ids of an order lie: in a row from its first slot, or else in a table by place.</summary>
    private readonly record struct OrderSlots(NodeOrder Order, int First, int[]? Slots);
}
