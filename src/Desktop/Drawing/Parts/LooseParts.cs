using System.Runtime.InteropServices;

namespace Thicket.Desktop;

/// <summary>
/// Parts that are posed anew each frame, all in one mesh, so that a jointed figure costs a single draw.
/// </summary>
internal sealed class LooseParts
{
    private readonly List<PlacedPatch> m_Patches = [];
    private readonly List<(float Rank, int Patch)> m_Order = [];
    private readonly List<Run> m_Runs = [];
    private readonly Geometry m_Geometry = new();
    private readonly GpuMesh m_Mesh = new();

    public void Add(in PlacedPatch placed) => m_Patches.Add(placed);

    /// <summary>Makes the parts added since the last call the ones to draw.</summary>
    public void Upload(Vector3 eye, bool farFirst)
    {
        m_Order.Clear();
        for (int i = 0; i < m_Patches.Count; i++)
        {
            m_Order.Add((Vector3.Distance(m_Patches[i].Extent.Center, eye) * (farFirst ? -1f : 1f), i));
        }

        m_Order.Sort();
        m_Runs.Clear();
        m_Geometry.Clear();
        foreach ((_, int index) in m_Order)
        {
            ref PlacedPatch placed = ref CollectionsMarshal.AsSpan(m_Patches)[index];
            int first = m_Geometry.Indices.Count;
            placed.Patch.AddTo(m_Geometry, placed.Look);
            m_Runs.Add(new Run(first, m_Geometry.Indices.Count, placed.Extent, placed.Look.CastsShadows));
        }

        m_Patches.Clear();
        m_Mesh.Upload(m_Geometry);
    }

    /// <param name="shaded">Gains the box around each caster.</param>
    public void DrawCasters(List<Extent> shaded)
    {
        int first = 0;
        foreach (Run run in m_Runs)
        {
            if (run.CastsShadows) shaded.Add(run.Extent);
            else first = DrawUpTo(run, first);
        }

        m_Mesh.Draw(first, m_Geometry.Indices.Count - first);
    }

    public void Draw(in View view, SurfacePainter painter)
    {
        (int first, uint lamps) = (0, 0);
        painter.Use(lamps);
        foreach (Run run in m_Runs)
        {
            if (!view.MaySee(run.Extent))
            {
                first = DrawUpTo(run, first);
            }
            else if (painter.LampsOn(run.Extent) is var wanted && wanted != lamps)
            {
                DrawUpTo(run, first);
                (first, lamps) = (run.First, wanted);
                painter.Use(lamps);
            }
        }

        m_Mesh.Draw(first, m_Geometry.Indices.Count - first);
    }

    /// <summary>Draws the runs before the given one, and returns where the one after it begins.</summary>
    private int DrawUpTo(in Run run, int first)
    {
        m_Mesh.Draw(first, run.First - first);
        return run.End;
    }

    private readonly record struct Run(int First, int End, Extent Extent, bool CastsShadows);
}
