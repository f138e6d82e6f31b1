namespace Corvane.Framework;

public enum ChangeOperation
{
    /// <summary>
    /// These numbers index the sign string in ToString, so the order of both must match.
    /// </summary>
    Set = 0,
    Add = 1,
    Subtract = 2,
}

/// <summary>Sets, adds to or subtracts from a position.</summary>
public sealed class PositionChange(Vector3 value)
{
    public PositionChange()
        : this(default) { }

    [Serialized] public ChangeOperation Operation { get; init; }

    [Serialized] public PositionFeed Value { get; init; } = new(value);

    /// <summary>
    /// With point (1, 2, 3) and value (0, 1, 0), Set gives (0, 1, 0), Add gives (1, 3, 3) and
    /// Subtract gives (1, 1, 3).
    /// </summary>
    public Vector3 Apply(Vector3 point, ArgumentPair args) => Operation switch
    {
        ChangeOperation.Set => Value.Get(args),
        ChangeOperation.Add => point + Value.Get(args),
        ChangeOperation.Subtract => point - Value.Get(args),
        _ => throw new ArgumentOutOfRangeException(nameof(point), Operation, null),
    };

    public override string ToString() => $"{"=+-"[(int)Operation]} {Value}";
}
