namespace Corvane.Runtime.Behavior;

/// <summary>
/// A graph's nodes numbered by their place in it, once, when the graph gets its nodes. A processor's run-time data
/// turns each place into the slot where that node's status and record lie, so a running node finds them without a
/// lookup by id.
/// </summary>
internal sealed class NodeOrder
{
    public NodeOrder(TNode[] nodes)
    {
        Nodes = nodes;
        for (int place = 0; place < nodes.Length; place++) nodes[place]?.Enlist(this, place);
    }

    public TNode[] Nodes { get; }
}
