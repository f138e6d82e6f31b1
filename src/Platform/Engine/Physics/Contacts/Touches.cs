namespace Corvane.Engine;

/// <summary>What one shape touches, remembered from round to round to tell a new contact from a lasting one.</summary>
internal sealed class Touches(ShapeProxy own)
{
    // A resting shape trembles in and out of contact; only a wider gap counts as parting.
    private const float PARTED = 0.03f;

    private List<ShapeProxy> m_Now = [];
    private List<ShapeProxy> m_Before = [];

    /// <summary>Begins to note what the shape touches after a move.</summary>
    public void BeginRound()
    {
        (m_Before, m_Now) = (m_Now, m_Before);
        m_Now.Clear();
    }

    public bool Includes(ShapeProxy other) => m_Now.Contains(other);

    /// <summary>Whether the two touched before the round that is under way.</summary>
    public bool Touched(ShapeProxy other) => m_Before.Contains(other);

    /// <summary>Appends a contact start, unless either side knows of the contact already.</summary>
    public void Note(ShapeProxy other, List<ContactStart> starts, params ReadOnlySpan<ContactSpot> spots)
    {
        if (Includes(other)) return;

        m_Now.Add(other);
        if (Touched(other) || other.Touches.Includes(own)) return;

        starts.Add(new ContactStart(own, other, new ContactReport(other.Shape, spots)));
    }

    /// <summary>Forgets what has parted, on both sides, since the other may lie still and never look.</summary>
    public void EndRound()
    {
        foreach (ShapeProxy other in m_Before)
        {
            if (Includes(other) || other.IsGone) continue;

            if (own.Shape.Place().GapTo(other.Shape.Place()).Width < PARTED) m_Now.Add(other);
            else other.Touches.m_Now.Remove(own);
        }
    }
}
