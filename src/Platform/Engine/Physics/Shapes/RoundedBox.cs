using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Corvane.Engine;

/// <summary>
/// The form of any shape: a core box padded by a radius. A sphere's core is a point, a capsule's a line, and a box
/// has no padding.
/// </summary>
internal readonly record struct RoundedBox(Vector3 HalfCore, float Radius) : ISupportMappable
{
    public RoundedBox Core => new(HalfCore, 0f);

    public static RoundedBox Box(Vector3 size) =>
        new(new Vector3(PhysicsLimits.Size(size.X), PhysicsLimits.Size(size.Y), PhysicsLimits.Size(size.Z)) / 2f, 0f);

    public static RoundedBox Capsule(float radius, float height)
    {
        radius = PhysicsLimits.Size(radius);
        return new RoundedBox(Vector3.Up * MathF.Max(PhysicsLimits.Size(height) / 2f - radius, 0f), radius);
    }

    public RigidBodyShape ToGeometry()
    {
        if (Radius == 0f) return new Jitter2.Collision.Shapes.BoxShape(HalfCore * 2f);

        return HalfCore.Y == 0f
            ? new Jitter2.Collision.Shapes.SphereShape(Radius)
            : new Jitter2.Collision.Shapes.CapsuleShape(Radius, HalfCore.Y * 2f);
    }

    /// <summary>Spares a capsule's slow cast the rays that start inside it or pass by its side.</summary>
    public bool MayBeHit(Vector3 from, Vector3 along)
    {
        if (Radius == 0f) return true;

        float side = from.X * along.Z - from.Z * along.X;
        return side * side <= Radius * Radius * along.Flat.LengthSquared()
            && Vector3.DistanceSquared(from, Vector3.Clamp(from, -HalfCore, HalfCore)) > Radius * Radius;
    }

    public void SupportMap(in JVector direction, out JVector result)
    {
        Vector3 corner = Vector3.CopySign(HalfCore, direction);
        result = Radius == 0f ? corner : corner + (Vector3)JVector.NormalizeSafe(direction) * Radius;
    }

    public void GetCenter(out JVector point) => point = JVector.Zero;
}
