namespace Corvane.Navigation;

public sealed partial class GridMap
{
    private const int STRAIGHT_DIRECTIONS = 4;

    // Whole numbers whose ratio is the square root of 2 to seven digits, so that equally long ways tie exactly.
    private const int STRAIGHT_COST = 985;
    private const int DIAGONAL_COST = 1393;

    private static readonly (int X, int Y)[] s_Directions =
        [(1, 0), (0, 1), (-1, 0), (0, -1), (1, 1), (-1, 1), (-1, -1), (1, -1)];

    private readonly SearchNode[] m_Nodes;
    private readonly byte[] m_Exits;
    private readonly int[] m_Steps;
    private int m_Search;

    /// <summary>An A* search from the end back to the start, so that the parents lead the way.</summary>
    private protected override void SearchWithinArea(Spot start, Spot end, Route route)
    {
        int search = ++m_Search, columns = Squares.Columns;
        (m_OpenCount, m_Held) = (0, NONE);
        (int goalRow, int goalColumn) = Math.DivRem(start.Cell, columns);
        m_Nodes[end.Cell] = new SearchNode { Search = search, Parent = end.Cell };
        Open(end.Cell, 0L);
        for (int cell = Pop(); cell != start.Cell; cell = TakeNext())
        {
            int cost = m_Nodes[cell].Cost;
            (int row, int column) = Math.DivRem(cell, columns);
            (int across, int along) = (goalColumn - column, goalRow - row);
            for (int exits = m_Exits[cell]; exits != 0; exits &= exits - 1)
            {
                int direction = BitOperations.TrailingZeroCount(exits);
                int next = cell + m_Steps[direction];
                int reached = cost + (direction < STRAIGHT_DIRECTIONS ? STRAIGHT_COST : DIAGONAL_COST);
                ref SearchNode node = ref m_Nodes[next];
                bool isKnown = node.Search == search;
                if (isKnown && node.Cost <= reached) continue;

                (int x, int y) = s_Directions[direction];
                int estimate = LeastCost(Math.Abs(across - x), Math.Abs(along - y));

                // Among equals the cell nearest to the goal goes first, which keeps the search narrow on open ground.
                long key = (long)(reached + estimate) << 32 | (uint)estimate;
                (node.Parent, node.Cost) = (cell, reached);
                if (isKnown && node.Slot != CLOSED)
                {
                    MoveUp(node.Slot, key, next);
                    continue;
                }

                node.Search = search;
                Hold(next, key);
            }
        }

        route.RawLength = m_Nodes[start.Cell].Cost * Squares.Spacing / STRAIGHT_COST;
        Straighten(start, end, route);
    }

    private static int LeastCost(int columns, int rows) =>
        STRAIGHT_COST * Math.Abs(columns - rows) + DIAGONAL_COST * Math.Min(columns, rows);

    /// <summary>Keeps a cell as a corner only when the one after it is out of sight of the last corner.</summary>
    private void Straighten(Spot start, Spot end, Route route)
    {
        route.Add(start);

        // A line stays within the box of its end cells, so a cell in a box of open cells around the last corner is
        // in sight of it without walking the line.
        (int row, int column) = Math.DivRem(start.Cell, Squares.Columns);
        var box = new Box(column, row);
        bool isOpen = true;
        for (int cell = start.Cell; cell != end.Cell; cell = m_Nodes[cell].Parent)
        {
            int next = m_Nodes[cell].Parent;
            (row, column) = Math.DivRem(next, Squares.Columns);
            if (box.Grow(column, row) && isOpen) isOpen = IsOpenBetween(box.Left, box.Bottom, box.Right, box.Top);
            bool isEnd = next == end.Cell;
            if (!isEnd && isOpen || IsClear(route.End, isEnd ? end.Point : CentreOf(next))) continue;

            route.Add(new Spot(CentreOf(cell), cell));
            (row, column) = Math.DivRem(cell, Squares.Columns);
            (box, isOpen) = (new Box(column, row), true);
        }

        route.Add(end);
    }

    private byte FindExits(int cell)
    {
        (int row, int column) = Math.DivRem(cell, Squares.Columns);
        int exits = 0;
        for (int direction = 0; direction < s_Directions.Length; direction++)
        {
            (int x, int y) = s_Directions[direction];
            bool isFree = IsWalkable(column + x, row + y) && IsWalkable(column + x, row) && IsWalkable(column, row + y);
            if (isFree) exits |= 1 << direction;
        }

        return (byte)exits;
    }

    /// <summary>The columns and rows from the lowest to the highest of some cells.</summary>
    private struct Box(int column, int row)
    {
        public int Left = column, Right = column, Bottom = row, Top = row;

        /// <summary>Takes in a cell; false when it was in already.</summary>
        public bool Grow(int column, int row)
        {
            bool isOutside = column < Left || column > Right || row < Bottom || row > Top;
            (Left, Right) = (Math.Min(Left, column), Math.Max(Right, column));
            (Bottom, Top) = (Math.Min(Bottom, row), Math.Max(Top, row));
            return isOutside;
        }
    }

    private struct SearchNode
    {
        public int Search;
        public int Parent;
        public int Cost;

        /// <summary>The cell's place in the open heap, or <see cref="CLOSED"/>.</summary>
        public int Slot;
    }
}
