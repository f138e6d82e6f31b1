namespace Corvane.Framework;

/// <summary>What a <see cref="SpatialGrid{T}"/> stores. It stands where its node stands.</summary>
public interface GridItem
{
    SceneNode Node { get; }

    /// <summary>Unique among the items of one grid.</summary>
    int Code { get; }
}

/// <summary>
/// Finds the items near a point, where they are now. Only items that moved are filed again. A cell keeps the places of
/// its items beside them, so that a search reads one run of memory per cell and touches only the items it finds.
/// </summary>
public sealed class SpatialGrid<T>(float cellSize = 8f)
    where T : class, GridItem
{
    private const float FARTHEST_CELL = 30000f;

    private readonly Dictionary<int, Entry> m_Entries = [];
    private readonly CellTable m_Cells = new();
    private readonly List<Entry> m_Moved = [];
    private readonly Stack<Entry> m_Spare = new();

    public int Count => m_Entries.Count;

    public void Insert(T item)
    {
        if (m_Entries.ContainsKey(item.Code)) return;

        Entry entry = m_Entries[item.Code] = m_Spare.TryPop(out Entry? spare) ? spare : new Entry(m_Moved);
        entry.Item = item;
        item.Node.Moved += entry.OnMoved;
        entry.OnMoved();
    }

    public void Remove(T item)
    {
        if (!m_Entries.Remove(item.Code, out Entry? entry)) return;

        item.Node.Moved -= entry.OnMoved;
        if (entry.IsFiled) m_Cells.At(entry.X, entry.Z).Remove(entry.Item!);
        (entry.Item, entry.IsFiled) = (null, false);
        m_Spare.Push(entry);
    }

    /// <summary>Empties the list, then fills it with the items at most <paramref name="radius"/> away.</summary>
    public void Find(Vector3 point, float radius, List<T> results, T? except = null)
    {
        var sink = new ItemSink(results);
        Collect(point, radius, ref sink, except);
    }

    /// <summary>
    /// As <see cref="Find(Vector3, float, List{T}, T)"/>, with where each item stands, which spares the caller a read
    /// of each item's node.
    /// </summary>
    public void Find(Vector3 point, float radius, List<(T Item, Vector3 Position)> results, T? except = null)
    {
        var sink = new PlacedSink(results);
        Collect(point, radius, ref sink, except);
    }

    private void Collect<TSink>(Vector3 point, float radius, ref TSink results, T? except)
        where TSink : struct, ISink
    {
        results.Clear();
        if (!(radius >= 0f)) return;

        FileMoved();
        int left = CellOf(point.X - radius), right = CellOf(point.X + radius);
        int near = CellOf(point.Z - radius), far = CellOf(point.Z + radius);
        if ((right - left + 1L) * (far - near + 1L) > m_Entries.Count)
        {
            foreach (Entry entry in m_Entries.Values)
            {
                if (Vector3.DistanceSquared(entry.Position, point) <= radius * radius && entry.Item != except)
                {
                    results.Add(entry.Item!, entry.Position);
                }
            }

            return;
        }

        float reach = radius * radius;
        for (int x = left; x <= right; x++)
        {
            for (int z = near; z <= far; z++)
            {
                ref readonly Cell cell = ref m_Cells.Find(x, z);
                foreach (ref readonly Slot slot in cell.Slots)
                {
                    if (Vector3.DistanceSquared(slot.Position, point) <= reach && slot.Item != except)
                    {
                        results.Add(slot.Item, slot.Position);
                    }
                }
            }
        }
    }

    private int CellOf(float coordinate) =>
        (int)MathF.Floor(Math.Clamp(coordinate / cellSize, -FARTHEST_CELL, FARTHEST_CELL));

    private void FileMoved()
    {
        foreach (Entry entry in m_Moved)
        {
            entry.IsQueued = false;
            if (entry.Item is null) continue;

            entry.Position = entry.Item.Node.Position;
            (int x, int z) = (CellOf(entry.Position.X), CellOf(entry.Position.Z));
            if (entry.IsFiled && (entry.X, entry.Z) == (x, z))
            {
                m_Cells.At(x, z).Follow(entry.Item, entry.Position);
                continue;
            }

            if (entry.IsFiled) m_Cells.At(entry.X, entry.Z).Remove(entry.Item);
            (entry.X, entry.Z, entry.IsFiled) = (x, z, true);
            m_Cells.At(x, z).Add(entry.Item, entry.Position);
        }

        m_Moved.Clear();
    }

    private interface ISink
    {
        void Clear();

        void Add(T item, Vector3 position);
    }

    private readonly struct ItemSink(List<T> results) : ISink
    {
        public void Clear() => results.Clear();

        public void Add(T item, Vector3 position) => results.Add(item);
    }

    private readonly struct PlacedSink(List<(T Item, Vector3 Position)> results) : ISink
    {
        public void Clear() => results.Clear();

        public void Add(T item, Vector3 position) => results.Add((item, position));
    }

    /// <summary>An item as its cell files it.</summary>
    private struct Slot
    {
        public Vector3 Position;
        public T Item;
    }

    /// <summary>The items of one cell, in the order in which they came into it.</summary>
    private struct Cell
    {
        public int X, Z;
        public int Count;
        public Slot[]? Items;

        public readonly ReadOnlySpan<Slot> Slots => Items.AsSpan(0, Count);

        public void Add(T item, Vector3 position)
        {
            if (Count == Items!.Length) Array.Resize(ref Items, Count * 2);
            Items[Count++] = new Slot { Position = position, Item = item };
        }

        public readonly void Follow(T item, Vector3 position) => Items![IndexOf(item)].Position = position;

        public void Remove(T item)
        {
            int index = IndexOf(item);
            Array.Copy(Items!, index + 1, Items!, index, Count - index - 1);
            Items![--Count] = default;
        }

        private readonly int IndexOf(T item)
        {
            int index = 0;
            while (Items![index].Item != item) index++;
            return index;
        }
    }

    /// <summary>
    /// The cells by place, in one array with no object per cell. The cells of a row lie side by side, so that a search
    /// reads a few lines of the array and then each cell's items. A cell, once made, stays.
    /// </summary>
    private sealed class CellTable
    {
        private static readonly Cell s_None;

        private Cell[] m_Cells = new Cell[16];
        private int m_Count;

        /// <summary>The cell at a place, or an empty one that is not stored.</summary>
        public ref readonly Cell Find(int x, int z)
        {
            ref Cell cell = ref m_Cells[PlaceOf(x, z)];
            return ref cell.Items is null ? ref s_None : ref cell;
        }

        /// <summary>The cell at a place, made if there was none.</summary>
        public ref Cell At(int x, int z)
        {
            int place = PlaceOf(x, z);
            if (m_Cells[place].Items is not null) return ref m_Cells[place];

            if (2 * (m_Count + 1) > m_Cells.Length)
            {
                Grow();
                place = PlaceOf(x, z);
            }

            m_Count++;
            ref Cell made = ref m_Cells[place];
            (made.X, made.Z, made.Items) = (x, z, new Slot[4]);
            return ref made;
        }

        /// <summary>Where the cell lies, or where it would go. Rows are spread; the cells of a row follow.</summary>
        private int PlaceOf(int x, int z)
        {
            int mask = m_Cells.Length - 1;
            for (int place = (int)((uint)x * 0x9E3779B1u + (uint)z) & mask; ; place = (place + 1) & mask)
            {
                ref Cell cell = ref m_Cells[place];
                if (cell.Items is null || (cell.X == x && cell.Z == z)) return place;
            }
        }

        private void Grow()
        {
            Cell[] old = m_Cells;
            m_Cells = new Cell[old.Length * 2];
            foreach (Cell cell in old)
            {
                if (cell.Items is not null) m_Cells[PlaceOf(cell.X, cell.Z)] = cell;
            }
        }
    }

    private sealed class Entry
    {
        public readonly Action OnMoved;
        public T? Item;
        public Vector3 Position;
        public int X, Z;

        /// <summary>Whether the item lies in the cell at <see cref="X"/> and <see cref="Z"/>.</summary>
        public bool IsFiled;
        public bool IsQueued;

        public Entry(List<Entry> moved) => OnMoved = () =>
        {
            if (!IsQueued) moved.Add(this);
            IsQueued = true;
        };
    }
}
