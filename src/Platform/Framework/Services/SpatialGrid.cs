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
    private readonly Dictionary<int, Cell> m_Cells = [];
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
        entry.Cell?.Remove(entry);
        (entry.Item, entry.Cell) = (null, null);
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
                if (!m_Cells.TryGetValue(Key(x, z), out Cell? cell)) continue;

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

    private static int Key(int x, int z) => x * 65521 + z;

    private int CellOf(float coordinate) =>
        (int)MathF.Floor(Math.Clamp(coordinate / cellSize, -FARTHEST_CELL, FARTHEST_CELL));

    private void FileMoved()
    {
        foreach (Entry entry in m_Moved)
        {
            entry.IsQueued = false;
            if (entry.Item is null) continue;

            entry.Position = entry.Item.Node.Position;
            int key = Key(CellOf(entry.Position.X), CellOf(entry.Position.Z));
            if (entry.Cell is not null && entry.Key == key)
            {
                entry.Cell.Follow(entry);
                continue;
            }

            entry.Cell?.Remove(entry);
            entry.Key = key;
            entry.Cell = m_Cells.TryGetValue(key, out Cell? cell) ? cell : m_Cells[key] = new Cell();
            entry.Cell.Add(entry);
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
        public Entry Entry;
    }

    /// <summary>The items of one cell, in the order in which they came into it.</summary>
    private sealed class Cell
    {
        private Slot[] m_Slots = new Slot[4];
        private int m_Count;

        public ReadOnlySpan<Slot> Slots => m_Slots.AsSpan(0, m_Count);

        public void Add(Entry entry)
        {
            if (m_Count == m_Slots.Length) Array.Resize(ref m_Slots, m_Count * 2);
            m_Slots[m_Count++] = new Slot { Position = entry.Position, Item = entry.Item!, Entry = entry };
        }

        public void Follow(Entry entry) => m_Slots[IndexOf(entry)].Position = entry.Position;

        public void Remove(Entry entry)
        {
            int index = IndexOf(entry);
            Array.Copy(m_Slots, index + 1, m_Slots, index, m_Count - index - 1);
            m_Slots[--m_Count] = default;
        }

        private int IndexOf(Entry entry)
        {
            int index = 0;
            while (m_Slots[index].Entry != entry) index++;
            return index;
        }
    }

    private sealed class Entry
    {
        public readonly Action OnMoved;
        public T? Item;
        public Vector3 Position;
        public Cell? Cell;
        public int Key;
        public bool IsQueued;

        public Entry(List<Entry> moved) => OnMoved = () =>
        {
            if (!IsQueued) moved.Add(this);
            IsQueued = true;
        };
    }
}
