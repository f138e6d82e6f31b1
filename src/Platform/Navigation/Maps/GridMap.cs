namespace Corvane.Navigation;

/// <summary>
/// Square cells with eight neighbours each. A diagonal step needs both cells beside it to be walkable.
/// </summary>
public sealed partial class GridMap : WalkMap
{
    // How far inside a cell a snapped point is kept, in cells, so that rounding cannot put it in the next one.
    private const float INSET = 0.01f;

    private readonly bool[] m_IsWalkable;

    // The closed cells below and to the left of each lattice point, one more of them each way than there are cells.
    private readonly int[] m_ClosedBelow;

    /// <param name="walkable">Indexed by column (x), then row (z).</param>
    /// <param name="origin">The lowest corner of the first cell.</param>
    /// <param name="smallestArea">Square metres; a smaller pocket that is cut off from the rest is left out.</param>
    public GridMap(bool[,] walkable, float cellSize = 1f, Vector2 origin = default, float smallestArea = 0f)
    {
        Squares = new Lattice(origin, cellSize, walkable.GetLength(0), walkable.GetLength(1));
        m_IsWalkable = new bool[Squares.Count];
        for (int cell = 0; cell < Squares.Count; cell++)
        {
            m_IsWalkable[cell] = walkable[cell % Squares.Columns, cell / Squares.Columns];
        }

        FindAreas(Squares.Count, cell => m_IsWalkable[cell] ? cellSize * cellSize : 0f, smallestArea);
        m_Nodes = new SearchNode[Squares.Count];
        m_Exits = new byte[Squares.Count];
        for (int cell = 0; cell < Squares.Count; cell++) m_IsWalkable[cell] = IsOpen(cell);
        for (int cell = 0; cell < Squares.Count; cell++) m_Exits[cell] = FindExits(cell);
        m_ClosedBelow = CountClosed();
        m_Steps = Array.ConvertAll(s_Directions, way => way.Y * Squares.Columns + way.X);
    }

    public override Spot Locate(Vector2 point)
    {
        Vector2 steps = (point - Squares.Origin) / Squares.Spacing;
        (int column, int row) = ((int)MathF.Floor(steps.X), (int)MathF.Floor(steps.Y));
        return IsWalkable(column, row) ? new Spot(point, row * Squares.Columns + column) : Spot.OffMap(point);
    }

    internal override Vector2 CentreOf(int cell) => Squares.CentreOf(cell % Squares.Columns, cell / Squares.Columns);

    internal override bool IsClear(Spot from, Vector2 to)
    {
        if (Locate(to) is not { IsOnMap: true } end) return false;

        (int row, int column) = Math.DivRem(from.Cell, Squares.Columns);
        (int endRow, int endColumn) = Math.DivRem(end.Cell, Squares.Columns);

        // The line never leaves the box of its end cells, so a box without closed cells spares the walk along it.
        if (IsOpenBetween(Math.Min(column, endColumn), Math.Min(row, endRow), Math.Max(column, endColumn),
                Math.Max(row, endRow)))
        {
            return true;
        }

        int across = Math.Sign(endColumn - column), along = Math.Sign(endRow - row);

        // Shares of the line: from one cell border to the next, and up to the first border, on each axis.
        Vector2 pitch = new Vector2(Squares.Spacing) / Vector2.Abs(to - from.Point);
        Vector2 offset = (Squares.CentreOf(column, row) - from.Point) / Squares.Spacing;
        Vector2 border = (offset * new Vector2(across, along) + new Vector2(0.5f)) * pitch;
        while (column != endColumn || row != endRow)
        {
            if (row == endRow || column != endColumn && border.X < border.Y)
            {
                column += across;
                border.X += pitch.X;
            }
            else
            {
                row += along;
                border.Y += pitch.Y;
            }

            if (!m_IsWalkable[row * Squares.Columns + column]) return false;
        }

        return true;
    }

    internal override Spot Slide(Spot from, Vector2 to)
    {
        Vector2 way = Squares.Clamp(to) - from.Point;
        int hops = (int)(2f * way.Length() / Squares.Spacing) + 1;
        Vector2 hop = way / hops, across = hop with { Y = 0f }, along = hop with { X = 0f };
        for (int i = 0; i < hops; i++)
        {
            bool wentAcross = TryHop(ref from, across);
            if (TryHop(ref from, along) && !wentAcross) TryHop(ref from, across);
        }

        return from;
    }

    private protected override void FindNearestIn(int column, int row, ref Nearest nearest)
    {
        int cell = row * Squares.Columns + column;
        if (!IsIn(cell, nearest.Area)) return;

        Vector2 centre = Squares.CentreOf(column, row), half = new((0.5f - INSET) * Squares.Spacing);
        nearest.Offer(Vector2.Clamp(nearest.Point, centre - half, centre + half), cell);
    }

    private protected override void CollectNeighbours(int cell, List<int> neighbours)
    {
        (int row, int column) = Math.DivRem(cell, Squares.Columns);
        foreach ((int x, int y) in s_Directions.AsSpan(0, STRAIGHT_DIRECTIONS))
        {
            if (IsWalkable(column + x, row + y)) neighbours.Add(cell + y * Squares.Columns + x);
        }
    }

    private int[] CountClosed()
    {
        int stride = Squares.Columns + 1;
        int[] closed = new int[stride * (Squares.Rows + 1)];
        for (int row = 0; row < Squares.Rows; row++)
        {
            for (int column = 0, inRow = 0; column < Squares.Columns; column++)
            {
                if (!m_IsWalkable[row * Squares.Columns + column]) inRow++;
                closed[(row + 1) * stride + column + 1] = closed[row * stride + column + 1] + inRow;
            }
        }

        return closed;
    }

    /// <summary>Whether all cells from the first column and row to the last, both included, are open.</summary>
    private bool IsOpenBetween(int column, int row, int lastColumn, int lastRow)
    {
        (int stride, lastColumn, lastRow) = (Squares.Columns + 1, lastColumn + 1, lastRow + 1);
        int below = m_ClosedBelow[lastRow * stride + lastColumn] - m_ClosedBelow[lastRow * stride + column];
        return below == m_ClosedBelow[row * stride + lastColumn] - m_ClosedBelow[row * stride + column];
    }

    private bool IsWalkable(int column, int row) =>
        Squares.Has(column, row) && m_IsWalkable[row * Squares.Columns + column];

    private bool TryHop(ref Spot spot, Vector2 hop)
    {
        Spot next = Locate(spot.Point + hop);
        if (next.IsOnMap) spot = next;
        return next.IsOnMap;
    }
}
