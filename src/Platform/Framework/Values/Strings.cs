namespace Corvane.Framework;

public abstract class StringFeedKind : FeedKind<string>;

public sealed class StringFeed(StringFeedKind? kind) : ValueFeed<string, StringFeedKind>(kind)
{
    public StringFeed()
        : this(kind: null) { }

    [Shorthand]
    public StringFeed(string value)
        : this(new ConstantText(value)) { }

    protected override string Neutral => "";
}

[Title("Text"), Category("Constants/Text")]
public class ConstantText(string value) : StringFeedKind
{
    [Serialized] private string m_Value = value;

    public ConstantText()
        : this("") { }

    public override string String => m_Value;

    public override string Get(ArgumentPair args) => m_Value;
}

/// <summary>A constant that names something, such as a noise tag, and is not meant for the player's eyes.</summary>
[Title("Identifier"), Category("Constants/Identifier")]
public sealed class ConstantTextId(string value) : ConstantText(value)
{
    public ConstantTextId()
        : this("") { }
}
