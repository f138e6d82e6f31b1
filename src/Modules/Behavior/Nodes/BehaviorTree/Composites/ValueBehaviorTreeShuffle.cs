namespace Corvane.Runtime.Behavior;

/// <summary>The order in which a composite takes its children.</summary>
public sealed class ValueBehaviorTreeShuffle : IValue
{
    // A restart empties the order but keeps its buffer, so a tree that starts over allocates nothing.
    private int[] m_Buffer = [];
    private int m_Count;

    public int Get(int index) => m_Count == 0 ? index : m_Buffer[Math.Clamp(index, 0, m_Count - 1)];

    public void Shuffle(int size)
    {
        if (m_Count != size)
        {
            if (m_Buffer.Length < size) m_Buffer = new int[size];
            m_Count = Math.Max(size, 0);
            for (int i = 0; i < m_Count; i++) m_Buffer[i] = i;
        }

        Span<int> order = m_Buffer.AsSpan(0, m_Count);
        for (int k = order.Length; k >= 2; k--)
        {
            int other = RandomGen.Range(0, k);
            (order[k - 1], order[other]) = (order[other], order[k - 1]);
        }
    }

    public void Restart() => m_Count = 0;
}
