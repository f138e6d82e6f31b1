namespace Corvane.Framework;

/// <summary>Matches any text, or one. Content writes the one text, or <c>{ "m_IsAny": true }</c>.</summary>
public sealed class AnyOrText(bool isAny, StringFeed text)
{
    public AnyOrText()
        : this(true, new StringFeed()) { }

    [Shorthand]
    public AnyOrText(string text)
        : this(false, new StringFeed(new ConstantTextId(text))) { }

    [Serialized] public bool IsAny { get; } = isAny;

    [Serialized] public StringFeed Text { get; } = text;

    public bool Match(string text, ArgumentPair args) => IsAny || Text.Get(args) == text;

    public override string ToString() => IsAny ? "Any" : Text.ToString();
}

/// <summary>Matches any object, or one. Content writes the one object, or <c>{ "m_IsAny": true }</c>.</summary>
public sealed class AnyOrObject(bool isAny, ObjectFeed item)
{
    public AnyOrObject()
        : this(true, new ObjectFeed(new PlayerObject())) { }

    [Shorthand]
    public AnyOrObject(ObjectFeed item)
        : this(false, item) { }

    [Serialized] public bool IsAny { get; } = isAny;

    [Serialized] public ObjectFeed Object { get; } = item;

    public bool Match(SceneObject? item, ArgumentPair args) => IsAny || (item is not null && Object.Get(args) == item);

    public override string ToString() => IsAny ? "Any" : Object.ToString();
}

public enum Comparison
{
    Equals,
    Different,
    Less,
    Greater,
    LessOrEqual,
    GreaterOrEqual,
}

/// <summary>The second half of a comparison, such as "greater than 5". Numbers compare in single precision.</summary>
public sealed class NumberComparison
{
    private static readonly string[] s_Signs = ["=", "≠", "<", ">", "≤", "≥"];

    [Serialized] public Comparison Comparison { get; init; }

    [Serialized] public DecimalFeed To { get; init; } = new(0);

    public bool Match(double value, ArgumentPair args)
    {
        (float left, float right) = ((float)value, To.GetFloat(args));
        return Comparison switch
        {
            Comparison.Equals => left == right,
            Comparison.Different => left != right,
            Comparison.Less => left < right,
            Comparison.Greater => left > right,
            Comparison.LessOrEqual => left <= right,
            Comparison.GreaterOrEqual => left >= right,
            _ => throw new ArgumentOutOfRangeException(nameof(value), Comparison, null),
        };
    }

    public override string ToString() => $"{s_Signs[(int)Comparison]} {To}";
}
