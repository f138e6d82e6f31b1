namespace Corvane.Runtime.Behavior;

/// <summary>
/// A node of a shared graph. Its status and record live in the processor that runs it, under the node's id.
/// Unless content spells out the node's input port, that port has the node's id, so links can name nodes.
/// </summary>
/// <remarks>
/// The base owns a node's cycle. <see cref="Run"/> hands the stored status to the step and stores what it gives;
/// <see cref="Abort"/> applies the kind's rule to a running status, then stops the node's own work. Leaves hold only
/// that work, and a node that runs a subgraph stops it without a word of its own.
/// </remarks>
[Family("is a node of a graph")]
public abstract class TNode : SerializeHooks
{
    [Serialized] private HashedText m_Id = FreshId();
    [Serialized] private Vector2 m_Position;
    [Serialized] private Ports m_Ports;

    private readonly Status? m_Cancelled;
    private TNode?[]? m_Linked;
    private NodeOrder? m_Order;
    private int m_Place;

    /// <param name="cancelled">What a cancel makes of a running status; none leaves every status alone.</param>
    private protected TNode(Status? cancelled)
    {
        m_Cancelled = cancelled;
        m_Ports = CreatePorts();
    }

    public HashedText Id => m_Id;

    public Ports Ports => m_Ports;

    /// <summary>The node's place on an editor's canvas.</summary>
    public Vector2 Position { get => m_Position; set => m_Position = value; }

    public abstract InternKey TypeId { get; }

    public virtual Graph? Subgraph => null;

    /// <summary>The links of the first output port, in their order.</summary>
    internal ReadOnlySpan<Connection> Links => m_Ports.Outputs is [var first, ..] ? first.Connections : default;

    /// <summary>Takes one step and stores the result as the node's status.</summary>
    public Status Run(Processor processor, Graph graph) => RunAt(processor.RuntimeData.SlotOf(this), processor, graph);

    /// <summary>Applies the kind's rule to a running status, then stops the node's own work.</summary>
    public void Abort(Processor processor, Graph graph)
    {
        RuntimeData data = processor.RuntimeData;
        int slot = data.SlotOf(this);
        if (m_Cancelled is { } outcome && data.StatusAt(slot) == Status.Running) data.SetStatusAt(slot, outcome);
        Cancel(data.RecordAt(slot), processor, graph);
    }

    public Status GetStatus(Processor processor)
    {
        RuntimeData data = processor.RuntimeData;
        return data.StatusAt(data.SlotOf(this));
    }

    public T? GetValue<T>(Processor processor)
        where T : class, IValue
    {
        RuntimeData data = processor.RuntimeData;
        return data.RecordAt(data.SlotOf(this)) as T;
    }

    /// <summary>
    /// Sets this node, its subgraph and all that is linked after it back to ready. Records are left alone.
    /// </summary>
    public void ClearNodes(Processor processor, Graph graph)
    {
        ClearWithSubgraph(processor);
        foreach (TOutputPort port in m_Ports.Outputs)
        {
            foreach (Connection link in port.Connections) graph.GetFromPortId(link)?.ClearNodes(processor, graph);
        }
    }

    public virtual void SetPortDirection(Vector2 direction) { }

    /// <summary>Takes over the settings of a node of the same class, by reference; ignores anything else.</summary>
    public virtual void CopyFrom(object source) { }

    public override string ToString() => $"{TypeId}:{m_Id}";

    void SerializeHooks.BeforeSave()
    {
        if (m_Id.IsEmpty) m_Id = FreshId();
        RunBeforeSerialize();
    }

    void SerializeHooks.AfterLoad()
    {
        m_Ports.Complete(CreatePorts(), m_Id);
        RunAfterSerialize();
    }

    /// <summary>The numbering of the graph that holds this node; none for a node that no graph has numbered.</summary>
    internal NodeOrder? Order => m_Order;

    /// <summary>The node's place in <see cref="Order"/>.</summary>
    internal int Place => m_Place;

    internal void Enlist(NodeOrder order, int place) => (m_Order, m_Place) = (order, place);

    /// <summary><see cref="Run"/>, for a caller that has found the node's slot in the processor's data.</summary>
    internal Status RunAt(int slot, Processor processor, Graph graph)
    {
        RuntimeData data = processor.RuntimeData;
        Status status = Update(data.StatusAt(slot), processor, graph);
        data.SetStatusAt(slot, status);
        return status;
    }

    /// <summary>What a cancel does to a node that is not running: stops the node's own work.</summary>
    private protected void StopWork(Processor processor, Graph graph)
    {
        RuntimeData data = processor.RuntimeData;

        // With nothing running and nothing set going since the last restart, there is no work here to stop: that
        // restart stopped all there was, and the records it started over hold none.
        if (data.IsUnderWay) Cancel(data.RecordAt(data.SlotOf(this)), processor, graph);
    }

    /// <summary>Stores a record as the node's own.</summary>
    internal void Keep(Processor processor, IValue record)
    {
        RuntimeData data = processor.RuntimeData;
        data.SetRecordAt(data.SlotOf(this), record);
    }

    /// <summary>Where <see cref="Links"/> lead in the node's own graph; none for a link that names no port.</summary>
    internal ReadOnlySpan<TNode?> Linked(Graph graph) =>
        m_Linked ??= Array.ConvertAll(Links.ToArray(), graph.GetFromPortId);

    /// <summary>The node's record, made and stored if there is none.</summary>
    internal T RequireValue<T>(Processor processor)
        where T : class, IValue, new()
    {
        if (GetValue<T>(processor) is { } record) return record;

        Keep(processor, record = new T());
        return record;
    }

    /// <summary>One step of the node's own work, given the status it has stored.</summary>
    protected abstract Status Update(Status status, Processor processor, Graph graph);

    /// <summary>
    /// Stops the node's own work, given its record, once its status is settled: by default, the subgraph it runs.
    /// </summary>
    protected virtual void Cancel(IValue? record, Processor processor, Graph graph) => Subgraph?.Abort(processor);

    protected virtual TInputPort[] CreateInputs() => [];

    protected virtual TOutputPort[] CreateOutputs() => [];

    protected virtual void RunBeforeSerialize() { }

    protected virtual void RunAfterSerialize() { }

    private static HashedText FreshId() => new(UniqueTag.Fresh().Text);

    /// <summary>A subgraph's links are not followed: one that named an outer node would lead back here.</summary>
    private void ClearWithSubgraph(Processor processor)
    {
        RuntimeData data = processor.RuntimeData;
        data.SetStatusAt(data.SlotOf(this), Status.Ready);
        if (!Subgraph.IsPresent()) return;

        foreach (TNode node in Subgraph.Nodes) node.ClearWithSubgraph(processor);
    }

    private Ports CreatePorts() => Ports.Implied(CreateInputs(), CreateOutputs());
}
