using Jitter2.Collision;
using Jitter2.DataStructures;
using Jitter2.LinearMath;

namespace Corvane.Engine;

/// <summary>
/// A bounding-box tree of shapes that keeps no pairs. No query runs foreign code, so none is re-entered.
/// </summary>
internal sealed class ShapeTree
{
    // Filing costs far more than a move, so a moving shape gets room for its next several moves.
    private const float BERTH_MARGIN = 0.1f;
    private const float MOVES_AHEAD = 16f;
    private const float LONGEST_LEAD = 1.5f;
    private const int FILINGS_PER_TIDYING = 16;

    private readonly DynamicTree m_Tree = new(static (_, _) => false) { AutomaticOptimizationBudget = 4 };
    private readonly DynamicTree.RayCastFilterPre m_IsOnLayers;
    private LayerSet m_Layers;
    private int m_Filings;

    public ShapeTree() => m_IsOnLayers = proxy => m_Layers.Contains(((ShapeProxy)proxy).Owner.Layer);

    private bool IsEmpty => m_Tree.Root == DynamicTree.NullNode;

    /// <summary>Adds a shape, or follows one that has moved by <paramref name="shift"/>.</summary>
    public void File(ShapeProxy proxy, Vector3 shift)
    {
        if (proxy.Berth is not { } berth)
        {
            proxy.Berth = proxy.Bounds;
            m_Tree.AddProxy(proxy, active: false);
        }
        else
        {
            if (berth.Contains(proxy.Bounds)) return;

            proxy.Berth = proxy.Bounds.Grown(BERTH_MARGIN).Swept((shift * MOVES_AHEAD).NoLongerThan(LONGEST_LEAD));
            m_Tree.Update(proxy);
        }

        // With no active proxy, all that an update does is to rebalance a few leaves.
        if (++m_Filings % FILINGS_PER_TIDYING == 0) m_Tree.Update(multiThread: false, dt: 0f);
    }

    public void Remove(ShapeProxy proxy)
    {
        if (proxy.Berth is not null) m_Tree.RemoveProxy(proxy);
    }

    /// <summary>Appends the shapes whose bounds overlap a box.</summary>
    public void Collect(in Bounds box, List<ShapeProxy> found)
    {
        if (IsEmpty) return;

        var sink = new OverlapSink(box, found);
        m_Tree.Query(ref sink, new JBoundingBox(box.Min, box.Max));
    }

    /// <summary>
    /// Overwrites <paramref name="hit"/> only when something lies nearer than <paramref name="limit"/>.
    /// </summary>
    public bool CastFirst(in Ray ray, float limit, LayerSet layers, ref RayHit hit)
    {
        if (IsEmpty) return false;

        m_Layers = layers;
        bool isHit = m_Tree.RayCast(
            ray.Origin, ray.Direction, limit, m_IsOnLayers, null,
            out IDynamicTreeProxy? proxy, out JVector normal, out float distance);
        if (isHit) hit = new RayHit(((ShapeProxy)proxy!).Shape, ray.At(distance), normal, distance);
        return isHit;
    }

    /// <summary>
    /// Appends the hits nearer than <paramref name="limit"/>, in no order, leaving out the shapes within any of the
    /// nodes <paramref name="except"/>.
    /// </summary>
    public void CastAll(in Ray ray, float limit, LayerSet layers, ReadOnlySpan<SceneNode> except, List<RayHit> hits)
    {
        if (IsEmpty) return;

        var stretch = new Stretch(ray, limit);
        if (stretch.Crosses(m_Tree.Nodes[m_Tree.Root].ExpandedBox))
        {
            CastBelow(m_Tree.Root, stretch, layers, except, hits);
        }
    }

    private static bool IsWithinAny(SceneNode node, ReadOnlySpan<SceneNode> ancestors)
    {
        foreach (SceneNode ancestor in ancestors)
        {
            if (node.IsWithin(ancestor)) return true;
        }

        return false;
    }

    // The library's own cast sorts the branches by distance, which only pays when the first hit ends the search.
    private void CastBelow(
        int branch, in Stretch stretch, LayerSet layers, ReadOnlySpan<SceneNode> except, List<RayHit> hits)
    {
        var nodes = m_Tree.Nodes;
        while (!nodes[branch].IsLeaf)
        {
            (int left, int right) = (nodes[branch].Left, nodes[branch].Right);
            bool crossesLeft = stretch.Crosses(nodes[left].ExpandedBox);
            bool crossesRight = stretch.Crosses(nodes[right].ExpandedBox);
            if (!(crossesLeft | crossesRight)) return;

            if (crossesLeft & crossesRight) CastBelow(left, stretch, layers, except, hits);
            branch = crossesRight ? right : left;
        }

        var proxy = (ShapeProxy)nodes[branch].Proxy!;
        if (!layers.Contains(proxy.Owner.Layer) || IsWithinAny(proxy.Owner.Node, except)) return;

        if (proxy.Cast(stretch.Ray, stretch.Limit, out RayHit hit)) hits.Add(hit);
    }

    private readonly struct OverlapSink(Bounds box, List<ShapeProxy> found) : ISink<IDynamicTreeProxy>
    {
        public void Add(in IDynamicTreeProxy item)
        {
            var proxy = (ShapeProxy)item;
            if (proxy.Bounds.Overlaps(box)) found.Add(proxy);
        }
    }
}
