/*
 * Measures how far a point lies from each shape's edge, in pixels and negative inside.
 * Figure.PaintOver turns that distance into cover, half at the edge before alpha, fading over
 * Softness. The ring folds the disc's distance around its edge, while polygon and stroke take
 * their nearest segment.
 */
namespace Corvane.Engine;

public class DiscFigure : Figure
{
    [Serialized] public Vector2 Center { get; init; } = new(64f);

    [Serialized] public float Radius { get; init; } = 60f;

    private protected override float DistanceTo(Vector2 point) => Vector2.Distance(point, Center) - Radius;
}

/// <summary>A band centred on the edge of a disc.</summary>
public sealed class RingFigure : DiscFigure
{
    [Serialized] public float Width { get; init; } = 6f;

    private protected override float DistanceTo(Vector2 point) => MathF.Abs(base.DistanceTo(point)) - Width / 2f;
}

public sealed class BoxFigure : Figure
{
    [Serialized] public Vector2 Center { get; init; } = new(64f);

    [Serialized] public Vector2 Size { get; init; } = new(120f);

    [Serialized] public float CornerRadius { get; init; }

    private protected override float DistanceTo(Vector2 point)
    {
        float radius = MathF.Min(CornerRadius, MathF.Min(Size.X, Size.Y) / 2f);
        // Measures from a box shrunk by the radius, which rounds the corners once the radius is
        // taken off again. With size 120 and radius 10, a point 60 right of the centre gives (10,
        // -50), so 10 + 0 - 10 = 0, on the edge.
        Vector2 beyond = Vector2.Abs(point - Center) - Size / 2f + new Vector2(radius);
        return Vector2.Max(beyond, Vector2.Zero).Length() + MathF.Min(MathF.Max(beyond.X, beyond.Y), 0f) - radius;
    }
}

public sealed class PolygonFigure : Figure
{
    [Serialized] public Vector2[] Points { get; init; } = [];

    private protected override float DistanceTo(Vector2 point)
    {
        float nearest = float.MaxValue;
        bool isInside = false;
        for (int i = Points.Length - 1, next = 0; next < Points.Length; i = next++)
        {
            Vector2 a = Points[i], b = Points[next];
            nearest = MathF.Min(nearest, DistanceToSegment(point, a, b));
            // Flips at each side that a ray towards +x crosses, so an odd count means inside. A
            // level side fails the first test, which keeps the division from meeting zero.
            isInside ^= a.Y > point.Y != b.Y > point.Y && point.X < a.X + (b.X - a.X) * (point.Y - a.Y) / (b.Y - a.Y);
        }

        return isInside ? -nearest : nearest;
    }
}

/// <summary>A line through points, with round ends and bends.</summary>
public sealed class StrokeFigure : Figure
{
    [Serialized] public Vector2[] Points { get; init; } = [];

    [Serialized] public float Width { get; init; } = 6f;

    private protected override float DistanceTo(Vector2 point)
    {
        float nearest = float.MaxValue;
        for (int i = 1; i < Points.Length; i++)
        {
            nearest = MathF.Min(nearest, DistanceToSegment(point, Points[i - 1], Points[i]));
        }
        // With fewer than two points the distance stays huge and nothing is painted.
        return nearest - Width / 2f;
    }
}
