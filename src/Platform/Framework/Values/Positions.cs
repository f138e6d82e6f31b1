namespace Corvane.Framework;

public abstract class PositionFeedKind : FeedKind<Vector3>;

public sealed class PositionFeed(PositionFeedKind? kind) : ValueFeed<Vector3, PositionFeedKind>(kind)
{
    public PositionFeed()
        : this(null) { }

    [Shorthand]
    public PositionFeed(Vector3 value)
        : this(new ConstantPosition(value)) { }
}

[Title("Position"), Category("Constants/Position")]
public sealed class ConstantPosition(Vector3 value) : PositionFeedKind
{
    [Serialized] private Vector3 m_Value = value;

    public ConstantPosition()
        : this(default) { }

    public override string String => DisplayText.Of(m_Value);

    public override Vector3 Get(ArgumentPair args) => m_Value;
}

[Title("Player Position"), Category("Objects/Player Position")]
public sealed class PlayerPosition : PositionFeedKind
{
    public override string String => "Player";

    public override Vector3 Get(ArgumentPair args) => PlayerRef.Object?.Node.Position ?? default;
}

[Title("Object Position"), Category("Objects/Object Position")]
public sealed class ObjectPosition(ObjectFeedKind item) : PositionFeedKind
{
    [Serialized] private ObjectFeed m_Object = new(item);

    public ObjectPosition()
        : this(new SelfObject()) { }

    public override string String => m_Object.ToString();

    public override Vector3 Get(ArgumentPair args) => m_Object.GetNode(args)?.Position ?? default;
}

public enum ChangeOperation
{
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

    public Vector3 Apply(Vector3 point, ArgumentPair args) => Operation switch
    {
        ChangeOperation.Set => Value.Get(args),
        ChangeOperation.Add => point + Value.Get(args),
        ChangeOperation.Subtract => point - Value.Get(args),
        _ => throw new ArgumentOutOfRangeException(nameof(point), Operation, null),
    };

    public override string ToString() => $"{"=+-"[(int)Operation]} {Value}";
}
