/*
 * Describes where the hand that is free of the weapon should be held. GetBone names the hand to
 * move, GetHandle gives the node it is tied to with the hand's pose relative to that node, and
 * GetPole gives the elbow's direction. The choice of hand switches the whole setting on or off.
 */
namespace Corvane.Runtime.Shooter;

public enum HumanHand
{
    None = 0,
    LeftHand = 1,
    RightHand = 2,
}

public enum Attachment
{
    ToWeapon = 0,
    ToTransform = 1,
}

/// <summary>Pins the hand that does not hold the weapon to a handle.</summary>
public sealed class HumanFreeHand
{
    /// <summary>
    /// None by default, so a new setting pins no hand.
    /// </summary>
    [Serialized] private HumanHand m_UseFreeHand = HumanHand.None;
    [Serialized] private Attachment m_Attach = Attachment.ToWeapon;
    /// <summary>
    /// Read only when m_Attach is ToTransform.
    /// </summary>
    [Serialized] private ObjectFeed m_Transform = new(new GivenObject());
    [Serialized] private PositionFeed m_Position = new(Vector3.Zero);
    [Serialized] private RotationFeed m_Rotation = new(Vector3.Zero);
    [Serialized] private ObjectFeed m_Pole = new(new NoObject());

    public bool UseFreeHand => m_UseFreeHand != HumanHand.None;

    /// <summary>
    /// Null when no hand is chosen; a value outside the enum throws.
    /// </summary>
    public SceneNode? GetBone(AnimationPlayer player) => m_UseFreeHand switch
    {
        HumanHand.None => null,
        HumanHand.LeftHand => player.GetBone(HumanoidBoneId.LeftHand),
        HumanHand.RightHand => player.GetBone(HumanoidBoneId.RightHand),
        var other => throw new ArgumentOutOfRangeException(nameof(player), other, null),
    };

    /// <summary>The handle, and the hand's pose in the handle's space.</summary>
    public void GetHandle(ArgumentPair args, out Vector3 position, out Quaternion rotation, out SceneNode? handle)
    {
        (position, rotation, handle) = (default, Quaternion.Identity, null);
        // With no hand chosen the feeds are not evaluated, and the caller gets a zero position, no
        // rotation and a null handle.
        if (!UseFreeHand) return;

        (position, rotation) = (m_Position.Get(args), m_Rotation.Get(args));
        // The handle can still be null here, for instance when args has no target, although
        // position and rotation are already filled in. Callers should test the handle before using
        // the pose.
        handle = m_Attach switch
        {
            Attachment.ToWeapon => args.Target?.Node,
            Attachment.ToTransform => m_Transform.GetNode(args),
            var other => throw new ArgumentOutOfRangeException(nameof(args), other, null),
        };
    }

    /// <summary>Where the elbow should point.</summary>
    public SceneNode? GetPole(ArgumentPair args) => m_Pole.GetNode(args);
}
