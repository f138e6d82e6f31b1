namespace Corvane.Engine;

/// <summary>An upright rectangle, from its lower-left corner.</summary>
public readonly record struct UiArea(Vector2 Min, Vector2 Size)
{
    public Vector2 Max => Min + Size;

    public Vector2 Center => Min + HalfSize;

    public Vector2 HalfSize => Size * 0.5f;

    public float Width => Size.X;

    public float Height => Size.Y;

    /// <summary>The point at a share of the width and height: (0, 0) is lower left, (1, 1) upper right.</summary>
    public Vector2 At(Vector2 share) => Min + Size * share;

    public bool Contains(Vector2 point) =>
        Vector2.GreaterThanOrEqualAll(point, Min) && Vector2.LessThanAll(point, Max);
}
