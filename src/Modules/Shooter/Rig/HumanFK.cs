namespace Corvane.Runtime.Shooter;

/// <summary>Spreads one turn over the upper body. Each bone's share follows its setting on a spring.</summary>
internal sealed class HumanFK
{
    private const float EPSILON = 0.001f;

    private readonly DampedSpring m_UseRightSide = Spring(), m_UseLeftSide = Spring();
    private readonly DampedSpring m_RatioSpine = Spring(), m_RatioLowerChest = Spring(), m_RatioUpperChest = Spring();
    private readonly DampedSpring m_RatioShoulders = Spring(), m_RatioArms = Spring(), m_RatioHands = Spring();
    private readonly DampedSpring m_RatioNeck = Spring(), m_RatioHead = Spring();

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
    /// Each bone's share of so many degrees, in the order of <see cref="BoneTurns.Bones"/>; 0 for a bone whose share
    /// is too small to count. The ratio fades the whole turn, and enters the arm bones twice.
    /// </summary>
    public void Spread(float degrees, float ratio, Span<float> shares)
    {
        float left = m_UseLeftSide.Current * ratio, right = m_UseRightSide.Current * ratio;
        shares[0] = Share(m_RatioSpine);
        shares[1] = Share(m_RatioLowerChest);
        shares[2] = Share(m_RatioUpperChest);
        shares[3] = Share(m_RatioShoulders, right);
        shares[4] = Share(m_RatioShoulders, left);
        shares[5] = Share(m_RatioArms, left);
        shares[6] = Share(m_RatioArms, right);
        shares[7] = Share(m_RatioHands, left);
        shares[8] = Share(m_RatioHands, right);
        shares[9] = Share(m_RatioNeck);
        shares[10] = Share(m_RatioHead);

        float Share(DampedSpring share, float side = 1f)
        {
            float weight = share.Current * ratio;
            return weight > EPSILON ? degrees * (weight * side) : 0f;
        }
    }

    private static DampedSpring Spring() => new(0f, 0.25f);
}
