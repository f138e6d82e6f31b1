namespace Corvane.Framework;

/// <summary>Names a bone of whichever model it is asked about: a human one such as "LeftHand", or any other.</summary>
public readonly struct BoneRef(string name) : IStoredAsText<BoneRef>
{
    private readonly string? m_Name = name;

    public BoneRef(HumanoidBoneId bone)
        : this(bone.ToString()) { }

    public static BoneRef FromText(string text) => new(text);

    /// <summary>None without a model, or when it lacks the bone.</summary>
    public SceneNode? GetNode(AnimationPlayer? player) => player?.GetBone(ToString());

    public override string ToString() => m_Name ?? "";
}
