namespace Corvane.Engine;

/// <summary>
/// A point of a curve, with the slopes (value per unit of time) at which the curve arrives and leaves.
/// </summary>
public record struct CurveKey(
    [property: Serialized] float Time,
    [property: Serialized] float Value,
    [property: Serialized] float InTangent = 0f,
    [property: Serialized] float OutTangent = 0f)
{
    /// <summary>Content writes <c>[time, value, in tangent, out tangent]</c>.</summary>
    [Shorthand]
    public CurveKey(Vector4 numbers)
        : this(numbers.X, numbers.Y, numbers.Z, numbers.W) { }
}
