namespace Thicket.Benchmarks;

public enum GroundKind { Open, Rooms, Obstacles, Maze }

/// <summary>Square grounds of walkable cells, indexed by column and then row, made from a seed.</summary>
internal static class Grounds
{
    private const int ROOM = 24;
    private const int DOOR = 3;
    private const float OBSTACLE_SHARE = 0.3f;

    public static bool[,] Make(GroundKind kind, int side, ulong seed)
    {
        var chance = new Chance(seed);
        return kind switch
        {
            GroundKind.Open => Fill(side, true),
            GroundKind.Rooms => Rooms(side, ref chance),
            GroundKind.Obstacles => Obstacles(side, ref chance),
            _ => Maze(side, ref chance),
        };
    }

    private static bool[,] Fill(int side, bool isWalkable)
    {
        bool[,] cells = new bool[side, side];
        for (int x = 0; x < side; x++)
        {
            for (int y = 0; y < side; y++) cells[x, y] = isWalkable;
        }

        return cells;
    }

    /// <summary>Square rooms with walls one cell thick, and a door at a random place in each wall.</summary>
    private static bool[,] Rooms(int side, ref Chance chance)
    {
        bool[,] cells = Fill(side, true);
        for (int wall = ROOM; wall < side; wall += ROOM)
        {
            for (int i = 0; i < side; i++) (cells[wall, i], cells[i, wall]) = (false, false);
        }

        for (int wall = ROOM; wall < side; wall += ROOM)
        {
            for (int room = 0; room < side; room += ROOM)
            {
                int door = room + 1 + chance.Below(ROOM - DOOR - 1);
                for (int i = door; i < Math.Min(side, door + DOOR); i++)
                {
                    (cells[wall, i], cells[i, wall]) = (true, true);
                }
            }
        }

        return cells;
    }

    /// <summary>Cells blocked one by one, each with the same chance.</summary>
    private static bool[,] Obstacles(int side, ref Chance chance)
    {
        bool[,] cells = new bool[side, side];
        for (int x = 0; x < side; x++)
        {
            for (int y = 0; y < side; y++) cells[x, y] = chance.Unit() >= OBSTACLE_SHARE;
        }

        return cells;
    }

    /// <summary>A maze with passages one cell wide and a single way between any two cells, dug depth first.</summary>
    private static bool[,] Maze(int side, ref Chance chance)
    {
        bool[,] cells = Fill(side, false);
        int rooms = (side - 1) / 2;
        Span<(int X, int Y)> ways = [(1, 0), (0, 1), (-1, 0), (0, -1)];
        Span<(int X, int Y)> onward = stackalloc (int, int)[4];
        var dug = new Stack<(int X, int Y)>();
        cells[1, 1] = true;
        dug.Push((0, 0));
        while (dug.TryPeek(out (int X, int Y) at))
        {
            int found = 0;
            foreach ((int x, int y) in ways)
            {
                (int nextX, int nextY) = (at.X + x, at.Y + y);
                bool isInside = (uint)nextX < (uint)rooms && (uint)nextY < (uint)rooms;
                if (isInside && !cells[2 * nextX + 1, 2 * nextY + 1]) onward[found++] = (nextX, nextY);
            }

            if (found == 0)
            {
                dug.Pop();
                continue;
            }

            (int toX, int toY) = onward[chance.Below(found)];
            cells[at.X + toX + 1, at.Y + toY + 1] = true;
            cells[2 * toX + 1, 2 * toY + 1] = true;
            dug.Push((toX, toY));
        }

        return cells;
    }
}

/// <summary>A SplitMix sequence, so that the grounds and ends do not depend on the game's own chance.</summary>
internal struct Chance(ulong seed)
{
    private ulong m_State = seed;

    public float Unit() => (Next() >> 40) / 16777216f;

    public int Below(int count) => (int)(Next() % (ulong)count);

    private ulong Next()
    {
        ulong bits = m_State += 0x9E3779B97F4A7C15;
        bits = (bits ^ bits >> 30) * 0xBF58476D1CE4E5B9;
        bits = (bits ^ bits >> 27) * 0x94D049BB133111EB;
        return bits ^ bits >> 31;
    }
}

