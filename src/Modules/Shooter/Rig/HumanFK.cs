namespace Corvane.Runtime.Shooter;

/// <summary>Spreads one turn over the upper body. Each bone's share follows its setting on a spring.</summary>
internal sealed class HumanFK
{
    private const float EPSILON = 0.001f;
    private const int BONES = 11;

    private readonly DampedSpring m_UseRightSide = Spring(), m_UseLeftSide = Spring();
    private readonly DampedSpring m_RatioSpine = Spring(), m_RatioLowerChest = Spring(), m_RatioUpperChest = Spring();
    private readonly DampedSpring m_RatioShoulders = Spring(), m_RatioArms = Spring(), m_RatioHands = Spring();
    private readonly DampedSpring m_RatioNeck = Spring(), m_RatioHead = Spring();

    // The bones that the current pass has turned, and their world rotations since.
    private readonly SceneNode?[] m_TurnedBones = new SceneNode?[BONES];
    private readonly Quaternion[] m_TurnedWorld = new Quaternion[BONES];
    private int m_Turned;

    public void Update(THumanRotations? weights, ArgumentPair args, float decay, float delta)
    {
        var step = new SpringStep(decay, delta);
        m_UseRightSide.Update(weights?.GetUseRightSide(args) ?? 0f, step);
        m_UseLeftSide.Update(weights?.GetUseLeftSide(args) ?? 0f, step);
        m_RatioSpine.Update(weights?.GetRatioSpine(args) ?? 0f, step);
        m_RatioLowerChest.Update(weights?.GetRatioLowerChest(args) ?? 0f, step);
        m_RatioUpperChest.Update(weights?.GetRatioUpperChest(args) ?? 0f, step);
        m_RatioShoulders.Update(weights?.GetRatioShoulders(args) ?? 0f, step);
        m_RatioArms.Update(weights?.GetRatioArms(args) ?? 0f, step);
        m_RatioHands.Update(weights?.GetRatioHands(args) ?? 0f, step);
        m_RatioNeck.Update(weights?.GetRatioNeck(args) ?? 0f, step);
        m_RatioHead.Update(weights?.GetRatioHead(args) ?? 0f, step);
    }

    /// <summary>
    /// Turns each bone in place by its share of so many degrees about a world axis. The ratio fades the whole turn,
    /// and enters the arm bones twice.
    /// </summary>
    public void RotateBody(AnimationPlayer player, Vector3 axis, float degrees, float ratio)
    {
        float left = m_UseLeftSide.Current * ratio, right = m_UseRightSide.Current * ratio;
        m_Turned = 0;
        Turn(HumanoidBoneId.Spine, m_RatioSpine);
        Turn(HumanoidBoneId.Chest, m_RatioLowerChest);
        Turn(HumanoidBoneId.UpperChest, m_RatioUpperChest);
        Turn(HumanoidBoneId.RightUpperArm, m_RatioShoulders, right);
        Turn(HumanoidBoneId.LeftUpperArm, m_RatioShoulders, left);
        Turn(HumanoidBoneId.LeftLowerArm, m_RatioArms, left);
        Turn(HumanoidBoneId.RightLowerArm, m_RatioArms, right);
        Turn(HumanoidBoneId.LeftHand, m_RatioHands, left);
        Turn(HumanoidBoneId.RightHand, m_RatioHands, right);
        Turn(HumanoidBoneId.Neck, m_RatioNeck);
        Turn(HumanoidBoneId.Head, m_RatioHead);

        void Turn(HumanoidBoneId id, DampedSpring share, float side = 1f)
        {
            float weight = share.Current * ratio;
            if (weight > EPSILON && player.GetBone(id) is { } bone) TurnBone(bone, axis, degrees * (weight * side));
        }
    }

    /// <summary>
    /// The bone's world rotation comes from its parent's, which this pass keeps for the bones that it has turned, so
    /// the world poses below are worked out once, when they are next read, and not after every turn.
    /// </summary>
    private void TurnBone(SceneNode bone, Vector3 axis, float degrees)
    {
        if (degrees == 0f) return;

        SceneNode? parent = bone.Parent;
        Quaternion world = parent is null ? bone.LocalRotation : WorldRotation(parent) * bone.LocalRotation;
        bone.LocalRotation *= Quaternion.About(world.Inverted * axis, degrees);

        if (m_Turned == m_TurnedBones.Length) return;
        m_TurnedBones[m_Turned] = bone;
        m_TurnedWorld[m_Turned++] = parent is null ? bone.LocalRotation : WorldRotation(parent) * bone.LocalRotation;
    }

    private Quaternion WorldRotation(SceneNode node)
    {
        for (int i = m_Turned - 1; i >= 0; i--)
        {
            if (m_TurnedBones[i] == node) return m_TurnedWorld[i];
        }

        return node.Rotation;
    }

    private static DampedSpring Spring() => new(0f, 0.25f);
}
