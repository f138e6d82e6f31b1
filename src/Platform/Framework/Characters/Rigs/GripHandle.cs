namespace Corvane.Framework;

/// <summary>A pose relative to a bone.</summary>
public readonly record struct Grip(BoneRef Bone, Vector3 LocalPosition, Quaternion LocalRotation);

/// <summary>A setting that says where on a body something is held.</summary>
public sealed class GripHandle(HumanoidBoneId bone)
{
    [Serialized] private BoneRef m_Bone = new(bone);
    [Serialized] private PositionFeed m_Position = new();
    [Serialized] private RotationFeed m_Rotation = new();

    public GripHandle()
        : this(HumanoidBoneId.RightHand) { }

    public Grip Get(ArgumentPair args) => new(m_Bone, m_Position.Get(args), m_Rotation.Get(args));
}
