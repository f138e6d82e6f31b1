namespace Corvane.Runtime.Behavior;

/// <summary>One processor's blackboard, and the status and record of each node it has run.</summary>
public sealed class RuntimeData : PolyList<Parameter>
{
    private readonly Dictionary<InternKey, Parameter> m_Parameters = [];
    private readonly NodeTable<Status> m_Status = new();
    private readonly NodeTable<IValue> m_Values = new();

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
        m_Status.Clear();
        foreach (NodeTable<IValue>.Entry entry in m_Values.Entries) entry.Value?.Restart();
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

    public Status GetStatus(HashedText nodeId) => m_Status[nodeId];

    public void SetStatus(HashedText nodeId, Status status)
    {
        m_Status[nodeId] = status;
        EventChangeStatus?.Invoke();
    }

    public T? GetValue<T>(HashedText nodeId)
        where T : class, IValue => m_Values[nodeId] as T;

    public void SetValue<T>(HashedText nodeId, T record)
        where T : class, IValue
    {
        m_Values[nodeId] = record;
        EventChangeEntries?.Invoke();
    }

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

    private Parameter StartingValue(Parameter defined) =>
        (Array.FindLast(m_Overrides, other => other.Name == defined.Name && other.TypeId == defined.TypeId)
            ?? defined).Copy();
}
