namespace Corvane.Navigation;

// The open cells of a search: a heap with four children a node, whose entries move up when their cost improves.
public sealed partial class GridMap
{
    // The place in the open heap of a cell that has left it.
    private const int CLOSED = -1;

    private const int NONE = -1;

    private long[] m_OpenKeys = new long[64];
    private int[] m_OpenCells = new int[64];
    private int m_OpenCount;
    private int m_Held = NONE;
    private long m_HeldKey;

    /// <summary>
    /// Keeps the least of the cells that one expansion opens out of the heap, as it is likely to be the next to go.
    /// </summary>
    private void Hold(int cell, long key)
    {
        if (m_Held == NONE || key < m_HeldKey)
        {
            if (m_Held != NONE) Open(m_Held, m_HeldKey);
            (m_Held, m_HeldKey) = (cell, key);
            return;
        }

        Open(cell, key);
    }

    /// <summary>The held cell when it is less than all in the heap, else the top of the heap.</summary>
    private int TakeNext()
    {
        int held = m_Held;
        m_Held = NONE;
        if (held == NONE) return Pop();
        if (m_OpenCount > 0 && m_OpenKeys[0] <= m_HeldKey)
        {
            Open(held, m_HeldKey);
            return Pop();
        }

        m_Nodes[held].Slot = CLOSED;
        return held;
    }

    private void Open(int cell, long key)
    {
        if (m_OpenCount == m_OpenKeys.Length)
        {
            Array.Resize(ref m_OpenKeys, m_OpenCount * 2);
            Array.Resize(ref m_OpenCells, m_OpenCount * 2);
        }

        MoveUp(m_OpenCount++, key, cell);
    }

    private int Pop()
    {
        int top = m_OpenCells[0];
        m_Nodes[top].Slot = CLOSED;
        if (--m_OpenCount > 0) MoveDown(m_OpenKeys[m_OpenCount], m_OpenCells[m_OpenCount]);
        return top;
    }

    private void MoveUp(int slot, long key, int cell)
    {
        long[] keys = m_OpenKeys;
        while (slot > 0)
        {
            int parent = (slot - 1) >> 2;
            if (keys[parent] <= key) break;

            Place(slot, keys[parent], m_OpenCells[parent]);
            slot = parent;
        }

        Place(slot, key, cell);
    }

    /// <summary>Sinks an entry from the top. Among equal children the first is taken.</summary>
    private void MoveDown(long key, int cell)
    {
        Span<long> keys = m_OpenKeys.AsSpan(0, m_OpenCount);
        int slot = 0;
        for (int first = 1; first < keys.Length; first = 4 * slot + 1)
        {
            int least = first + (first + 3 < keys.Length ? LeastOfFour(keys.Slice(first, 4)) : LeastOf(keys[first..]));
            if (key <= keys[least]) break;

            Place(slot, keys[least], m_OpenCells[least]);
            slot = least;
        }

        Place(slot, key, cell);
    }

    /// <summary>The place of the least of four keys, the first among equals.</summary>
    /// <remarks>
    /// Which child is least is a toss-up that the processor's branch guessing loses half the time, so the choice is
    /// reckoned from the outcomes of the comparisons, as numbers, rather than taken by jumps.
    /// </remarks>
    private static int LeastOfFour(ReadOnlySpan<long> keys)
    {
        int low = OneIfLess(keys[1], keys[0]);
        int high = 2 + OneIfLess(keys[3], keys[2]);
        return low + OneIfLess(keys[high], keys[low]) * (high - low);
    }

    /// <summary>The place of the least key, the first among equals.</summary>
    private static int LeastOf(ReadOnlySpan<long> keys)
    {
        int least = 0;
        for (int i = 1; i < keys.Length; i++)
        {
            if (keys[i] < keys[least]) least = i;
        }

        return least;
    }

    private static int OneIfLess(long key, long other) => key < other ? 1 : 0;

    private void Place(int slot, long key, int cell)
    {
        (m_OpenKeys[slot], m_OpenCells[slot]) = (key, cell);
        m_Nodes[cell].Slot = slot;
    }
}
