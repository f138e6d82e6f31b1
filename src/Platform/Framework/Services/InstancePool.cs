namespace Corvane.Framework;

/// <summary>
/// Hands out reusable objects. An instance is free again as soon as it is inactive, be it by its own doing or
/// because its lifetime ran out. Instances go with the scene.
/// </summary>
public sealed class InstancePool : SceneService<InstancePool>
{
    private const int LARGEST_PREWARM = 256;

    private readonly Dictionary<(SceneObject? Template, InternKey Collection), Shelf> m_Shelves = [];
    private readonly LiveList<Stock> m_Timed = new();

    /// <summary>An active copy of a template; none without one.</summary>
    /// <param name="size">How many copies to make at first. More are made when all are in use.</param>
    /// <param name="lifetime">Seconds of game time until it returns by itself; negative for never.</param>
    public static SceneObject? Pick(
        SceneObject? template, Vector3 position, Quaternion rotation, int size, float lifetime) =>
        template.IsPresent()
            ? Instance.Pick(Instance.ShelfFor(template, default, size), position, rotation, lifetime)
            : null;

    /// <summary>An active object of a named collection, whose objects start out empty.</summary>
    public static SceneObject Pick(
        InternKey collection, Vector3 position, Quaternion rotation, int size, float lifetime) =>
        Instance.Pick(Instance.ShelfFor(null, collection, size), position, rotation, lifetime);

    protected override void OnUpdate()
    {
        foreach (Stock stock in m_Timed)
        {
            if (stock.Item.IsPresent() && FrameClock.Time < stock.ReturnTime) continue;

            m_Timed.Remove(stock);
            stock.Item.Active = false;
        }
    }

    private SceneObject Pick(Shelf shelf, Vector3 position, Quaternion rotation, float lifetime)
    {
        Stock stock = shelf.TakeFree();
        stock.ReturnTime = FrameClock.Time + lifetime;
        if (lifetime >= 0f) m_Timed.Add(stock);
        else m_Timed.Remove(stock);

        stock.Item.Node.SetParent(shelf.Root.Node);
        stock.Item.Node.SetPose(position, rotation);
        stock.Item.Active = true;
        return stock.Item;
    }

    private Shelf ShelfFor(SceneObject? template, InternKey collection, int size)
    {
        if (m_Shelves.TryGetValue((template, collection), out Shelf? shelf) && shelf.Root.IsPresent()) return shelf;

        foreach (var (key, other) in m_Shelves)
        {
            if (!other.Root.IsPresent()) m_Shelves.Remove(key);
        }

        shelf = m_Shelves[(template, collection)] = new Shelf(template, template?.Name ?? collection.Text);
        for (int i = 0; i < Math.Min(size, LARGEST_PREWARM); i++) shelf.Make();
        return shelf;
    }

    private sealed class Stock(SceneObject item)
    {
        public SceneObject Item { get; } = item;

        public float ReturnTime { get; set; }
    }

    private sealed class Shelf(SceneObject? template, string name)
    {
        private readonly List<Stock> m_Stock = [];
        private int m_Last;

        public SceneObject Root { get; } = new($"{name} Pool") { HideMode = HideMode.NeverSaved };

        /// <summary>Goes round the shelf, so that an object that has just come back rests the longest.</summary>
        public Stock TakeFree()
        {
            for (int tries = m_Stock.Count; tries > 0; tries--)
            {
                m_Last = (m_Last + 1) % m_Stock.Count;
                if (!m_Stock[m_Last].Item.IsPresent()) m_Stock.RemoveAt(m_Last);
                else if (!m_Stock[m_Last].Item.Active) return m_Stock[m_Last];
            }

            return Make();
        }

        public Stock Make()
        {
            SceneObject item = template?.CopyDetached() ?? SceneObject.Detached(name);
            item.Active = false;
            item.Node.SetParent(Root.Node, keepWorldPose: false);
            m_Stock.Add(new Stock(item));
            return m_Stock[^1];
        }
    }
}
