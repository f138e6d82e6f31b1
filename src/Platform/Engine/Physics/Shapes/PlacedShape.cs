using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Corvane.Engine;

/// <summary>A form at a pose in the world.</summary>
internal readonly record struct PlacedShape(RoundedBox Form, Vector3 Position, Quaternion Rotation)
{
    private const float CORES_MEET = 1e-3f;

    public Bounds Bounds
    {
        get
        {
            var axes = Matrix4x4.CreateFromQuaternion(Rotation);
            Vector3 half = Form.HalfCore;
            Vector3 reach = Vector4.Abs(axes.X * half.X).AsVector3() + Vector4.Abs(axes.Y * half.Y).AsVector3()
                + Vector4.Abs(axes.Z * half.Z).AsVector3() + new Vector3(Form.Radius);
            return new Bounds(Position - reach, Position + reach);
        }
    }

    public bool Overlaps(in PlacedShape other) => !TryMeasure(other, out Gap gap) || gap.Width <= 0f;

    public Gap GapTo(in PlacedShape other)
    {
        if (TryMeasure(other, out Gap gap)) return gap;

        bool isSolved = NarrowPhase.Collision(
            other.Form, Form, other.Rotation, Rotation, other.Position, Position,
            out JVector point, out _, out JVector normal, out float depth);
        return isSolved && float.IsFinite(depth) && normal.LengthSquared() > 0.5f
            ? new Gap(-depth, point, normal)
            : new Gap(-Form.Radius - other.Form.Radius, Position, Vector3.Right);
    }

    /// <summary>Finds how far this shape can go along a unit direction. False when the two overlap already.</summary>
    public bool Sweep(Vector3 direction, in PlacedShape other, out Gap ahead)
    {
        bool isHit = NarrowPhase.Sweep(
            other.Form, Form, other.Rotation, Rotation, other.Position, Position, JVector.Zero, direction,
            out JVector point, out _, out JVector normal, out float distance);
        ahead = new Gap(distance, point, normal);
        return isHit && ahead.Normal != Vector3.Zero;
    }

    public void CollectHull(List<Vector3> points)
    {
        if (Form.Radius == 0f)
        {
            for (int corner = 0; corner < 8; corner++)
            {
                var side = new Vector3(corner & 1, corner >> 1 & 1, corner >> 2) * 2f - Vector3.One;
                points.Add(Position + Rotation * (side * Form.HalfCore));
            }

            return;
        }

        // The points lie a little outside, so that the faces between them touch the surface.
        const int SIDES = 12;
        const float ARC = MathF.Tau / SIDES;
        float outward = 1f / MathF.Cos(ARC / 2f);
        for (int ring = 0; ring < SIDES / 2; ring++)
        {
            (float width, float height) = MathF.SinCos((ring + 0.5f) * ARC);
            Vector3 middle = Form.HalfCore * MathF.Sign(height) + Vector3.Up * (height * Form.Radius * outward);
            for (int side = 0; side < SIDES; side++)
            {
                (float x, float z) = MathF.SinCos((side + 0.5f) * ARC);
                Vector3 spoke = new Vector3(x, 0f, z) * (width * Form.Radius * outward * outward);
                points.Add(Position + Rotation * (middle + spoke));
            }
        }
    }

    /// <summary>
    /// Measures between the cores, which is exact and quick since they have corners. False when they meet.
    /// </summary>
    private bool TryMeasure(in PlacedShape other, out Gap gap)
    {
        bool isApart = NarrowPhase.Distance(
            other.Form.Core, Form.Core, other.Rotation, Rotation, other.Position, Position,
            out JVector point, out _, out JVector normal, out float distance);
        gap = new Gap(distance - Form.Radius - other.Form.Radius, point + normal * other.Form.Radius, normal);
        return isApart && (distance > CORES_MEET || Form.Radius + other.Form.Radius == 0f);
    }
}

/// <summary>
/// The way to another shape: negative in an overlap, with the point and outward normal on that shape.
/// </summary>
internal readonly record struct Gap(float Width, Vector3 Point, Vector3 Normal)
{
    public ContactSpot Spot => new(Point, Normal);
}
