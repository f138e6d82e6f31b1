namespace Corvane.Runtime.Behavior;

/// <summary>The order in which a composite takes its children.</summary>
public sealed class ValueBehaviorTreeShuffle : IValue
{
    private readonly List<int> m_List = [];

    public int Get(int index) => m_List.Count == 0 ? index : m_List[Math.Clamp(index, 0, m_List.Count - 1)];

    public void Shuffle(int size)
    {
        if (m_List.Count != size)
        {
            m_List.Clear();
            for (int i = 0; i < size; i++) m_List.Add(i);
        }

        for (int k = size; k >= 2; k--)
        {
            int other = RandomGen.Range(0, k);
            (m_List[k - 1], m_List[other]) = (m_List[other], m_List[k - 1]);
        }
    }

    public void Restart() => m_List.Clear();
}
