/*
 * Works out how many degrees of a turn go to each bone of the upper body, without moving any bone
 * itself. Update steers the springs towards the settings of the current weights, and Spread reads
 * where they stand without advancing them, so it can serve several turns after one Update. The
 * constructor pairs each bone with a share spring and a side in the order of BoneTurns.Bones, so
 * the results line up with what BoneTurns.Turn expects. Left and right bones of a joint use the
 * same share spring and differ only by their side.
 */
namespace Corvane.Runtime.Shooter;

/// <summary>Spreads one turn over the upper body. Each bone's share follows its setting on a spring.</summary>
internal sealed class HumanFK
{
    private const float EPSILON = 0.001f;

    private readonly DampedSpring m_UseRightSide = Spring(), m_UseLeftSide = Spring();
    private readonly DampedSpring m_RatioSpine = Spring(), m_RatioLowerChest = Spring(), m_RatioUpperChest = Spring();
    private readonly DampedSpring m_RatioShoulders = Spring(), m_RatioArms = Spring(), m_RatioHands = Spring();
    private readonly DampedSpring m_RatioNeck = Spring(), m_RatioHead = Spring();

    // The share and side of each of the bones, in their order.
    private readonly (DampedSpring Share, Side Side)[] m_Shares;

    public HumanFK()
    {
        ReadOnlySpan<HumanoidBoneId> bones = BoneTurns.Bones;
        m_Shares = new (DampedSpring, Side)[bones.Length];
        for (int i = 0; i < bones.Length; i++) m_Shares[i] = ShareOf(bones[i]);
    }

    public void Update(THumanRotations? weights, ArgumentPair args, in SpringStep step)
    {
        // Without weights each spring heads for 0, so the turn fades out instead of ending at
        // once.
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
    /// Each bone's share of so many degrees, in the order of <see cref="BoneTurns.Bones"/>; 0 for a bone whose share
    /// is too small to count. The ratio fades the whole turn, and enters the arm bones twice.
    /// </summary>
    public void Spread(float degrees, float ratio, Span<float> shares)
    {
        // The sides take the ratio here and the share takes it again below, which is how it comes
        // to count twice for arm bones.
        float left = m_UseLeftSide.Current * ratio, right = m_UseRightSide.Current * ratio;
        for (int i = 0; i < m_Shares.Length; i++)
        {
            (DampedSpring share, Side side) = m_Shares[i];
            float weight = share.Current * ratio;
            float sided = side switch { Side.Left => left, Side.Right => right, _ => 1f };
            // The threshold is tested before the side factor. With 30 degrees, a ratio of 0.5, a
            // share of 0.4 and a side of 1, the weight is 0.2: a trunk bone gets 6 degrees, and an
            // arm bone, whose side is now 0.5, gets 3.
            shares[i] = weight > EPSILON ? degrees * (weight * sided) : 0f;
        }
    }

    /// <summary>
    /// A bone added to BoneTurns.Bones needs a case here too, or the constructor throws.
    /// </summary>
    private (DampedSpring Share, Side Side) ShareOf(HumanoidBoneId bone) => bone switch
    {
        HumanoidBoneId.Spine => (m_RatioSpine, Side.Middle),
        HumanoidBoneId.Chest => (m_RatioLowerChest, Side.Middle),
        HumanoidBoneId.UpperChest => (m_RatioUpperChest, Side.Middle),
        HumanoidBoneId.RightUpperArm => (m_RatioShoulders, Side.Right),
        HumanoidBoneId.LeftUpperArm => (m_RatioShoulders, Side.Left),
        HumanoidBoneId.LeftLowerArm => (m_RatioArms, Side.Left),
        HumanoidBoneId.RightLowerArm => (m_RatioArms, Side.Right),
        HumanoidBoneId.LeftHand => (m_RatioHands, Side.Left),
        HumanoidBoneId.RightHand => (m_RatioHands, Side.Right),
        HumanoidBoneId.Neck => (m_RatioNeck, Side.Middle),
        HumanoidBoneId.Head => (m_RatioHead, Side.Middle),
        _ => throw new ArgumentOutOfRangeException(nameof(bone), bone, "the body turns no such bone"),
    };

    private static DampedSpring Spring() => new(0f, 0.25f);

    private enum Side
    {
        /// <summary>
        /// Bones on the middle line ignore both side springs; Spread gives them a factor of 1.
        /// </summary>
        Middle,
        Left,
        Right,
    }
}
