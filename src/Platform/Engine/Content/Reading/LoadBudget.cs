namespace Corvane.Engine;

/// <summary>
/// What one load may spend, over all the files it draws on. Small files that use each other many times over
/// are refused before they fill the memory or the stack.
/// </summary>
internal sealed class LoadBudget
{
    private const int MOST_OBJECTS = 50_000;
    private const int MOST_VALUES = 4_000_000;
    private const int DEEPEST = 200;

    private int m_Objects;
    private int m_Values;
    private int m_Depth;

    public void CountObject(ContentPlace place)
    {
        if (++m_Objects > MOST_OBJECTS) throw place.Fault($"more than {MOST_OBJECTS} objects in one load");
    }

    /// <summary>Counts a value, and its level for the length of a <c>using</c>.</summary>
    public Level Descend(ContentPlace place, int values = 1)
    {
        m_Values += values;
        if (m_Values > MOST_VALUES) throw place.Fault($"more than {MOST_VALUES} values in one load");
        if (++m_Depth > DEEPEST)
        {
            throw place.Fault($"nested deeper than {DEEPEST} levels, with the files that lead here");
        }

        return new Level(this);
    }

    public readonly ref struct Level(LoadBudget budget)
    {
        public void Dispose() => budget.m_Depth--;
    }
}
