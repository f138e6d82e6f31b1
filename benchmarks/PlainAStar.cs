namespace Thicket.Benchmarks;

/// <summary>
/// A textbook A* on square cells, the yardstick for the grid map: eight neighbours without cutting corners, the
/// octile distance as its estimate, flat arrays, and a binary heap whose entries move up when a cell's cost improves.
/// Among equal totals the cell with the smaller estimate goes first.
/// </summary>
internal sealed class PlainAStar
{
    // Whole numbers whose ratio is the square root of 2 to six digits.
    private const int STRAIGHT = 408;
    private const int DIAGONAL = 577;

    private const int CLOSED = -1;

    private static readonly (int X, int Y)[] s_Directions =
        [(1, 0), (0, 1), (-1, 0), (0, -1), (1, 1), (-1, 1), (-1, -1), (1, -1)];

    private readonly int m_Width;
    private readonly bool[] m_IsFree;
    private readonly int[] m_Steps;
    private readonly Node[] m_Nodes;
    private readonly (long Key, int Cell)[] m_Heap;
    private int m_Count, m_Search, m_GoalColumn, m_GoalRow;

    /// <param name="walkable">Indexed by column, then row.</param>
    public PlainAStar(bool[,] walkable)
    {
        // A border of blocked cells spares the bounds checks.
        (int columns, int rows) = (walkable.GetLength(0), walkable.GetLength(1));
        m_Width = columns + 2;
        int count = m_Width * (rows + 2);
        m_IsFree = new bool[count];
        for (int x = 0; x < columns; x++)
        {
            for (int y = 0; y < rows; y++) m_IsFree[IndexOf(x, y)] = walkable[x, y];
        }

        m_Steps = Array.ConvertAll(s_Directions, way => way.Y * m_Width + way.X);
        m_Nodes = new Node[count];
        m_Heap = new (long, int)[count];
    }

    /// <summary>Metres when a cell is one metre across.</summary>
    public static float LengthOf(int cost) => (float)cost / STRAIGHT;

    /// <summary>
    /// The least cost from one cell to another, or -1 when there is no way; the cells of the way, from the goal back
    /// to the start, go into <paramref name="way"/>, whose length is returned in <paramref name="cells"/>.
    /// </summary>
    public int Search((int X, int Y) start, (int X, int Y) goal, int[] way, out int cells)
    {
        m_Search++;
        m_Count = 0;
        (int from, int to) = (IndexOf(start.X, start.Y), IndexOf(goal.X, goal.Y));
        (m_GoalColumn, m_GoalRow) = (goal.X + 1, goal.Y + 1);
        Open(from, from, 0, Estimate(goal.X - start.X, goal.Y - start.Y));
        cells = 0;
        while (m_Count > 0)
        {
            int cell = Pop();
            if (cell == to)
            {
                for (int at = to; at != from; at = m_Nodes[at].Parent) way[cells++] = at;
                way[cells++] = from;
                return m_Nodes[to].Cost;
            }

            Expand(cell);
        }

        return -1;
    }

    private int IndexOf(int x, int y) => (y + 1) * m_Width + x + 1;

    private static int Estimate(int across, int along)
    {
        (across, along) = (Math.Abs(across), Math.Abs(along));
        return STRAIGHT * Math.Abs(across - along) + DIAGONAL * Math.Min(across, along);
    }

    private void Expand(int cell)
    {
        int cost = m_Nodes[cell].Cost;
        (int row, int column) = Math.DivRem(cell, m_Width);
        (int across, int along) = (m_GoalColumn - column, m_GoalRow - row);
        int free = 0;
        for (int direction = 0; direction < 4; direction++)
        {
            if (m_IsFree[cell + m_Steps[direction]]) free |= 1 << direction;
        }

        for (int direction = 0; direction < 8; direction++)
        {
            // A diagonal step needs both straight steps beside it.
            int needs = direction < 4 ? 1 << direction : 1 << (direction - 4) | 1 << ((direction - 3) & 3);
            int next = cell + m_Steps[direction];
            if ((free & needs) != needs || direction >= 4 && !m_IsFree[next]) continue;

            int reached = cost + (direction < 4 ? STRAIGHT : DIAGONAL);
            ref Node node = ref m_Nodes[next];
            if (node.Search != m_Search)
            {
                (int x, int y) = s_Directions[direction];
                Open(next, cell, reached, Estimate(across - x, along - y));
            }
            else if (node.Slot != CLOSED && reached < node.Cost)
            {
                long estimate = (uint)m_Heap[node.Slot].Key;
                (node.Cost, node.Parent) = (reached, cell);
                MoveUp(node.Slot, (reached + estimate) << 32 | estimate, next);
            }
        }
    }

    private void Open(int cell, int parent, int cost, int estimate)
    {
        (m_Nodes[cell].Search, m_Nodes[cell].Cost, m_Nodes[cell].Parent) = (m_Search, cost, parent);
        MoveUp(m_Count++, (long)(cost + estimate) << 32 | (uint)estimate, cell);
    }

    private int Pop()
    {
        int top = m_Heap[0].Cell;
        m_Nodes[top].Slot = CLOSED;
        if (--m_Count > 0) MoveDown(m_Heap[m_Count]);
        return top;
    }

    private void MoveUp(int slot, long key, int cell)
    {
        while (slot > 0)
        {
            int parent = (slot - 1) >> 1;
            if (m_Heap[parent].Key <= key) break;

            Place(slot, m_Heap[parent]);
            slot = parent;
        }

        Place(slot, (key, cell));
    }

    private void MoveDown((long Key, int Cell) entry)
    {
        int slot = 0;
        for (int child = 1; child < m_Count; child = 2 * slot + 1)
        {
            if (child + 1 < m_Count && m_Heap[child + 1].Key < m_Heap[child].Key) child++;
            if (entry.Key <= m_Heap[child].Key) break;

            Place(slot, m_Heap[child]);
            slot = child;
        }

        Place(slot, entry);
    }

    private void Place(int slot, (long Key, int Cell) entry)
    {
        m_Heap[slot] = entry;
        m_Nodes[entry.Cell].Slot = slot;
    }

    private struct Node
    {
        public int Search;
        public int Cost;
        public int Parent;
        public int Slot;
    }
}
