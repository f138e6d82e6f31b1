namespace Corvane.Framework;

[Family("gives true or false")]
public abstract class BoolFeedKind : FeedKind<bool, BoolFeedKind>;

public sealed class BoolFeed(FeedKind<bool, BoolFeedKind>? kind) : ValueFeed<bool, BoolFeedKind>(kind)
{
    public BoolFeed()
        : this(null) { }

    [Shorthand]
    public BoolFeed(bool value)
        : this(new ConstantBool(value)) { }
}

[Title("Boolean"), Category("Constants/Boolean")]
public sealed class ConstantBool(bool value) : BoolFeedKind
{
    [Serialized] private bool m_Value = value;

    public ConstantBool()
        : this(false) { }

    public override string String => DisplayText.Of(m_Value);

    public override bool Get(ArgumentPair args) => m_Value;
}
