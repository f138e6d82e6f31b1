/*
 * Turns a position or an object into a place specification. A place made from a position is fixed
 * at the moment of reading, while one made from an object keeps following that object's node
 * afterwards.
 */
namespace Corvane.Framework;

[Family("gives a place")]
public abstract class PlaceFeedKind : FeedKind<PlaceSpec, PlaceFeedKind>;

public sealed class PlaceFeed(FeedKind<PlaceSpec, PlaceFeedKind>? kind) : ValueFeed<PlaceSpec, PlaceFeedKind>(kind)
{
    public PlaceFeed()
        : this(null) { }

    [Shorthand]
    public PlaceFeed(Vector3 position)
        : this(new PositionPlace { Position = new PositionFeed(position) }) { }
}

[Title("Position"), Category("Places/Position"), Description("The point that a position yields now")]
public sealed class PositionPlace : PlaceFeedKind
{
    [Serialized] public PositionFeed Position { get; init; } = new();

    public override string String => Position.ToString();

    public override PlaceSpec Get(ArgumentPair args) => new(Position.Get(args));
}

[Title("Object"), Category("Places/Object")]
[Description("Follows an object, and its facing too if it is a place marker")]
public sealed class ObjectPlace : PlaceFeedKind
{
    [Serialized] private ObjectFeed m_Object = new(new TargetObject());

    public override string String => m_Object.ToString();

    /// <summary>
    /// No object gives an empty specification, with neither position nor rotation. A marker on the
    /// object adds its facing; any other object lends its position alone.
    /// </summary>
    public override PlaceSpec Get(ArgumentPair args) => m_Object.Get(args) switch
    {
        null => default,
        var item => item.Find<PlaceMarker>() is { } marker ? new PlaceSpec(marker) : new PlaceSpec(item.Node),
    };
}
