/*
 * Splits shapes into a solid and a trigger tree, brought up to date lazily. Stale proxies queue
 * up, and reading either tree refreshes them first. Refreshed proxies are also listed for the
 * physics step, which drains them through TakeChanged.
 */
namespace Corvane.Engine;

/// <summary>Every enabled shape, filed by place. Shapes that moved are filed again when someone next asks.</summary>
internal sealed class ShapeIndex
{
    private readonly ShapeTree m_Solids = new();
    private readonly ShapeTree m_Triggers = new();
    private readonly List<ShapeProxy> m_Stale = [];
    private readonly List<ShapeProxy> m_Changed = [];

    public ShapeTree Solids => Fresh.m_Solids;

    public ShapeTree Triggers => Fresh.m_Triggers;

    private ShapeIndex Fresh
    {
        get
        {
            if (m_Stale.Count > 0) Refresh();
            return this;
        }
    }

    public void AwaitRefresh(ShapeProxy proxy) => m_Stale.Add(proxy);

    public void Remove(ShapeProxy proxy) => TreeOf(proxy).Remove(proxy);

    /// <summary>Appends the shapes that came, moved or changed since the last call.</summary>
    public void TakeChanged(List<ShapeProxy> changed)
    {
        foreach (ShapeProxy proxy in Fresh.m_Changed)
        {
            proxy.IsChanged = false;
            if (!proxy.IsGone) changed.Add(proxy);
        }

        m_Changed.Clear();
    }

    public void Refresh()
    {
        foreach (ShapeProxy proxy in m_Stale)
        {
            // Leaving has already taken it out of its tree; filing would put it back.
            if (proxy.IsGone) continue;

            // On a first filing the tree ignores the shift, so the unset position does no harm.
            Vector3 before = proxy.Placed.Position;
            proxy.Refresh();
            TreeOf(proxy).File(proxy, proxy.Placed.Position - before);
            // The flag stays up until TakeChanged, so several refreshes between steps list a shape
            // once.
            if (!proxy.IsChanged) m_Changed.Add(proxy);
            proxy.IsChanged = true;
        }

        m_Stale.Clear();
    }

    private ShapeTree TreeOf(ShapeProxy proxy) => proxy.IsTrigger ? m_Triggers : m_Solids;
}
