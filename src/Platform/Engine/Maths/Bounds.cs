namespace Corvane.Engine;

/// <summary>A box along the world's axes.</summary>
public readonly record struct Bounds(Vector3 Min, Vector3 Max)
{
    public Vector3 Center => (Min + Max) * 0.5f;

    public Vector3 Size => Max - Min;

    public Bounds Grown(float margin) => new(Min - new Vector3(margin), Max + new Vector3(margin));

    /// <summary>The space that the box passes through on its way.</summary>
    public Bounds Swept(Vector3 way) => new(Vector3.Min(Min, Min + way), Vector3.Max(Max, Max + way));

    public bool Contains(in Bounds inner) =>
        Vector3.LessThanOrEqualAll(Min, inner.Min) && Vector3.LessThanOrEqualAll(inner.Max, Max);

    public bool Overlaps(in Bounds other) =>
        Vector3.LessThanOrEqualAll(Min, other.Max) && Vector3.LessThanOrEqualAll(other.Min, Max);
}
