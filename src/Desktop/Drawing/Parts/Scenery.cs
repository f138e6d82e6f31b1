using System.Runtime.InteropServices;

namespace Thicket.Desktop;

/// <summary>The parts that stand still, merged into one mesh for each square of the ground.</summary>
internal sealed class Scenery
{
    private readonly Dictionary<(int X, int Z), Chunk> m_Chunks = [];
    private readonly List<Chunk> m_Seen = [];
    private readonly Geometry m_Geometry = new();
    private Extent m_ChangedCasters = Extent.Empty;

    public void Add(in PlacedPatch placed) => Touch(placed).Patches.Add(placed);

    /// <param name="look">As it was when the part was added.</param>
    public void Remove(RenderPart part, in PartLook look)
    {
        foreach (MeshPatch patch in MeshPatch.Of(look.Mesh))
        {
            Touch(new PlacedPatch(part, patch, look)).Patches.RemoveAll(placed => placed.Part == part);
        }
    }

    /// <summary>Merges anew the squares that have gained or lost a part.</summary>
    public void Rebuild()
    {
        foreach (((int, int) cell, Chunk chunk) in m_Chunks)
        {
            if (chunk.IsStale) chunk.Rebuild(m_Geometry);
            if (chunk.Patches.Count > 0) continue;

            chunk.Mesh.Free();
            m_Chunks.Remove(cell);
        }
    }

    /// <summary>The box around the shadow casters that came or went since the last call.</summary>
    public Extent TakeChangedCasters()
    {
        (Extent changed, m_ChangedCasters) = (m_ChangedCasters, Extent.Empty);
        return changed;
    }

    public void DrawCasters(ShadowFrame frame, TileRange tiles)
    {
        foreach (Chunk chunk in m_Chunks.Values)
        {
            if (frame.TilesOf(chunk.Extent).Overlaps(tiles)) chunk.Mesh.Draw(0, chunk.CasterIndices);
        }
    }

    public void Draw(in View view, SurfacePainter painter)
    {
        foreach (Chunk chunk in m_Chunks.Values)
        {
            chunk.Distance = Vector3.Distance(chunk.Extent.Center, view.Eye);
            if (view.MaySee(chunk.Extent)) m_Seen.Add(chunk);
        }

        m_Seen.Sort(static (a, b) => a.Distance.CompareTo(b.Distance));
        foreach (Chunk chunk in m_Seen)
        {
            painter.Use(painter.LampsOn(chunk.Extent));
            chunk.Mesh.Draw();
        }

        m_Seen.Clear();
    }

    private Chunk Touch(in PlacedPatch placed)
    {
        if (placed.Look.CastsShadows) m_ChangedCasters = m_ChangedCasters.With(placed.Extent);

        (int, int) cell = MeshPatch.CellOf(placed.Extent.Center);
        Chunk chunk = CollectionsMarshal.GetValueRefOrAddDefault(m_Chunks, cell, out _) ??= new Chunk();
        chunk.IsStale = true;
        return chunk;
    }

    private sealed class Chunk
    {
        public readonly List<PlacedPatch> Patches = [];
        public readonly GpuMesh Mesh = new();
        public Extent Extent;
        public int CasterIndices;
        public float Distance;
        public bool IsStale;

        public void Rebuild(Geometry geometry)
        {
            // Casters come first, to be drawn as one run; tall things before the ground that they hide.
            Patches.Sort(static (a, b) =>
                (b.Look.CastsShadows, b.Extent.Max.Y).CompareTo((a.Look.CastsShadows, a.Extent.Max.Y)));
            (Extent, CasterIndices, IsStale) = (Extent.Empty, 0, false);
            geometry.Clear();
            foreach (PlacedPatch placed in Patches)
            {
                placed.Patch.AddTo(geometry, placed.Look);
                Extent = Extent.With(placed.Extent);
                if (placed.Look.CastsShadows) CasterIndices = geometry.Indices.Count;
            }

            Mesh.Upload(geometry);
        }
    }
}
