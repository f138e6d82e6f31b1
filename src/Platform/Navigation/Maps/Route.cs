namespace Corvane.Navigation;

/// <summary>
/// The corners of a way across a map, both ends included. Its buffer is reused from search to search.
/// </summary>
public sealed class Route
{
    private Spot[] m_Corners = new Spot[16];

    public ReadOnlySpan<Spot> Corners => m_Corners.AsSpan(0, Count);

    public int Count { get; private set; }

    /// <summary>Metres along the way that the search found, before it was straightened.</summary>
    public float RawLength { get; internal set; }

    internal float Length => LengthFrom(0);

    internal Spot End { get => m_Corners[Count - 1]; set => m_Corners[Count - 1] = value; }

    internal float LengthFrom(int corner)
    {
        float length = 0f;
        for (int i = corner + 1; i < Count; i++) length += Vector2.Distance(m_Corners[i - 1].Point, m_Corners[i].Point);
        return length;
    }

    internal void Clear() => Count = 0;

    internal void Add(Spot corner)
    {
        if (Count == m_Corners.Length) Array.Resize(ref m_Corners, Count * 2);
        m_Corners[Count++] = corner;
    }

    /// <summary>
    /// Becomes the way from <paramref name="start"/> through the corners of another route from one on.
    /// </summary>
    internal void SetToRestOf(Route other, Spot start, int corner)
    {
        Clear();
        Add(start);
        foreach (Spot spot in other.Corners[corner..]) Add(spot);
        RawLength = other.RawLength;
    }
}
