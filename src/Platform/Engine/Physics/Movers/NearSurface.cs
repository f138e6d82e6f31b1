namespace Corvane.Engine;

/// <summary>A shape as a walking capsule finds it.</summary>
/// <param name="Clearance">The gap beyond the capsule's skin; negative when the capsule is too close.</param>
/// <param name="Tread">The normal of the ground or step that it offers; none for a wall or a ceiling.</param>
internal readonly record struct NearSurface(ShapeProxy Proxy, Gap Gap, float Clearance, Vector3? Tread)
{
    // Against the upright face of a step no lift would do, so it is climbed as a steep ramp.
    private const float STEEPEST_RISE = 0.2f;

    /// <summary>How far the capsule can sink toward this ground; negative when it must rise.</summary>
    public float Drop => Clearance / MathF.Max(Gap.Normal.Y, STEEPEST_RISE);

    /// <summary>
    /// Ground lifts straight up, so that nothing slides down it; a steep face never lifts, so it is not climbed.
    /// </summary>
    public Vector3 WayOut
    {
        get
        {
            if (Tread is not null) return Vector3.Up * -Drop;

            Vector3 away = Gap.Normal.Y > 0f ? Gap.Normal.Flat : Gap.Normal;
            return away * (-Clearance / away.LengthSquared());
        }
    }
}
