namespace Thicket.Desktop;

/// <summary>
/// Watches every <see cref="RenderPart"/> and decides how it is drawn. One that has never changed joins the
/// <see cref="Scenery"/>; one that changes even once is gathered anew each frame from then on, except that scenery
/// which is only faded for a while goes back.
/// </summary>
internal sealed class PartTracker
{
    /// <summary>So many new parts at once are a scene being loaded, and most will never move.</summary>
    private const int CROWD = 64;

    /// <summary>Parts that come singly are often shots or effects, which are gone before this.</summary>
    private const int FRAMES_TO_SETTLE = 30;

    private readonly Dictionary<RenderPart, Record> m_Records = [];
    private readonly List<RenderPart> m_Newcomers = [];

    public Scenery Scenery { get; } = new();

    public LooseParts Movers { get; } = new();

    public LooseParts SeeThrough { get; } = new();

    public void Update(in View view)
    {
        AdmitNewcomers();
        foreach ((RenderPart part, Record record) in m_Records)
        {
            PartLook look = part.IsActiveAndEnabled ? PartLook.Of(part) : default;
            if (look != record.Look)
            {
                // Scenery that only fades for a while goes back to the scenery once it shows in full.
                int? settle = record.Look.FadesInto(look) ? (record.IsScenery ? 0 : record.FramesToSettle) : null;
                if (record.IsScenery) Scenery.Remove(part, record.Look);
                (record.Look, record.IsScenery, record.FramesToSettle) = (look, false, settle);
            }

            if (!part.IsPresent()) m_Records.Remove(part);
            else if (!record.IsScenery) Place(part, record);
        }

        Scenery.Rebuild();
        Movers.Upload(view.Eye, farFirst: false);
        SeeThrough.Upload(view.Eye, farFirst: true);
    }

    private void AdmitNewcomers()
    {
        foreach (RenderPart part in RenderPart.All)
        {
            if (!m_Records.ContainsKey(part)) m_Newcomers.Add(part);
        }

        int frames = m_Newcomers.Count >= CROWD ? 0 : FRAMES_TO_SETTLE;
        foreach (RenderPart part in m_Newcomers)
        {
            m_Records[part] = new Record { Look = PartLook.Of(part), FramesToSettle = frames };
        }

        m_Newcomers.Clear();
    }

    private void Place(RenderPart part, Record record)
    {
        bool isOpaque = record.Look.IsOpaque;
        record.IsScenery = isOpaque && record.FramesToSettle-- == 0;
        foreach (MeshPatch patch in MeshPatch.Of(record.Look.Mesh))
        {
            var placed = new PlacedPatch(part, patch, record.Look);
            if (record.IsScenery) Scenery.Add(placed);
            else (isOpaque ? Movers : SeeThrough).Add(placed);
        }
    }

    private sealed class Record
    {
        public PartLook Look;
        public bool IsScenery;

        /// <summary>None once the part has changed.</summary>
        public int? FramesToSettle;
    }
}
