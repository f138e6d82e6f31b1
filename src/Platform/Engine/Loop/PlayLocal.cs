namespace Corvane.Engine;

/// <summary>
/// Static state that belongs to one play: made on first use and dropped when the next play starts.
/// Keep each in a <c>static readonly</c> field; every mutable static of the game lives in one.
/// </summary>
public sealed class PlayLocal<T>
{
    private readonly Func<T> m_Make;
    private T m_Value = default!;
    private bool m_IsMade;

    public PlayLocal(Func<T> make)
    {
        m_Make = make;
        World.Resetting += () => (m_Value, m_IsMade) = (default!, false);
    }

    public T Value
    {
        get => m_IsMade ? m_Value : Value = m_Make();
        set => (m_Value, m_IsMade) = (value, true);
    }
}
