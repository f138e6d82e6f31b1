/*
 * Sweeps a kinematic shape from where it ended the last step to where its node has now put it, and
 * notes the first thing newly met on the way, then everything within touching distance at the end.
 * A fast body is pulled back to that first hit. StepPosition carries the end point from one step
 * to the next.
 */
namespace Corvane.Engine;

/// <summary>Finds what a kinematic body has run into since the last step. The solver sees only free bodies.</summary>
internal static class KinematicContacts
{
    private const float TOUCHING = 0.005f;

    public static void Find(ShapeProxy proxy, ShapeIndex index, List<ContactStart> starts)
    {
        if (proxy.IsTrigger || proxy.Body is not { IsKinematic: true } body)
        {
            // Without a remembered position, a body that turns kinematic later starts from where
            // it then is, with no sweep from an old place.
            proxy.StepPosition = null;
            return;
        }

        ShapeTree solids = index.Solids;
        PlacedShape placed = proxy.Placed;
        PlacedShape start = placed with { Position = proxy.StepPosition ?? placed.Position };
        using var loan = Borrowed.List(out List<ShapeProxy> near);
        // The bounds lie at the new pose, so they are swept back toward the start to cover the
        // whole way.
        solids.Collect(proxy.Bounds.Grown(TOUCHING).Swept(start.Position - placed.Position), near);
        proxy.Touches.BeginRound();

        if (FindFirstOnWay(proxy, start, near, out Gap ahead) is { } first)
        {
            proxy.Touches.Note(first, starts, ahead.Spot);
            if (body.IsFast)
            {
                // Going from x = 0 to x = 10 with a hit after 4 stops at x = 4, and the node moves
                // back by 6.
                Vector3 stop = start.Position.Approach(placed.Position, ahead.Width);
                body.Node.Position += stop - placed.Position;
                placed = placed with { Position = stop };
            }
        }

        foreach (ShapeProxy other in near)
        {
            if (proxy.IsJoinedTo(other) || placed.GapTo(other.Placed) is not { Width: <= TOUCHING } gap) continue;

            proxy.Touches.Note(other, starts, gap.Spot);
        }

        proxy.Touches.EndRound();
        proxy.StepPosition = placed.Position;
    }

    private static ShapeProxy? FindFirstOnWay(
        ShapeProxy proxy, in PlacedShape start, List<ShapeProxy> near, out Gap ahead)
    {
        Vector3 way = proxy.Placed.Position - start.Position;
        // Starting with the full length of the way rules out hits beyond its end.
        ahead = new Gap(way.Length(), default, default);
        if (way.IsNearZero) return null;

        ShapeProxy? first = null;
        foreach (ShapeProxy other in near)
        {
            // What was touched before this round is passed over, so a body can slide along it;
            // this relies on BeginRound having run.
            if (proxy.IsJoinedTo(other) || proxy.Touches.Touched(other)) continue;
            if (!start.Sweep(way.Normalized, other.Placed, out Gap gap)) continue;
            if (gap.Width < ahead.Width) (first, ahead) = (other, gap);
        }

        return first;
    }
}
