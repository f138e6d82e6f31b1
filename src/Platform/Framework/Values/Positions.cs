/*
 * Supplies points to settings, from a constant, an object or a random offset. Kinds can nest: the
 * random one holds a position feed of its own, which by default holds an object position, which in
 * turn reads the self object of the same argument pair.
 */
namespace Corvane.Framework;

[Family("gives a position")]
public abstract class PositionFeedKind : FeedKind<Vector3, PositionFeedKind>;

public sealed class PositionFeed(FeedKind<Vector3, PositionFeedKind>? kind) : ValueFeed<Vector3, PositionFeedKind>(kind)
{
    public PositionFeed()
        : this(null) { }

    [Shorthand]
    public PositionFeed(Vector3 value)
        : this(new ConstantPosition(value)) { }
}

[Title("Position"), Category("Constants/Position")]
public sealed class ConstantPosition(Vector3 value) : ConstantFeed<Vector3, PositionFeedKind>(value)
{
    public ConstantPosition()
        : this(default) { }
}

[Title("Player Position"), Category("Objects/Player Position")]
public sealed class PlayerPosition : PositionFeedKind
{
    public override string String => "Player";

    /// <summary>
    /// Without a player this yields the zero vector, which a caller cannot tell from a player
    /// standing at the origin.
    /// </summary>
    public override Vector3 Get(ArgumentPair args) => PlayerRef.Object?.Node.Position ?? default;
}

[Title("Object Position"), Category("Objects/Object Position")]
public sealed class ObjectPosition(ObjectFeedKind item) : PositionFeedKind
{
    /// <summary>
    /// Wrapping the kind in a feed means a destroyed object counts as none, and the position falls
    /// back to zero.
    /// </summary>
    [Serialized] private ObjectFeed m_Object = new(item);

    public ObjectPosition()
        : this(new SelfObject()) { }

    public override string String => m_Object.ToString();

    public override Vector3 Get(ArgumentPair args) => m_Object.GetNode(args)?.Position ?? default;
}

[Title("Somewhere Near"), Category("Random/Somewhere Near")]
[Description("A new random point on a level disc at each evaluation")]
public sealed class PositionNear : PositionFeedKind
{
    [Serialized] private PositionFeed m_Center = new(new ObjectPosition());
    [Serialized, Limits(0)] private float m_Radius = 1f;

    public override string String => $"Near {m_Center}";

    /// <summary>
    /// The centre is read afresh too, so the disc moves with its object. A radius of 0 yields the
    /// centre itself.
    /// </summary>
    public override Vector3 Get(ArgumentPair args) => m_Center.Get(args) + RandomGen.Direction().Flat * m_Radius;
}
