/*
 * Holds a weapon's sights in order and finds them by id through a dictionary built at the first
 * lookup. The order matters, as the first item is the default.
 */
namespace Corvane.Runtime.Shooter;

public sealed class SightList : PolyList<SightItem>
{
    [Serialized, Inline] private SightItem[] m_Sights = [new()];

    /// <summary>
    /// Built once and then kept, so later changes to the array or its ids do not reach lookups.
    /// </summary>
    private Dictionary<HashedText, SightItem>? m_SightsMap;

    /// <summary>The first item's id; empty for an empty list.</summary>
    public HashedText DefaultId => m_Sights is [var first, ..] ? first.Id : HashedText.Empty;

    protected override ReadOnlySpan<SightItem> Items => m_Sights;

    /// <summary>The last item with this id, or none.</summary>
    public SightItem? Get(HashedText id) => RequireSightMap().TryGetValue(id, out SightItem? item) ? item : null;

    public bool Contains(HashedText id) => Get(id) is not null;

    private Dictionary<HashedText, SightItem> RequireSightMap()
    {
        if (m_SightsMap is not null) return m_SightsMap;

        m_SightsMap = new Dictionary<HashedText, SightItem>(Length);
        // The indexer overwrites a repeated id, where Add would throw.
        foreach (SightItem item in m_Sights) m_SightsMap[item.Id] = item;
        return m_SightsMap;
    }
}
