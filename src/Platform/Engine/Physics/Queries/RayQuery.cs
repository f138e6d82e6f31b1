namespace Corvane.Engine;

/// <summary>
/// Finds the first shape along a ray, among shapes where they are now. A shape that holds the ray's start is not
/// hit, and a ray without length or direction hits nothing. Lengths may be infinite.
/// </summary>
public static class RayQuery
{
    public static bool Cast(Ray ray, float length, LayerSet layers, RayVolumeMode volumes, out RayHit hit)
    {
        hit = default;
        if (!TryLimit(ray, length, out float limit)) return false;

        ShapeIndex index = PhysicsWorld.Current.Index;
        bool isHit = index.Solids.CastFirst(ray, limit, layers, ref hit);
        if (volumes == RayVolumeMode.Ignore) return isHit;

        return index.Triggers.CastFirst(ray, isHit ? hit.Distance : limit, layers, ref hit) || isHit;
    }

    /// <summary>
    /// Moves a sphere along the ray, through triggers, shapes within <paramref name="except"/> and shapes that it
    /// overlaps at the start. The hit's distance is how far the sphere's centre gets.
    /// </summary>
    public static bool Sweep(Ray ray, float radius, float length, LayerSet layers, SceneNode? except, out RayHit hit)
    {
        hit = default;
        if (!TryLimit(ray, length, out float limit)) return false;

        var sphere = new PlacedShape(RoundedBox.Capsule(radius, 0f), ray.Origin, Quaternion.Identity);
        using var loan = Borrowed.List(out List<ShapeProxy> near);
        PhysicsWorld.Current.Index.Solids.Collect(sphere.Bounds.Swept(ray.Direction * limit), near);
        foreach (ShapeProxy proxy in near)
        {
            if (!layers.Contains(proxy.Owner.Layer) || proxy.Owner.Node.IsWithin(except)) continue;
            if (!sphere.Sweep(ray.Direction, proxy.Placed, out Gap ahead) || ahead.Width >= limit) continue;

            limit = ahead.Width;
            hit = new RayHit(proxy.Shape, ahead.Point, ahead.Normal, ahead.Width);
        }

        return hit.Shape is not null;
    }

    /// <summary>The finite distance that hits must stay below; false for a ray that can hit nothing.</summary>
    internal static bool TryLimit(in Ray ray, float length, out float limit)
    {
        limit = MathF.BitIncrement(MathF.Min(length, 4f * PhysicsLimits.FARTHEST));
        if ((ray.Origin + ray.Direction).HasFiniteParts && !float.IsNaN(length))
        {
            return length > 0f && ray.Direction != Vector3.Zero;
        }

        AppLog.Error("A ray that is not finite was refused.");
        return false;
    }
}
