/*
 * Lets a setting name a scene object by role or directly. The wrapper passes the argument pair to
 * the chosen kind, which picks from the pair, its own field or shared state, and the wrapper then
 * filters the result. Kinds themselves may hand back a destroyed object, so callers should read
 * through the wrapper.
 */
namespace Corvane.Framework;

[Family("gives an object of the scene")]
public abstract class ObjectFeedKind : FeedKind<SceneObject?, ObjectFeedKind>;

/// <summary>Never yields a destroyed object.</summary>
public sealed class ObjectFeed(FeedKind<SceneObject?, ObjectFeedKind>? kind)
    : ValueFeed<SceneObject?, ObjectFeedKind>(kind)
{
    /// <summary>
    /// The argument is named because a bare null would fit both the kind and the scene object
    /// constructor.
    /// </summary>
    public ObjectFeed()
        : this(kind: null) { }

    [Shorthand]
    public ObjectFeed(SceneObject item)
        : this(new GivenObject(item)) { }

    /// <summary>
    /// Every read of this class ends here, including the base overload that takes an owner, so the
    /// node and component lookups get the filtered object too.
    /// </summary>
    public override SceneObject? Get(ArgumentPair args) => base.Get(args).IfPresent();

    public SceneNode? GetNode(ArgumentPair args) => Get(args)?.Node;

    public T? FindComponentFor<T>(ArgumentPair args)
        where T : class => ComponentCache.Get<T>(Get(args));

    /// <summary>
    /// The owner serves as both self and target, so the Self and Target kinds give the same object
    /// here.
    /// </summary>
    public T? FindComponentFor<T>(SceneObject? owner)
        where T : class => ComponentCache.Get<T>(Get(owner));
}

[Title("Object"), Category("Objects/Object")]
public sealed class GivenObject(SceneObject? item) : ObjectFeedKind
{
    [Serialized] private SceneObject? m_Object = item;

    public GivenObject()
        : this(null) { }

    public override string String => DisplayText.Of(m_Object);

    public override SceneObject? Get(ArgumentPair args) => m_Object;
}

[Title("None"), Category("Objects/None")]
public sealed class NoObject : ObjectFeedKind
{
    public override string String => DisplayText.NONE;

    public override SceneObject? Get(ArgumentPair args) => null;
}

[Title("Self"), Category("Objects/Self")]
public sealed class SelfObject : ObjectFeedKind
{
    public override string String => "Self";

    public override SceneObject? Get(ArgumentPair args) => args.Self;
}

[Title("Target"), Category("Objects/Target")]
public sealed class TargetObject : ObjectFeedKind
{
    public override string String => "Target";

    public override SceneObject? Get(ArgumentPair args) => args.Target;
}

[Title("Player"), Category("Objects/Player")]
public sealed class PlayerObject : ObjectFeedKind
{
    public override string String => "Player";

    public override SceneObject? Get(ArgumentPair args) => PlayerRef.Object;
}

[Title("Main Camera"), Category("Objects/Main Camera")]
public sealed class MainCameraObject : ObjectFeedKind
{
    public override string String => "Main Camera";

    /// <summary>
    /// Null when there is no main camera.
    /// </summary>
    public override SceneObject? Get(ArgumentPair args) => MainCameraRef.Camera?.Owner;
}

[Title("Last Trigger Object"), Category("Physics/Last Trigger Object")]
public sealed class LastTriggerObject : ObjectFeedKind
{
    /// <summary>
    /// One slot shared by all instances of this kind: it starts as null, and a later trigger
    /// replaces the earlier object.
    /// </summary>
    private static readonly PlayLocal<SceneObject?> s_Value = new(() => null);

    /// <summary>The object that last made a trigger cue fire.</summary>
    public static SceneObject? Value { get => s_Value.Value; set => s_Value.Value = value; }

    public override string String => "Last Trigger Object";

    public override SceneObject? Get(ArgumentPair args) => Value;
}
