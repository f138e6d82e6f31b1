/*
 * Supplies a world position by taking an object's node and adding a local offset turned into world
 * space. The base class does the work; the two sealed classes differ in their menu entry and in
 * the object they start with.
 */
namespace Belric.Runtime.Pathfinding;

/// <summary>An object's position plus an offset that turns with the object but does not scale with it.</summary>
public abstract class TGetPositionOffset(ObjectFeedKind subject) : PositionFeedKind
{
    [Serialized] private ObjectFeed m_GameObject = new(subject);
    [Serialized] private Vector3 m_LocalOffset = Vector3.Forward;

    public override string String => m_GameObject.ToString();

    /// <summary>
    /// An unturned node at (10, 0, 0) with an offset of (0, 0, 1) gives (10, 0, 1). Without a node
    /// the result is the zero vector.
    /// </summary>
    public override Vector3 Get(ArgumentPair args) =>
        m_GameObject.GetNode(args) is { } node ? node.Position + node.LocalToWorldDirection(m_LocalOffset) : default;
}

[Title("Character with Offset"), Category("Characters/Character with Offset")]
[Description("Returns the position of the Character plus an offset in local space")]
public sealed class GetPositionCharacterOffset() : TGetPositionOffset(new PlayerObject())
{
    public static PositionFeed Create() => new(new GetPositionCharacterOffset());
}

[Title("GameObject with Offset"), Category("Game Objects/GameObject with Offset")]
[Description("Returns the position of the GameObject plus an offset in local space")]
public sealed class GetPositionGameObjectOffset() : TGetPositionOffset(new GivenObject())
{
    public static PositionFeed Create() => new(new GetPositionGameObjectOffset());
}
