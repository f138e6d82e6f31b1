using System.Runtime.CompilerServices;

namespace Corvane.Framework;

/// <summary>
/// Fades the parts that stand in a camera's way: the scenery between it and its subject or close around it, or the
/// subject itself when the camera is pressed against it. Shows them again once they are out of the way.
/// </summary>
internal sealed class SceneryFade
{
    /// <summary>Seconds from shown to faded, and back.</summary>
    private const float FADE_SECONDS = 0.15f;

    private static readonly PlayLocal<ConditionalWeakTable<Mesh, FacetCluster[]>> s_Clusters = new(() => []);

    private readonly List<RenderPart> m_Faded = [];
    private readonly List<RenderPart> m_InTheWay = [];
    private readonly List<RenderPart> m_Near = [];

    /// <param name="opacity">What a faded part keeps of its opacity, 0..1.</param>
    public void Update(in Sightline line, LayerSet layers, float opacity, float seconds)
    {
        m_InTheWay.Clear();
        if (layers.Bits != 0) Gather(line, layers);
        Settle(opacity, seconds);
    }

    /// <summary>Fades every part on or below the subject; with none, shows again what it faded.</summary>
    /// <param name="opacity">What a faded part keeps of its opacity, 0..1.</param>
    public void Update(SceneNode? subject, float opacity, float seconds)
    {
        m_InTheWay.Clear();
        if (subject is not null)
        {
            foreach (RenderPart part in RenderPart.All)
            {
                if (part.Node.IsWithin(subject)) m_InTheWay.Add(part);
            }
        }

        Settle(opacity, seconds);
    }

    private void Settle(float opacity, float seconds)
    {
        foreach (RenderPart part in m_InTheWay)
        {
            if (!m_Faded.Contains(part)) m_Faded.Add(part);
        }

        float step = seconds / FADE_SECONDS;
        for (int i = m_Faded.Count - 1; i >= 0; i--)
        {
            RenderPart part = m_Faded[i];
            if (part.IsPresent())
            {
                float target = m_InTheWay.Contains(part) ? opacity : 1f;
                part.Opacity = Scalar.Approach(part.Opacity, target, step);
                if (part.Opacity < 1f) continue;
            }

            m_Faded.RemoveAt(i);
        }
    }

    /// <summary>Shows at once all that this camera faded.</summary>
    public void Clear()
    {
        foreach (RenderPart part in m_Faded) part.Opacity = 1f;
        m_Faded.Clear();
    }

    private void Gather(in Sightline line, LayerSet layers)
    {
        SceneryIndex.Current.FindNear(line, layers, m_Near);
        foreach (RenderPart part in m_Near)
        {
            // In the mesh's own space, where it needs no turning; what is near in the world is nearer there.
            Vector3 scale = Vector3.Abs(part.Node.Scale);
            float least = MathF.Min(scale.X, MathF.Min(scale.Y, scale.Z));
            if (!(least > 0f) || !Matrix4x4.Invert(part.Node.LocalToWorld, out Matrix4x4 back)) continue;

            Sightline local = line.Transformed(back, 1f / least);
            if (local.MayMeet(part.Mesh!.Bounds) && Meets(local, part.Mesh)) m_InTheWay.Add(part);
        }

        m_Near.Clear();
    }

    private static bool Meets(in Sightline line, Mesh mesh)
    {
        ReadOnlySpan<Facet> facets = mesh.Facets;
        foreach (FacetCluster cluster in s_Clusters.Value.GetValue(mesh, FacetCluster.Split))
        {
            if (line.MayMeet(cluster.Bounds) && line.Meets(facets.Slice(cluster.First, cluster.Count))) return true;
        }

        return false;
    }

    /// <summary>A run of neighbouring facets of a mesh, with the box around them, so that most need no look.</summary>
    private readonly record struct FacetCluster(int First, int Count, Bounds Bounds)
    {
        private const int SIZE = 12;

        public static FacetCluster[] Split(Mesh mesh)
        {
            ReadOnlySpan<Facet> facets = mesh.Facets;
            var clusters = new FacetCluster[(facets.Length + SIZE - 1) / SIZE];
            for (int i = 0; i < clusters.Length; i++)
            {
                int first = i * SIZE;
                int count = Math.Min(SIZE, facets.Length - first);
                (Vector3 min, Vector3 max) = (facets[first].A, facets[first].A);
                foreach (Facet facet in facets.Slice(first, count))
                {
                    min = Vector3.Min(min, Vector3.Min(facet.A, Vector3.Min(facet.B, facet.C)));
                    max = Vector3.Max(max, Vector3.Max(facet.A, Vector3.Max(facet.B, facet.C)));
                }

                clusters[i] = new FacetCluster(first, count, new Bounds(min, max));
            }

            return clusters;
        }
    }
}
