namespace Corvane.Engine;

/// <summary>
/// An ordered set that may change while it is walked, also by nested walks. Members keep the order in which they
/// were last added: one that leaves and comes back goes after those added in the meantime. A walk visits each
/// member once, leaves out those removed before their turn, and leaves newcomers to the next walk. A member that
/// leaves and comes back during a walk, before its turn, still has that turn.
/// </summary>
public sealed class LiveList<T>
    where T : class
{
    /// <summary>The latest place of each item, whether it is a member there or has left it.</summary>
    private readonly Dictionary<T, int> m_Places = [];
    private Slot[] m_Slots = [];
    private int m_Used;
    private int m_Walks;
    private long m_Removals;

    public int Count { get; private set; }

    /// <summary>Does nothing for a member.</summary>
    public void Add(T item)
    {
        if (m_Places.TryGetValue(item, out int place) && m_Slots[place].IsMember) return;

        if (m_Used == m_Slots.Length) Array.Resize(ref m_Slots, Math.Max(4, m_Used * 2));
        m_Places[item] = m_Used;
        m_Slots[m_Used++] = new Slot { Item = item };
        Count++;
    }

    public void Remove(T item)
    {
        if (!m_Places.TryGetValue(item, out int place) || !m_Slots[place].IsMember) return;

        m_Slots[place].Removal = ++m_Removals;
        Count--;
        CloseGaps();
    }

    public Walk GetEnumerator() => new(this);

    /// <summary>Lets go of the former members, whose places are otherwise kept for a while.</summary>
    internal void Trim()
    {
        if (m_Walks > 0) return;

        m_Places.Clear();
        int kept = 0;
        foreach (Slot slot in m_Slots.AsSpan(0, m_Used))
        {
            if (!slot.IsMember) continue;

            m_Places[slot.Item] = kept;
            m_Slots[kept++] = slot;
        }

        m_Slots.AsSpan(kept, m_Used - kept).Clear();
        m_Used = kept;
    }

    private void CloseGaps()
    {
        if (Count * 2 < m_Used) Trim();
    }

    /// <summary>Whether the item of a place it has left came back beyond the end of a walk.</summary>
    private bool CameBackAfter(int place, int end) =>
        m_Places.TryGetValue(m_Slots[place].Item, out int latest) && latest >= end && m_Slots[latest].IsMember;

    public struct Walk : IDisposable
    {
        private readonly LiveList<T> m_List;
        private readonly int m_End;
        private readonly long m_Start;
        private int m_Place = -1;

        internal Walk(LiveList<T> list)
        {
            m_List = list;
            m_End = list.m_Used;
            m_Start = list.m_Removals;
            list.m_Walks++;
        }

        public readonly T Current => m_List.m_Slots[m_Place].Item;

        public bool MoveNext()
        {
            while (++m_Place < m_End)
            {
                Slot slot = m_List.m_Slots[m_Place];
                if (slot.IsMember) return true;

                // It was here when the walk began, and is a member again where this walk will not reach.
                if (slot.Removal > m_Start && m_List.CameBackAfter(m_Place, m_End)) return true;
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

        /// <summary>When it left this place, counted in removals from the list, from 1; 0 while a member.</summary>
        public long Removal;

        public readonly bool IsMember => Removal == 0;
    }
}
