/*
 * Supplies directions as vectors and rotations as quaternions, through two separate families with
 * a wrapper each. Content writes both as a bare vector, which the direction wrapper takes as it is
 * and the rotation wrapper takes as Euler angles in degrees.
 */
namespace Corvane.Framework;

[Family("gives a direction")]
public abstract class DirectionFeedKind : FeedKind<Vector3, DirectionFeedKind>;

public sealed class DirectionFeed(FeedKind<Vector3, DirectionFeedKind>? kind)
    : ValueFeed<Vector3, DirectionFeedKind>(kind)
{
    public DirectionFeed()
        : this(null) { }

    [Shorthand]
    public DirectionFeed(Vector3 value)
        : this(new ConstantDirection(value)) { }
}

[Title("Direction"), Category("Constants/Direction")]
public sealed class ConstantDirection(Vector3 value) : ConstantFeed<Vector3, DirectionFeedKind>(value)
{
    public ConstantDirection()
        : this(default) { }
}

[Family("gives a rotation")]
public abstract class RotationFeedKind : FeedKind<Quaternion, RotationFeedKind>;

public sealed class RotationFeed(FeedKind<Quaternion, RotationFeedKind>? kind)
    : ValueFeed<Quaternion, RotationFeedKind>(kind)
{
    public RotationFeed()
        : this(null) { }

    [Shorthand]
    public RotationFeed(Vector3 degrees)
        : this(new ConstantEulerRotation(degrees)) { }

    /// <summary>
    /// A default quaternion is all zeros, which is no rotation at all, so an empty feed must yield
    /// the identity instead.
    /// </summary>
    protected override Quaternion Neutral => Quaternion.Identity;
}

[Title("Euler Rotation"), Category("Constants/Euler Rotation")]
public sealed class ConstantEulerRotation(Vector3 degrees) : RotationFeedKind
{
    [Serialized] private Vector3 m_Value = degrees;

    public ConstantEulerRotation()
        : this(default) { }

    public override string String => DisplayText.Of(m_Value);

    /// <summary>
    /// The angles stay stored as written and are converted at each read, since the stored type
    /// differs from the yielded one.
    /// </summary>
    public override Quaternion Get(ArgumentPair args) => Quaternion.FromEuler(m_Value);
}
