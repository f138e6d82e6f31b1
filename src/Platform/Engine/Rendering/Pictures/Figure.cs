namespace Corvane.Engine;

/// <summary>One smooth-edged shape of a <see cref="Picture"/>.</summary>
public abstract class Figure
{
    [Serialized] public Color Color { get; init; } = Color.White;

    /// <summary>Pixels over which the edge fades.</summary>
    [Serialized, Limits(1, 2048)] public float Softness { get; init; } = 1f;

    /// <summary>Rubs out what is below instead of painting.</summary>
    [Serialized] public bool Erases { get; init; }

    internal Color PaintOver(Color below, Vector2 point)
    {
        float cover = Scalar.Saturate(0.5f - DistanceTo(point) / Softness) * Color.A;
        return Color.Mix(below, Erases ? default : Color with { A = 1f }, cover);
    }

    private protected static float DistanceToSegment(Vector2 point, Vector2 from, Vector2 to)
    {
        float along = Scalar.Saturate(Vector2.Dot(point - from, to - from) / Vector2.DistanceSquared(from, to));
        return Vector2.Distance(point, Vector2.Lerp(from, to, along));
    }

    /// <summary>To the edge; negative inside.</summary>
    private protected abstract float DistanceTo(Vector2 point);
}
