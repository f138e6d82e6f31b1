/*
 * Keeps the list of overlapping pairs with a trigger in them and tells both sides of each. Update
 * searches around changed shapes, drops pairs that ended and puts new ones behind the lasting
 * ones; Announce then uses that split to choose between entering and staying.
 */
namespace Corvane.Engine;

/// <summary>Which shapes are inside which triggers. Only a shape that changed is tested again.</summary>
internal sealed class TriggerOverlaps
{
    private static readonly Action<ITriggerListener, CollisionShape>
        s_Enter = (listener, other) => listener.OnTriggerEnter(other),
        s_Stay = (listener, other) => listener.OnTriggerStay(other);

    /// <summary>
    /// The step in which each listed pair was last found to overlap.
    /// </summary>
    private readonly Dictionary<(ShapeProxy, ShapeProxy), long> m_LastSeen = [];
    private readonly List<(ShapeProxy, ShapeProxy)> m_Pairs = [];
    private readonly List<ShapeProxy> m_Near = [];
    private int m_LastingCount;
    private long m_Step;

    public void Update(List<ShapeProxy> changed, ShapeIndex index)
    {
        m_Step++;
        // Pairs found below are appended past this count, so the loop that follows tests just the
        // older ones.
        int known = m_Pairs.Count;
        foreach (ShapeProxy proxy in changed) FindOverlaps(proxy, index);

        int kept = 0;
        for (int i = 0; i < known; i++)
        {
            if (Lasts(m_Pairs[i])) m_Pairs[kept++] = m_Pairs[i];
            else m_LastSeen.Remove(m_Pairs[i]);
        }

        // With 3 known pairs, one of them ended, and 2 new, kept is 2: places 0 and 1 stay, and
        // the new pairs move to 2 and 3.
        m_Pairs.RemoveRange(kept, known - kept);
        m_LastingCount = kept;
    }

    public void Announce()
    {
        for (int i = 0; i < m_Pairs.Count; i++)
        {
            (ShapeProxy first, ShapeProxy second) = m_Pairs[i];
            if (first.IsGone || second.IsGone) continue;

            Action<ITriggerListener, CollisionShape> call = i < m_LastingCount ? s_Stay : s_Enter;
            first.Tell(second.Shape, call);
            second.Tell(first.Shape, call);
        }
    }

    /// <summary>
    /// A pair ends when either shape has searched since without finding it. Seen at step 5, it
    /// lasts while both last searched at 5 or earlier, and ends if one searched at 7 in vain.
    /// </summary>
    private bool Lasts((ShapeProxy First, ShapeProxy Second) pair) =>
        !pair.First.IsGone && !pair.Second.IsGone
        && m_LastSeen[pair] >= Math.Max(pair.First.OverlapsFoundAt, pair.Second.OverlapsFoundAt);

    private void FindOverlaps(ShapeProxy proxy, ShapeIndex index)
    {
        proxy.OverlapsFoundAt = m_Step;
        index.Triggers.Collect(proxy.Bounds, m_Near);
        // Solids look for triggers alone, while a trigger looks for both kinds.
        if (proxy.IsTrigger) index.Solids.Collect(proxy.Bounds, m_Near);

        foreach (ShapeProxy other in m_Near)
        {
            if (!(proxy.IsMobile || other.IsMobile) || proxy.IsJoinedTo(other)) continue;
            if (!proxy.Placed.Overlaps(other.Placed)) continue;

            // Ordering by id gives one key whichever side finds the pair, so two changed shapes do
            // not list it twice.
            var pair = proxy.Shape.InstanceId < other.Shape.InstanceId ? (proxy, other) : (other, proxy);
            if (m_LastSeen.TryAdd(pair, m_Step)) m_Pairs.Add(pair);
            else m_LastSeen[pair] = m_Step;
        }

        m_Near.Clear();
    }
}
