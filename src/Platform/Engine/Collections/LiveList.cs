namespace Corvane.Engine;

/// <summary>
/// An ordered set that may change while it is walked, also by nested walks. A walk visits each member once,
/// leaves out those removed before their turn, and leaves newcomers to the next walk.
/// </summary>
public sealed class LiveList<T>
    where T : class
{
    private readonly Dictionary<T, int> m_Places = [];
    private Slot[] m_Slots = [];
    private int m_Used;
    private int m_Walks;

    public int Count { get; private set; }

    /// <summary>Does nothing for a member.</summary>
    public void Add(T item)
    {
        if (m_Places.TryGetValue(item, out int place))
        {
            if (m_Slots[place].IsMember) return;

            // Keeping the old place is what lets a walk visit a member that left and came back.
            m_Slots[place].IsMember = true;
        }
        else
        {
            if (m_Used == m_Slots.Length) Array.Resize(ref m_Slots, Math.Max(4, m_Used * 2));
            m_Places[item] = m_Used;
            m_Slots[m_Used++] = new Slot { Item = item, IsMember = true };
        }

        Count++;
    }

    public void Remove(T item)
    {
        if (!m_Places.TryGetValue(item, out int place) || !m_Slots[place].IsMember) return;

        m_Slots[place].IsMember = false;
        Count--;
        CloseGaps();
    }

    public Walk GetEnumerator() => new(this);

    /// <summary>Lets go of the former members, whose places are otherwise kept for a while.</summary>
    internal void Trim()
    {
        if (m_Walks > 0) return;

        int kept = 0;
        foreach (Slot slot in m_Slots.AsSpan(0, m_Used))
        {
            if (slot.IsMember)
            {
                m_Places[slot.Item] = kept;
                m_Slots[kept++] = slot;
            }
            else
            {
                m_Places.Remove(slot.Item);
            }
        }

        m_Slots.AsSpan(kept, m_Used - kept).Clear();
        m_Used = kept;
    }

    private void CloseGaps()
    {
        if (Count * 2 < m_Used) Trim();
    }

    public struct Walk : IDisposable
    {
        private readonly LiveList<T> m_List;
        private readonly int m_End;
        private int m_Place = -1;

        internal Walk(LiveList<T> list)
        {
            m_List = list;
            m_End = list.m_Used;
            list.m_Walks++;
        }

        public readonly T Current => m_List.m_Slots[m_Place].Item;

        public bool MoveNext()
        {
            while (++m_Place < m_End)
            {
                if (m_List.m_Slots[m_Place].IsMember) return true;
            }

            return false;
        }

        public readonly void Dispose()
        {
            m_List.m_Walks--;
            m_List.CloseGaps();
        }
    }

    private struct Slot
    {
        public T Item;
        public bool IsMember;
    }
}
