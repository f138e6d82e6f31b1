/*
 * Supplies a colour to a setting from a ColorFeedKind; a plain colour is wrapped in a
 * ConstantColor, which is white unless told otherwise.
 */
namespace Corvane.Framework;

[Family("gives a colour")]
public abstract class ColorFeedKind : FeedKind<Color, ColorFeedKind>;

public sealed class ColorFeed(FeedKind<Color, ColorFeedKind>? kind) : ValueFeed<Color, ColorFeedKind>(kind)
{
    public ColorFeed()
        : this(null) { }

    [Shorthand]
    public ColorFeed(Color value)
        : this(new ConstantColor(value)) { }
}

[Title("Color"), Category("Constants/Color")]
public sealed class ConstantColor(Color value) : ConstantFeed<Color, ColorFeedKind>(value)
{
    public ConstantColor()
        : this(Color.White) { }
}
