namespace Corvane.Navigation;

/// <summary>The convex cells of a navigation mesh, as their edges, each cell's counter-clockwise in a row.</summary>
internal sealed class MeshCells
{
    /// <summary>Metres outside a cell that still count as in it.</summary>
    public const float TOLERANCE = 2e-4f;

    private readonly MeshEdge[] m_Edges;
    private readonly int[] m_FirstEdges;

    /// <param name="firstEdges">Where each cell's edges begin, and after the last cell where they end.</param>
    public MeshCells(MeshEdge[] edges, int[] firstEdges) => (m_Edges, m_FirstEdges) = (edges, firstEdges);

    public int Count => m_FirstEdges.Length - 1;

    /// <summary>The edges of all cells; those of a cell run from its first edge up to the next cell's.</summary>
    public ReadOnlySpan<MeshEdge> Edges => m_Edges;

    public int FirstEdgeOf(int cell) => m_FirstEdges[cell];

    public ReadOnlySpan<MeshEdge> EdgesOf(int cell) => m_Edges.AsSpan(m_FirstEdges[cell]..m_FirstEdges[cell + 1]);

    public Vector2 CentreOf(int cell)
    {
        Vector2 sum = default;
        foreach (ref readonly MeshEdge edge in EdgesOf(cell)) sum += edge.From;
        return sum / EdgesOf(cell).Length;
    }

    /// <summary>Square metres.</summary>
    public float SizeOf(int cell)
    {
        ReadOnlySpan<MeshEdge> edges = EdgesOf(cell);
        float size = 0f;
        foreach (ref readonly MeshEdge edge in edges) size += edge.Length * edge.DepthOf(edges[0].From) / 2f;
        return size;
    }

    /// <summary>Whether a point lies in a cell or within so many metres outside it.</summary>
    public bool IsWithin(int cell, Vector2 point, float margin)
    {
        foreach (ref readonly MeshEdge edge in EdgesOf(cell))
        {
            if (edge.DepthOf(point) < -margin) return false;
        }

        return true;
    }

    /// <summary>Walks a line from cell to cell. Returns the inward normal of the wall that ends it, or zero.</summary>
    public Vector2 Trace(Spot from, Vector2 to, out Spot reached)
    {
        reached = from;
        for (int visited = 0; visited <= Count; visited++)
        {
            (int exit, float exitShare) = (-1, float.PositiveInfinity);
            for (int i = m_FirstEdges[reached.Cell]; i < m_FirstEdges[reached.Cell + 1]; i++)
            {
                float beyond = -m_Edges[i].DepthOf(to);
                if (beyond <= TOLERANCE) continue;

                float before = MathF.Max(0f, m_Edges[i].DepthOf(from.Point));
                float share = before / (before + beyond);
                if (share < exitShare) (exit, exitShare) = (i, share);
            }

            if (exit < 0)
            {
                reached = reached with { Point = to };
                return Vector2.Zero;
            }

            ref readonly MeshEdge edge = ref m_Edges[exit];
            Vector2 crossing = Vector2.Lerp(from.Point, to, exitShare).NearestOnSegment(edge.From, edge.To);
            reached = new Spot(crossing, edge.IsWall ? reached.Cell : edge.Neighbour);
            if (edge.IsWall) return edge.Inward;
        }

        // Only rounding can send a line round in circles; it counts as blocked.
        return (from.Point - to).Normalized;
    }
}
