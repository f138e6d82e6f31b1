namespace Corvane.Framework;

/// <summary>
/// The layer of each shown mesh and the ball around it where its part stands, side by side in one array, so that a
/// camera finds what may stand in its way without visiting every part. A ball is measured again only when it is asked
/// for after its part moved or took another mesh. Once parts came, went, or took another mesh or layer, the array is
/// filled again, and the parts that were in it keep their balls.
/// </summary>
internal sealed class SceneryIndex
{
    private const float SLACK = 1e-3f;

    private static readonly PlayLocal<SceneryIndex> s_Current = new(() => new SceneryIndex());

    private readonly Dictionary<RenderPart, Entry> m_Entries = [];
    private readonly List<Entry> m_Gone = [];
    private Slot[] m_Slots = [];
    private RenderPart[] m_Parts = [];
    private int m_Count;
    private (long Parts, long Layers) m_Seen = (-1, -1);

    public static SceneryIndex Current => s_Current.Value;

    /// <summary>
    /// Adds the parts on the layers that may meet the line, by the balls around them, in the order of
    /// <see cref="RenderPart.All"/>.
    /// </summary>
    public void FindNear(in Sightline line, LayerSet layers, List<RenderPart> found)
    {
        if (m_Seen != (RenderPart.Changes, SceneObject.LayerChanges)) Rebuild();

        // Whatever is near the line lies in the box around its points, grown by the reach and the ball's radius, and a
        // little more so that rounding never leaves out what only just touches.
        Vector3 low = Vector3.Min(Vector3.Min(line.Eye, line.Anchor), Vector3.Min(line.Body, line.Centre));
        Vector3 high = Vector3.Max(Vector3.Max(line.Eye, line.Anchor), Vector3.Max(line.Body, line.Centre));
        Span<Slot> slots = m_Slots.AsSpan(0, m_Count);
        for (int i = 0; i < slots.Length; i++)
        {
            ref Slot slot = ref slots[i];
            if (!layers.Contains(slot.Layer)) continue;

            if (slot.IsStale) slot.Measure(m_Parts[i]);
            var reach = new Vector3((slot.Radius + line.Reach) * (1f + SLACK) + SLACK);
            bool isOutside = Vector3.LessThanAny(slot.Centre, low - reach)
                || Vector3.GreaterThanAny(slot.Centre, high + reach);
            if (!isOutside && line.Nears(slot.Centre, slot.Radius)) found.Add(m_Parts[i]);
        }
    }

    private void Rebuild()
    {
        m_Seen = (RenderPart.Changes, SceneObject.LayerChanges);
        foreach (Entry entry in m_Entries.Values)
        {
            if (entry.Place >= 0) entry.Kept = m_Slots[entry.Place];
            entry.Place = -1;
        }

        m_Count = 0;
        foreach (RenderPart part in RenderPart.All)
        {
            if (part.Mesh is null) continue;

            Slot slot = new() { IsStale = true };
            if (!m_Entries.TryGetValue(part, out Entry? entry))
            {
                entry = m_Entries[part] = new Entry(part, this);
                part.Node.Moved += entry.OnMoved;
            }
            else if (entry.Mesh == part.Mesh)
            {
                slot = entry.Kept;
            }

            entry.Mesh = part.Mesh;
            slot.Layer = part.Owner.Layer;

            if (m_Count == m_Parts.Length)
            {
                Array.Resize(ref m_Parts, Math.Max(16, m_Count * 2));
                Array.Resize(ref m_Slots, m_Parts.Length);
            }

            entry.Place = m_Count;
            (m_Parts[m_Count], m_Slots[m_Count]) = (part, slot);
            m_Count++;
        }

        m_Parts.AsSpan(m_Count).Clear();
        foreach (Entry entry in m_Entries.Values)
        {
            if (entry.Place < 0) m_Gone.Add(entry);
        }

        foreach (Entry entry in m_Gone)
        {
            entry.Part.Node.Moved -= entry.OnMoved;
            m_Entries.Remove(entry.Part);
        }

        m_Gone.Clear();
    }

    /// <summary>A part as the index files it: the ball around its mesh, however the part is turned.</summary>
    private struct Slot
    {
        public Vector3 Centre;
        public float Radius;
        public int Layer;

        /// <summary>Whether the part may have moved since the ball was measured.</summary>
        public bool IsStale;

        /// <summary>Reads the pose, after which the part's node tells again when it moves.</summary>
        public void Measure(RenderPart part)
        {
            Vector3 scale = Vector3.Abs(part.Node.Scale);
            float most = MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z));
            Bounds box = part.Mesh!.Bounds;
            float reach = Vector3.Max(Vector3.Abs(box.Min), Vector3.Abs(box.Max)).Length();
            (Centre, Radius, IsStale) = (part.Node.Position, reach * most, false);
        }
    }

    private sealed class Entry
    {
        public readonly RenderPart Part;
        public readonly Action OnMoved;
        public int Place;

        /// <summary>The slot and mesh of the part when the array was last filled.</summary>
        public Slot Kept;
        public Mesh? Mesh;

        public Entry(RenderPart part, SceneryIndex index)
        {
            Part = part;
            OnMoved = () =>
            {
                if (Place >= 0) index.m_Slots[Place].IsStale = true;
            };
        }
    }
}
