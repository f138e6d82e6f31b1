using System.Runtime.InteropServices;

namespace Corvane.Navigation;

/// <summary>
/// Finds ways across the cells of a navigation mesh: an A* search that enters each cell where its edge best serves the
/// way to the end, and a funnel that pulls the way taut. Its buffers are reused from search to search.
/// </summary>
internal sealed class MeshSearch(MeshCells cells)
{
    private readonly MeshCells m_Cells = cells;
    private readonly SearchNode[] m_Nodes = new SearchNode[cells.Count];
    private readonly PriorityQueue<int, int> m_Open = new();
    private readonly List<int> m_Gates = [];
    private int m_Search;

    /// <summary>Adds to an empty route the way between two spots, which must lie in cells of one area.</summary>
    public void Run(Spot start, Spot end, Route route)
    {
        m_Search++;
        m_Open.Clear();
        float straight = Vector2.Distance(start.Point, end.Point);
        m_Nodes[start.Cell] = new SearchNode { Search = m_Search, Entry = start.Point, Total = straight };
        for (int cell = start.Cell; cell != end.Cell; cell = m_Open.Dequeue())
        {
            if (!m_Nodes[cell].IsClosed) Expand(cell, end.Point);
        }

        m_Gates.Clear();
        for (int cell = end.Cell; cell != start.Cell; cell = m_Nodes[cell].Parent) m_Gates.Add(m_Nodes[cell].Gate);
        m_Gates.Reverse();
        route.RawLength = m_Nodes[end.Cell].Total;
        PullString(start, end, route);
    }

    /// <summary>The point of an edge through which the way from a point in its cell to the goal is shortest.</summary>
    private static Vector2 BestCrossing(in MeshEdge edge, Vector2 from, Vector2 goal)
    {
        float near = MathF.Abs(edge.DepthOf(from)), far = MathF.Abs(edge.DepthOf(goal));
        Vector2 along = -edge.Inward.Left, aim = from + (goal - from) * (near / (near + far + 1e-9f)) - edge.From;
        return edge.From + along * float.ClampNative(aim.X * along.X + aim.Y * along.Y, 0f, edge.Length);
    }

    private void Expand(int cell, Vector2 goal)
    {
        m_Nodes[cell].IsClosed = true;
        (Vector2 from, float walked) = (m_Nodes[cell].Entry, m_Nodes[cell].Cost);
        ReadOnlySpan<MeshEdge> edges = m_Cells.Edges;
        for (int gate = m_Cells.FirstEdgeOf(cell), last = m_Cells.FirstEdgeOf(cell + 1); gate < last; gate++)
        {
            ref readonly MeshEdge edge = ref edges[gate];
            if (edge.IsWall) continue;

            ref SearchNode next = ref m_Nodes[edge.Neighbour];
            bool isKnown = next.Search == m_Search;
            if (isKnown && next.IsClosed) continue;

            Vector2 entry = BestCrossing(edge, from, goal);
            float cost = walked + Vector2.Distance(from, entry), total = cost + Vector2.Distance(entry, goal);
            if (isKnown && next.Total <= total) continue;

            (next.Search, next.IsClosed, next.Parent, next.Gate) = (m_Search, false, cell, gate);
            (next.Entry, next.Cost, next.Total) = (entry, cost, total);

            // The bits of positive floats sort as the floats do, and compare faster.
            m_Open.Enqueue(edge.Neighbour, BitConverter.SingleToInt32Bits(total));
        }
    }

    /// <summary>Narrows a funnel gate by gate; where one side crosses the other, the way turns a corner.</summary>
    private void PullString(Spot start, Spot end, Route route)
    {
        ReadOnlySpan<int> gates = CollectionsMarshal.AsSpan(m_Gates);
        ReadOnlySpan<MeshEdge> edges = m_Cells.Edges;
        route.Add(start);
        Vector2 apex = start.Point, left = default, right = default;
        int leftGate = 0, rightGate = 0;
        for (int i = 0; i <= gates.Length; i++)
        {
            bool isEnd = i == gates.Length;
            Vector2 toLeft = (isEnd ? end.Point : edges[gates[i]].To) - apex;
            Vector2 toRight = (isEnd ? end.Point : edges[gates[i]].From) - apex;
            bool turnsLeft = left.Cross(toRight) > 0f;
            if (turnsLeft || right.Cross(toLeft) < 0f)
            {
                i = turnsLeft ? leftGate : rightGate;
                ref readonly MeshEdge gate = ref edges[gates[i]];
                route.Add(new Spot(turnsLeft ? gate.ClearTo : gate.ClearFrom, gate.Neighbour));
                (apex, left, right) = (turnsLeft ? gate.To : gate.From, default, default);
                continue;
            }

            // A gate that the apex already lies on narrows nothing.
            bool isOnGate = !isEnd && edges[gates[i]].DepthOf(apex) <= MeshCells.TOLERANCE;
            if (isEnd || isOnGate && left == default && right == default) continue;
            if (right.Cross(toRight) >= 0f) (right, rightGate) = (toRight, i);
            if (left.Cross(toLeft) <= 0f) (left, leftGate) = (toLeft, i);
        }

        route.Add(end);
    }

    private struct SearchNode
    {
        public Vector2 Entry;
        public float Cost;
        public float Total;
        public int Search;
        public int Parent;

        /// <summary>The parent's edge through which the cell is entered.</summary>
        public int Gate;

        public bool IsClosed;
    }
}
