using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Corvane.Engine;

/// <summary>
/// Sweeps a fast body along the way that the solver has just moved it, and puts it back to the first thing that it
/// met. The solver's own look-ahead is not used: it lets a small body that spins on impact through a thin wall.
/// </summary>
internal sealed class FastFlight : IBroadPhaseFilter
{
    // Stopping just inside a surface is what makes the solver see the contact in its next step.
    private const float BITE = 5e-4f;

    /// <summary>Fast bodies pass through each other, so that the pellets of one shot can share a muzzle.</summary>
    public bool Filter(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB) =>
        !IsFast(((BodyPart)proxyA).Proxy) || !IsFast(((BodyPart)proxyB).Proxy);

    /// <param name="solids">Must still hold the poses from before the step.</param>
    public static void Check(FreeBody body, ShapeTree solids, List<ContactStart> starts)
    {
        RigidBody rigid = body.Rigid;
        Vector3 way = (Vector3)rigid.Position - body.Departure.Position;
        if (FindFirst(rigid, way, solids) is not { } impact) return;

        (ShapeProxy own, ShapeProxy other, Gap gap, bool isTouching) = impact;
        (rigid.Position, rigid.Orientation) = body.Departure;
        if (isTouching)
        {
            // The solver has had its turn at this contact and has not held the body.
            rigid.Velocity -= (JVector)(gap.Normal * MathF.Min(Vector3.Dot(rigid.Velocity, gap.Normal), 0f));
            rigid.AngularVelocity = JVector.Zero;
            return;
        }

        rigid.Position += (JVector)(way.Normalized * gap.Width - gap.Normal * BITE);

        // A free body is left for the solver to report, so that it gets its push before a listener ends the flight.
        if (other.Body?.Free is null) own.Touches.Note(other, starts, gap.Spot);
    }

    private static bool IsFast(ShapeProxy proxy) => proxy.Body is { IsFast: true, IsKinematic: false };

    /// <summary>What a shape touches already can stop only its centre, so that it is free to slide and roll.</summary>
    private static Impact? Meet(ShapeProxy own, Vector3 direction, ShapeProxy other)
    {
        if (!own.Touches.Includes(other) && own.Placed.Sweep(direction, other.Placed, out Gap ahead))
        {
            return new Impact(own, other, ahead, IsTouching: false);
        }

        return other.RayCast(own.Placed.Position, direction, out JVector normal, out float distance)
            ? new Impact(own, other, new Gap(distance - BITE, own.Placed.Position, normal), IsTouching: true)
            : null;
    }

    private static Impact? FindFirst(RigidBody rigid, Vector3 way, ShapeTree solids)
    {
        if (way.IsNearZero) return null;

        Impact? first = null;
        float limit = way.Length();
        foreach (RigidBodyShape part in rigid.Shapes)
        {
            ShapeProxy own = ((BodyPart)part).Proxy;
            using var loan = Borrowed.List(out List<ShapeProxy> near);
            solids.Collect(own.Bounds.Swept(way), near);
            foreach (ShapeProxy other in near)
            {
                if (IsFast(other) || Meet(own, way.Normalized, other) is not { } impact) continue;
                if (impact.Gap.Width < limit) (first, limit) = (impact, impact.Gap.Width);
            }
        }

        return first;
    }

    private readonly record struct Impact(ShapeProxy Own, ShapeProxy Other, Gap Gap, bool IsTouching);
}
