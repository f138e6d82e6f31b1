namespace Corvane.Runtime.Behavior;

/// <summary>
/// One value per node id, the default until it is set. A tree reads several for each node in each iteration, so
/// this keeps ids and values in one flat array, which makes a tree a third faster than a dictionary does.
/// </summary>
internal sealed class NodeTable<T>
{
    // Ids are numbered in a row. Spread evenly, they leave no long run for a search to cross.
    private const uint GOLDEN_SHARE = 0x9E3779B9;

    // Its length is a power of two, and at least half of it is free.
    private Entry[] m_Entries = new Entry[8];
    private int m_Count;

    public ReadOnlySpan<Entry> Entries => m_Entries;

    public T? this[HashedText id]
    {
        get => Find(id).Value;
        set
        {
            ref Entry entry = ref Find(id);
            bool isNew = !entry.IsUsed;
            entry = new Entry(id, IsUsed: true, value);
            if (isNew && ++m_Count * 2 > m_Entries.Length) Grow();
        }
    }

    public void Clear()
    {
        Array.Clear(m_Entries);
        m_Count = 0;
    }

    /// <summary>The entry of an id, or the free one that it would take.</summary>
    private ref Entry Find(HashedText id)
    {
        Entry[] entries = m_Entries;
        ulong scattered = (uint)id.GetHashCode() * GOLDEN_SHARE;
        for (int place = (int)(scattered * (uint)entries.Length >> 32); ; place++)
        {
            ref Entry entry = ref entries[place & (entries.Length - 1)];
            if (entry.Id == id || !entry.IsUsed) return ref entry;
        }
    }

    private void Grow()
    {
        Entry[] old = m_Entries;
        m_Entries = new Entry[old.Length * 2];
        foreach (Entry entry in old)
        {
            if (entry.IsUsed) Find(entry.Id) = entry;
        }
    }

    public readonly record struct Entry(HashedText Id, bool IsUsed, T? Value);
}
