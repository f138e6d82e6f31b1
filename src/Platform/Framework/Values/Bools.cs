/*
 * Supplies true or false to a setting, either from a source derived from BoolFeedKind or from a
 * plain bool, which the feed wraps in a ConstantBool.
 */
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
public sealed class ConstantBool(bool value) : ConstantFeed<bool, BoolFeedKind>(value)
{
    public ConstantBool()
        : this(false) { }
}
