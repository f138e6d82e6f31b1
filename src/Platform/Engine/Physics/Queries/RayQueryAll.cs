namespace Corvane.Engine;

/// <summary>Finds every shape along a ray, by the rules of <see cref="RayQuery"/>.</summary>
public static class RayQueryAll
{
    /// <summary>Writes the nearest hits that fit, nearest first, and returns their number.</summary>
    public static int Cast(Ray ray, float length, LayerSet layers, RayVolumeMode volumes, Span<RayHit> hits) =>
        Cast(ray, length, layers, volumes, hits, except: []);

    /// <summary>
    /// As <see cref="Cast(Ray, float, LayerSet, RayVolumeMode, Span{RayHit})"/>, passing through the shapes that lie
    /// within any of the nodes <paramref name="except"/>, which are not even tested.
    /// </summary>
    public static int Cast(
        Ray ray, float length, LayerSet layers, RayVolumeMode volumes, Span<RayHit> hits,
        ReadOnlySpan<SceneNode> except)
    {
        if (!RayQuery.TryLimit(ray, length, out float limit)) return 0;

        using var loan = Borrowed.List(out List<RayHit> found);
        ShapeIndex index = PhysicsWorld.Current.Index;
        index.Solids.CastAll(ray, limit, layers, except, found);
        if (volumes != RayVolumeMode.Ignore) index.Triggers.CastAll(ray, limit, layers, except, found);

        found.Sort(static (a, b) => a.Distance.CompareTo(b.Distance));
        int count = Math.Min(found.Count, hits.Length);
        for (int i = 0; i < count; i++) hits[i] = found[i];
        return count;
    }
}
