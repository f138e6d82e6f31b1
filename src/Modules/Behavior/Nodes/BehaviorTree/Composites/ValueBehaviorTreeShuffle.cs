namespace Corvane.Runtime.Behavior;

/// <summary>The order in which a composite takes its children.</summary>
/// <remarks>
/// A shuffle takes its draws from chance at once, but swaps them in only when the order is read: a composite that
/// never reads its order pays for no swaps, and chance goes on as if they had been made.
/// </remarks>
public sealed class ValueBehaviorTreeShuffle : IValue
{
    // A restart empties the order but keeps its buffer, so a tree that starts over allocates nothing.
    private int[] m_Buffer = [];
    private int m_Count;
    private RandomDraws m_Draws;
    private bool m_HasDraws;

    public int Get(int index)
    {
        if (m_HasDraws) Settle();
        return m_Count == 0 ? index : m_Buffer[Math.Clamp(index, 0, m_Count - 1)];
    }

    public void Shuffle(int size)
    {
        if (m_Count != size)
        {
            if (m_Buffer.Length < size) m_Buffer = new int[size];
            m_Count = Math.Max(size, 0);
            for (int i = 0; i < m_Count; i++) m_Buffer[i] = i;
            m_HasDraws = false;
        }
        else if (m_HasDraws)
        {
            Settle();
        }

        // One draw for each swap, from the last place down to the second.
        if (m_Count < 2) return;

        (m_Draws, m_HasDraws) = (RandomGen.Take(m_Count - 1), true);
    }

    public void Restart() => (m_Count, m_HasDraws) = (0, false);

    private void Settle()
    {
        m_HasDraws = false;
        Span<int> order = m_Buffer.AsSpan(0, m_Count);
        for (int k = order.Length; k >= 2; k--)
        {
            int other = m_Draws.Range(0, k);
            (order[k - 1], order[other]) = (order[other], order[k - 1]);
        }
    }
}
