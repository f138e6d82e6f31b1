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
    private readonly PriorityQueue<int, long> m_Open = new();
    private int m_Search;

    /// <summary>An A* search from the end back to the start, so that the parents lead the way.</summary>
    private protected override void SearchWithinArea(Spot start, Spot end, Route route)
    {
        m_Search++;
        m_Open.Clear();
        (int goalRow, int goalColumn) = Math.DivRem(start.Cell, Squares.Columns);
        Reach(end.Cell, end.Cell, 0, 0);
        for (int cell = m_Open.Dequeue(); cell != start.Cell; cell = m_Open.Dequeue())
        {
            ref SearchNode node = ref m_Nodes[cell];
            if (node.IsClosed) continue;

            node.IsClosed = true;
            (int row, int column) = Math.DivRem(cell, Squares.Columns);
            for (int exits = node.Exits; exits != 0; exits &= exits - 1)
            {
                int direction = BitOperations.TrailingZeroCount(exits);
                (int x, int y) = s_Directions[direction];
                int next = cell + y * Squares.Columns + x;
                int cost = node.Cost + (direction < STRAIGHT_DIRECTIONS ? STRAIGHT_COST : DIAGONAL_COST);
                if (m_Nodes[next].Search == m_Search && m_Nodes[next].Cost <= cost) continue;

                Reach(next, cell, cost, LeastCost(Math.Abs(goalColumn - column - x), Math.Abs(goalRow - row - y)));
            }
        }

        route.RawLength = m_Nodes[start.Cell].Cost * Squares.Spacing / STRAIGHT_COST;
        Straighten(start, end, route);
    }

    private static int LeastCost(int columns, int rows) =>
        STRAIGHT_COST * Math.Abs(columns - rows) + DIAGONAL_COST * Math.Min(columns, rows);

    private void Reach(int cell, int parent, int cost, int estimate)
    {
        ref SearchNode node = ref m_Nodes[cell];
        (node.Search, node.Parent, node.Cost, node.IsClosed) = (m_Search, parent, cost, false);

        // Among equals the cell nearest to the goal goes first, which keeps the search narrow on open ground.
        m_Open.Enqueue(cell, (long)(cost + estimate) << 32 | (uint)estimate);
    }

    /// <summary>Keeps a cell as a corner only when the one after it is out of sight of the last corner.</summary>
    private void Straighten(Spot start, Spot end, Route route)
    {
        route.Add(start);
        for (int cell = start.Cell; cell != end.Cell; cell = m_Nodes[cell].Parent)
        {
            int next = m_Nodes[cell].Parent;
            if (IsClear(route.End, next == end.Cell ? end.Point : CentreOf(next))) continue;

            route.Add(new Spot(CentreOf(cell), cell));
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

    private struct SearchNode
    {
        public int Search;
        public int Parent;
        public int Cost;
        public byte Exits;
        public bool IsClosed;
    }
}
