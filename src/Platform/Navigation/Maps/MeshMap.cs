namespace Corvane.Navigation;

/// <summary>A navigation mesh: convex cells that meet along whole edges.</summary>
public sealed class MeshMap : WalkMap
{
    // Metres inside a cell that snapped and sliding points are put.
    private const float INSET = 2e-3f;

    private const int MOST_GLANCES = 3;

    private readonly MeshCells m_Cells;
    private readonly MeshSearch m_Search;

    // For each square, by row and then column, the open cells that reach into it.
    private readonly int[][] m_CellsBySquare;

    /// <param name="cells">The corners of each cell, counter-clockwise. Neighbours share their corners exactly.</param>
    /// <param name="smallestArea">Square metres; a smaller pocket that is cut off from the rest is left out.</param>
    internal MeshMap(IReadOnlyList<Vector2[]> cells, float smallestArea)
    {
        m_Cells = MeshBuild.Link(cells);
        m_Search = new MeshSearch(m_Cells);
        FindAreas(cells.Count, m_Cells.SizeOf, smallestArea);
        Squares = MeshBuild.SquaresFor(cells);
        m_CellsBySquare = MeshBuild.SortIntoSquares(cells, m_Cells, Squares, IsOpen);
    }

    public override Spot Locate(Vector2 point)
    {
        (int column, int row) = Squares.SquareNear(point);
        foreach (int cell in m_CellsBySquare[row * Squares.Columns + column])
        {
            if (m_Cells.IsWithin(cell, point, MeshCells.TOLERANCE)) return new Spot(point, cell);
        }

        return Spot.OffMap(point);
    }

    internal override Vector2 CentreOf(int cell) => m_Cells.CentreOf(cell);

    internal override bool IsClear(Spot from, Vector2 to) => m_Cells.Trace(from, to, out _) == Vector2.Zero;

    internal override Spot Slide(Spot from, Vector2 to)
    {
        for (int glance = 0; glance < MOST_GLANCES; glance++)
        {
            Vector2 wall = m_Cells.Trace(from, to, out from);
            if (wall == Vector2.Zero) break;

            to += wall * (Vector2.Dot(from.Point - to, wall) + INSET);
        }

        return from;
    }

    private protected override void SearchWithinArea(Spot start, Spot end, Route route) =>
        m_Search.Run(start, end, route);

    private protected override void FindNearestIn(int column, int row, ref Nearest nearest)
    {
        foreach (int cell in m_CellsBySquare[row * Squares.Columns + column])
        {
            if (!IsIn(cell, nearest.Area)) continue;

            foreach (ref readonly MeshEdge edge in m_Cells.EdgesOf(cell))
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
        foreach (ref readonly MeshEdge edge in m_Cells.EdgesOf(cell))
        {
            if (!edge.IsWall) neighbours.Add(edge.Neighbour);
        }
    }
}
