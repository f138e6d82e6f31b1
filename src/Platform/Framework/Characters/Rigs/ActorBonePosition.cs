namespace Corvane.Framework;

/// <summary>Where a character's bone is: its centre when it lacks the bone, the origin without a character.</summary>
[Title("Bone Position"), Category("Characters/Bone Position")]
public sealed class ActorBonePosition(ObjectFeed character, BoneRef bone) : PositionFeedKind
{
    [Serialized] private ObjectFeed m_Character = character;
    [Serialized] private BoneRef m_Bone = bone;

    /// <summary>The head of self.</summary>
    public ActorBonePosition()
        : this(new ObjectFeed(new SelfObject()), new BoneRef(HumanoidBoneId.Head)) { }

    public override string String => $"{m_Character}/{m_Bone}";

    public override Vector3 Get(ArgumentPair args) => m_Character.FindComponentFor<Actor>(args) is { } actor
        ? (m_Bone.GetNode(actor.Animation.Player) ?? actor.Node).Position
        : default;
}
