namespace Corvane.Framework;

/// <summary>
/// What a camera must see clearly: the lines from it to its subject's anchor and body and along its centre to the
/// subject's depth, and a ball of some reach around it.
/// </summary>
internal readonly record struct Sightline(Vector3 Eye, Vector3 Anchor, Vector3 Body, Vector3 Centre, float Reach)
{
    private const float LEAST_SPAN = 1e-9f;

    public Sightline Transformed(in Matrix4x4 pose, float stretch) => new(
        Vector3.Transform(Eye, pose), Vector3.Transform(Anchor, pose), Vector3.Transform(Body, pose),
        Vector3.Transform(Centre, pose), Reach * stretch);

    /// <summary>Whether anything within the radius of the point may be in the way.</summary>
    public bool Nears(Vector3 point, float radius) =>
        Vector3.DistanceSquared(point, Eye) <= (radius + Reach) * (radius + Reach)
        || DistanceSquared(Anchor, point) <= radius * radius
        || DistanceSquared(Body, point) <= radius * radius
        || DistanceSquared(Centre, point) <= radius * radius;

    public bool MayMeet(in Bounds box) =>
        Vector3.DistanceSquared(Vector3.Clamp(Eye, box.Min, box.Max), Eye) <= Reach * Reach
        || Passes(box, Anchor)
        || Passes(box, Body)
        || Passes(box, Centre);

    public bool Meets(ReadOnlySpan<Facet> facets)
    {
        foreach (Facet facet in facets)
        {
            if (FacetReach.DistanceSquared(facet.A, facet.B, facet.C, Eye) <= Reach * Reach
                || FacetReach.Crosses(facet.A, facet.B, facet.C, Eye, Anchor)
                || FacetReach.Crosses(facet.A, facet.B, facet.C, Eye, Body)
                || FacetReach.Crosses(facet.A, facet.B, facet.C, Eye, Centre))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>From the segment between the camera and one end to a point.</summary>
    private float DistanceSquared(Vector3 end, Vector3 point)
    {
        Vector3 way = end - Eye;
        float along = Scalar.Saturate(Vector3.Dot(point - Eye, way) / MathF.Max(way.LengthSquared(), LEAST_SPAN));
        return Vector3.DistanceSquared(Eye + way * along, point);
    }

    /// <summary>Whether the segment from the camera to the point enters the box, by its slabs.</summary>
    private bool Passes(in Bounds box, Vector3 to)
    {
        Vector3 way = to - Eye;
        (float enter, float leave) = (0f, 1f);
        for (int axis = 0; axis < 3; axis++)
        {
            (float start, float span) = (Eye[axis], way[axis]);
            (float low, float high) = (box.Min[axis], box.Max[axis]);
            if (MathF.Abs(span) < LEAST_SPAN)
            {
                if (start < low || start > high) return false;
                continue;
            }

            (float near, float far) = ((low - start) / span, (high - start) / span);
            if (near > far) (near, far) = (far, near);
            (enter, leave) = (MathF.Max(enter, near), MathF.Min(leave, far));
            if (enter > leave) return false;
        }

        return true;
    }
}
