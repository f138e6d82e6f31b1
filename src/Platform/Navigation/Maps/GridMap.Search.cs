namespace Corvane.Navigation;

public sealed partial class GridMap
{
    private const int STRAIGHT_DIRECTIONS = 4;

    // Whole numbers whose ratio is the square root of 2 to seven digits, so that equally long ways tie exactly.
    private const int STRAIGHT_COST = 985;
    private const int DIAGONAL_COST = 1393;

    // The place in the open heap of a cell that has left it.
    private const int CLOSED = -1;

    private static readonly (int X, int Y)[] s_Directions =
        [(1, 0), (0, 1), (-1, 0), (0, -1), (1, 1), (-1, 1), (-1, -1), (1, -1)];

    private readonly SearchNode[] m_Nodes;
    private readonly byte[] m_Exits;
    private (long Key, int Cell)[] m_Open = new (long, int)[64];
    private int m_OpenCount;
    private int m_Search;

    /// <summary>An A* search from the end back to the start, so that the parents lead the way.</summary>
    private protected override void SearchWithinArea(Spot start, Spot end, Route route)
    {
        m_Search++;
        m_OpenCount = 0;
        (int goalRow, int goalColumn) = Math.DivRem(start.Cell, Squares.Columns);
        Reach(end.Cell, end.Cell, 0, 0);
        for (int cell = Pop(); cell != start.Cell; cell = Pop())
        {
            int cost = m_Nodes[cell].Cost;
            (int row, int column) = Math.DivRem(cell, Squares.Columns);
            for (int exits = m_Exits[cell]; exits != 0; exits &= exits - 1)
            {
                int direction = BitOperations.TrailingZeroCount(exits);
                (int x, int y) = s_Directions[direction];
                int next = cell + y * Squares.Columns + x;
                int reached = cost + (direction < STRAIGHT_DIRECTIONS ? STRAIGHT_COST : DIAGONAL_COST);
                if (m_Nodes[next].Search == m_Search && m_Nodes[next].Cost <= reached) continue;

                Reach(next, cell, reached, LeastCost(Math.Abs(goalColumn - column - x), Math.Abs(goalRow - row - y)));
            }
        }

        route.RawLength = m_Nodes[start.Cell].Cost * Squares.Spacing / STRAIGHT_COST;
        Straighten(start, end, route);
    }

    private static int LeastCost(int columns, int rows) =>
        STRAIGHT_COST * Math.Abs(columns - rows) + DIAGONAL_COST * Math.Min(columns, rows);

    /// <summary>Gives a cell a cost that is new, or lower than it had, and puts it in its place in the open heap.</summary>
    private void Reach(int cell, int parent, int cost, int estimate)
    {
        ref SearchNode node = ref m_Nodes[cell];
        bool isOpen = node.Search == m_Search && node.Slot != CLOSED;
        (node.Search, node.Parent, node.Cost) = (m_Search, parent, cost);

        // Among equals the cell nearest to the goal goes first, which keeps the search narrow on open ground.
        long key = (long)(cost + estimate) << 32 | (uint)estimate;
        if (isOpen)
        {
            MoveUp(node.Slot, key, cell);
            return;
        }

        if (m_OpenCount == m_Open.Length) Array.Resize(ref m_Open, m_OpenCount * 2);
        MoveUp(m_OpenCount++, key, cell);
    }

    private int Pop()
    {
        int top = m_Open[0].Cell;
        m_Nodes[top].Slot = CLOSED;
        if (--m_OpenCount > 0) MoveDown(m_Open[m_OpenCount]);
        return top;
    }

    private void MoveUp(int slot, long key, int cell)
    {
        while (slot > 0)
        {
            int parent = (slot - 1) >> 2;
            if (m_Open[parent].Key <= key) break;

            Place(slot, m_Open[parent]);
            slot = parent;
        }

        Place(slot, (key, cell));
    }

    private void MoveDown((long Key, int Cell) entry)
    {
        int slot = 0;
        for (int first = 1; first < m_OpenCount; first = 4 * slot + 1)
        {
            int least = first;
            for (int child = first + 1; child < Math.Min(first + 4, m_OpenCount); child++)
            {
                if (m_Open[child].Key < m_Open[least].Key) least = child;
            }

            if (entry.Key <= m_Open[least].Key) break;

            Place(slot, m_Open[least]);
            slot = least;
        }

        Place(slot, entry);
    }

    private void Place(int slot, (long Key, int Cell) entry)
    {
        m_Open[slot] = entry;
        m_Nodes[entry.Cell].Slot = slot;
    }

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
            if (box.Grow(column, row) && isOpen) isOpen = IsOpenBetween(box.Left, box.Bottom, box.Right + 1, box.Top + 1);
            if (next != end.Cell && isOpen || IsClear(route.End, next == end.Cell ? end.Point : CentreOf(next))) continue;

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
