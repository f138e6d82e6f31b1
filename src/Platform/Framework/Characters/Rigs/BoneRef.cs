namespace Corvane.Framework;

/// <summary>Names a bone of whichever model it is asked about: a human one such as "LeftHand", or any other.</summary>
public readonly struct BoneRef : IStoredAsText<BoneRef>
{
    private readonly string? m_Name;

    // The human bone of that exact name, which a model finds by its place rather than by its name.
    private readonly HumanoidBoneId? m_Human;

    public BoneRef(string name) => (m_Name, m_Human) = (name, HumanOf(name));

    public BoneRef(HumanoidBoneId bone)
        : this(bone.ToString()) { }

    public static BoneRef FromText(string text) => new(text);

    /// <summary>None without a model, or when it lacks the bone.</summary>
    public SceneNode? GetNode(AnimationPlayer? player) =>
        m_Human is { } bone ? player?.GetBone(bone) : player?.GetBone(ToString());

    public override string ToString() => m_Name ?? "";

    private static HumanoidBoneId? HumanOf(string? name) =>
        Enum.TryParse(name, out HumanoidBoneId bone) && Enum.IsDefined(bone) && bone.ToString() == name ? bone : null;
}
