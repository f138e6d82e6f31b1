/*
 * Turns the frame's lines and sketches into one mesh and draws ranges of it. Gather must come
 * first in a frame: it fills the geometry, uploads it and notes in m_Runs which indices belong to
 * which line, with the sketches after them all. DrawCasters and Draw then walk those runs, the one
 * for the shadow map and the other for the picture.
 */
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Thicket.Desktop;

/// <summary>Draws lines, trails and debug sketches.</summary>
internal sealed class LinePainter(GpuTextures textures)
{
    /// <summary>A line has no one side to face the sun with, so it takes this share of its light.</summary>
    private const float SUN_SHARE = 0.6f;

    private readonly GpuProgram m_Program = new("line");
    private readonly Geometry m_Geometry = new();
    private readonly GpuMesh m_Mesh = new();
    private readonly List<Vector3> m_Points = [];
    private readonly List<(LineVisual Line, int First, int Count)> m_Runs = [];
    private int m_FirstOfSketches;

    public void Gather(in View view)
    {
        m_Geometry.Clear();
        m_Runs.Clear();
        foreach (LineVisual line in LineVisual.All)
        {
            ReadOnlySpan<Vector3> points = DistinctPoints(line);
            // The width has to be checked here, since Band would widen even a line of no width
            // until it could be seen.
            if (points.Length < 2 || MathF.Max(line.StartWidth, line.EndWidth) <= 0f) continue;

            int first = m_Geometry.Indices.Count;
            new Band(m_Geometry, view.Camera).Add(line, points);
            m_Runs.Add((line, first, m_Geometry.Indices.Count - first));
        }

        // Sketches get no run of their own, so they cast no shadow and are drawn together as the
        // tail of the mesh.
        m_FirstOfSketches = m_Geometry.Indices.Count;
        foreach (SketchLine line in DebugSketch.Lines) new Band(m_Geometry, view.Camera).Add(line);
        m_Mesh.Upload(m_Geometry);
    }

    /// <param name="shaded">Gains the box around each caster.</param>
    public void DrawCasters(List<Extent> shaded)
    {
        // A band is flat and may turn either side to the sun, so culling by side could drop its
        // shadow. The program and framebuffer are those the caller has bound.
        Rlgl.DisableBackfaceCulling();
        foreach ((LineVisual line, int first, int count) in m_Runs)
        {
            if (!line.CastsShadows) continue;

            Extent extent = Extent.Empty;
            foreach (int index in CollectionsMarshal.AsSpan(m_Geometry.Indices).Slice(first, count))
            {
                extent = extent.With(m_Geometry.Vertices[index].Position);
            }

            shaded.Add(extent);
            m_Mesh.Draw(first, count);
        }

        Rlgl.EnableBackfaceCulling();
    }

    public void Draw(in View view, ShadowMap shadows)
    {
        m_Program.Use().Set("worldToClip", view.WorldToClip);
        m_Program.Set("worldToShadow", shadows.WorldToTexture);
        Vector3 shade = Vector3.SquareRoot(AmbientSettings.EquatorColor.Energy);
        // Energies are added before the root is taken: 0.1 of ambient light and 0.25 of sun give
        // 0.1 + 0.25 * 0.6 = 0.25, and so 0.5.
        Vector3 sunlit = Vector3.SquareRoot(AmbientSettings.EquatorColor.Energy + view.SunEnergy * SUN_SHARE);
        foreach ((LineVisual line, int first, int count) in m_Runs)
        {
            // A line that receives no shadows gets the sunlit value for both cases.
            Vector3 shaded = line.ReceivesShadows ? shade : sunlit;
            if (line.Material is { IsUnlit: false }) Prepare(line.Material.Texture, shaded, sunlit);
            else Prepare(line.Material?.Texture, Vector3.One, Vector3.One);
            m_Mesh.Draw(first, count);
        }

        // Sketches show through walls and floors, on which they often lie.
        Rlgl.DisableDepthTest();
        Prepare(null, Vector3.One, Vector3.One);
        m_Mesh.Draw(m_FirstOfSketches, m_Geometry.Indices.Count - m_FirstOfSketches);
    }

    private void Prepare(Texture? texture, Vector3 shade, Vector3 sunlit)
    {
        textures.Bind(texture);
        m_Program.Set("shade", shade);
        m_Program.Set("sunlit", sunlit);
    }

    /// <summary>
    /// Packs the kept points into the front of m_Points, comparing each with the last one kept, so
    /// A, A, B becomes A, B. Band relies on this, as equal neighbours give no direction. The span
    /// is good only until the next call, which refills the list.
    /// </summary>
    private ReadOnlySpan<Vector3> DistinctPoints(LineVisual line)
    {
        m_Points.Clear();
        line.CollectPoints(m_Points);
        Span<Vector3> points = CollectionsMarshal.AsSpan(m_Points);
        int kept = 0;
        foreach (Vector3 point in points)
        {
            if (point.HasFiniteParts && (kept == 0 || !(point - points[kept - 1]).IsNearZero)) points[kept++] = point;
        }

        return points[..kept];
    }
}
