namespace Corvane.Framework;

/// <summary>How far a point stands from a subject's body.</summary>
internal static class BodyReach
{
    /// <summary>
    /// Metres from the surface of the subject's capsule, or from its position if it has none; 0 inside the capsule.
    /// </summary>
    public static float Distance(SceneNode subject, Vector3 point)
    {
        if (subject.Owner.Find<CapsuleShape>() is not { } capsule) return Vector3.Distance(subject.Position, point);

        Vector3 scale = Vector3.Abs(subject.Scale);
        float radius = capsule.Radius * MathF.Max(scale.X, scale.Z);
        float half = MathF.Max(capsule.Height * scale.Y * 0.5f - radius, 0f);
        Vector3 centre = subject.LocalToWorldPoint(capsule.Center);
        Vector3 axis = subject.Up;
        float along = Math.Clamp(Vector3.Dot(point - centre, axis), -half, half);
        return MathF.Max(Vector3.Distance(centre + axis * along, point) - radius, 0f);
    }
}
