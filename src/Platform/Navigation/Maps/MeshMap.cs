namespace Corvane.Navigation;

/// <summary>A navigation mesh: convex cells that meet along whole edges.</summary>
public sealed partial class MeshMap : WalkMap
{
    // Metres: how far outside a cell still counts as in it, and how far inside snapped and sliding points are put.
    private const float TOLERANCE = 2e-4f;
    private const float INSET = 2e-3f;

    private const int MOST_GLANCES = 3;

    private readonly Edge[] m_Edges;
    private readonly int[] m_FirstEdges;
    private readonly int[][] m_CellsBySquare;

    /// <param name="cells">The corners of each cell, counter-clockwise. Neighbours share their corners exactly.</param>
    /// <param name="smallestArea">Square metres; a smaller pocket that is cut off from the rest is left out.</param>
    internal MeshMap(IReadOnlyList<Vector2[]> cells, float smallestArea)
    {
        (m_Edges, m_FirstEdges) = Link(cells);
        m_Nodes = new SearchNode[cells.Count];
        FindAreas(cells.Count, SizeOf, smallestArea);
        Squares = SquaresFor(cells);
        m_CellsBySquare = SortIntoSquares(cells);
    }

    public override Spot Locate(Vector2 point)
    {
        (int column, int row) = Squares.SquareNear(point);
        foreach (int cell in m_CellsBySquare[row * Squares.Columns + column])
        {
            if (IsWithin(cell, point, TOLERANCE)) return new Spot(point, cell);
        }

        return Spot.OffMap(point);
    }

    internal override Vector2 CentreOf(int cell)
    {
        Vector2 sum = default;
        foreach (ref readonly Edge edge in EdgesOf(cell)) sum += edge.From;
        return sum / EdgesOf(cell).Length;
    }

    internal override bool IsClear(Spot from, Vector2 to) => Trace(from, to, out _) == Vector2.Zero;

    internal override Spot Slide(Spot from, Vector2 to)
    {
        for (int glance = 0; glance < MOST_GLANCES; glance++)
        {
            Vector2 wall = Trace(from, to, out from);
            if (wall == Vector2.Zero) break;

            to += wall * (Vector2.Dot(from.Point - to, wall) + INSET);
        }

        return from;
    }

    private protected override void FindNearestIn(int column, int row, ref Nearest nearest)
    {
        foreach (int cell in m_CellsBySquare[row * Squares.Columns + column])
        {
            if (!IsIn(cell, nearest.Area)) continue;

            foreach (ref readonly Edge edge in EdgesOf(cell))
            {
                if (!edge.IsWall) continue;

                Vector2 point = nearest.Point.NearestOnSegment(edge.From, edge.To);
                if (Vector2.DistanceSquared(point, nearest.Point) >= nearest.DistanceSquared) continue;

                nearest.Offer(point + (CentreOf(cell) - point).NoLongerThan(INSET), cell);
            }
        }
    }

    private protected override void CollectNeighbours(int cell, List<int> neighbours)
    {
        foreach (ref readonly Edge edge in EdgesOf(cell))
        {
            if (!edge.IsWall) neighbours.Add(edge.Neighbour);
        }
    }

    private ReadOnlySpan<Edge> EdgesOf(int cell) => m_Edges.AsSpan(m_FirstEdges[cell]..m_FirstEdges[cell + 1]);

    private bool IsWithin(int cell, Vector2 point, float margin)
    {
        foreach (ref readonly Edge edge in EdgesOf(cell))
        {
            if (edge.DepthOf(point) < -margin) return false;
        }

        return true;
    }

    /// <summary>Walks a line from cell to cell. Returns the inward normal of the wall that ends it, or zero.</summary>
    private Vector2 Trace(Spot from, Vector2 to, out Spot reached)
    {
        reached = from;
        for (int visited = 0; visited <= m_Nodes.Length; visited++)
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

            ref readonly Edge edge = ref m_Edges[exit];
            Vector2 crossing = Vector2.Lerp(from.Point, to, exitShare).NearestOnSegment(edge.From, edge.To);
            reached = new Spot(crossing, edge.IsWall ? reached.Cell : edge.Neighbour);
            if (edge.IsWall) return edge.Inward;
        }

        // Only rounding can send a line round in circles; it counts as blocked.
        return (from.Point - to).Normalized;
    }

    private struct Edge
    {
        public Vector2 From, To;

        /// <summary>The unit normal that points into the edge's own cell.</summary>
        public Vector2 Inward;

        /// <summary>The ends moved a little off the walls that meet there: where a way that turns there goes.</summary>
        public Vector2 ClearFrom, ClearTo;

        public float Length;
        public int Neighbour;

        public readonly bool IsWall => Neighbour == Spot.NO_CELL;

        /// <summary>Metres from the edge's line, negative outside the cell.</summary>
        public readonly float DepthOf(Vector2 point) => (point.X - From.X) * Inward.X + (point.Y - From.Y) * Inward.Y;
    }
}
