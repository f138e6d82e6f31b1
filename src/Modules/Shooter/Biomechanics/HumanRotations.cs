/*
 * Tells how a turn of the body is spread over its bones, with one object each for pitch, yaw and
 * lean. The base answers 0 for every bone, and each layer below it makes more of them adjustable:
 * first the trunk, then arms, neck and head as well. The sealed classes at the end differ only in
 * their default shares. A bone carries its children along, so what a hand or the head finally
 * turns is the sum of the shares down its chain.
 */
namespace Corvane.Runtime.Shooter;

/// <summary>The share of a turn that each bone takes. The two sides gate the arm bones with 0 or 1.</summary>
public abstract class THumanRotations
{
    public virtual float GetUseLeftSide(ArgumentPair args) => 0f;

    public virtual float GetUseRightSide(ArgumentPair args) => 0f;

    public virtual float GetRatioSpine(ArgumentPair args) => 0f;

    public virtual float GetRatioLowerChest(ArgumentPair args) => 0f;

    public virtual float GetRatioUpperChest(ArgumentPair args) => 0f;

    /// <summary>The upper arms.</summary>
    public virtual float GetRatioShoulders(ArgumentPair args) => 0f;

    /// <summary>The lower arms.</summary>
    public virtual float GetRatioArms(ArgumentPair args) => 0f;

    public virtual float GetRatioHands(ArgumentPair args) => 0f;

    public virtual float GetRatioNeck(ArgumentPair args) => 0f;

    public virtual float GetRatioHead(ArgumentPair args) => 0f;
}

/// <summary>
/// The constructor's numbers are only the defaults of the serialized feeds. A class that derives
/// directly from this one keeps 0 for the arms, neck, head and both side gates.
/// </summary>
public abstract class THumanRotationsTrunk(double spine, double lowerChest, double upperChest) : THumanRotations
{
    [Serialized] private DecimalFeed m_Spine = new(spine);
    [Serialized] private DecimalFeed m_LowerChest = new(lowerChest);
    [Serialized] private DecimalFeed m_UpperChest = new(upperChest);

    public sealed override float GetRatioSpine(ArgumentPair args) => m_Spine.GetFloat(args);

    public sealed override float GetRatioLowerChest(ArgumentPair args) => m_LowerChest.GetFloat(args);

    public sealed override float GetRatioUpperChest(ArgumentPair args) => m_UpperChest.GetFloat(args);
}

/// <summary>
/// The one trunk value goes to spine, lower chest and upper chest alike, so it counts three times
/// in the sum: 0.25 turns the upper chest by 0.75 of the angle.
/// </summary>
public abstract class THumanRotationsBody(
    double trunk, double shoulders, double arms, double hands, double neck, double head)
    : THumanRotationsTrunk(trunk, trunk, trunk)
{
    /// <summary>
    /// By default only the right arm's bones take their shares; the left arm then just follows the
    /// trunk.
    /// </summary>
    [Serialized] private BoolFeed m_UseLeftSide = new(false);
    [Serialized] private BoolFeed m_UseRightSide = new(true);
    [Serialized] private DecimalFeed m_Shoulders = new(shoulders);
    [Serialized] private DecimalFeed m_Arms = new(arms);
    [Serialized] private DecimalFeed m_Hands = new(hands);
    [Serialized] private DecimalFeed m_Neck = new(neck);
    [Serialized] private DecimalFeed m_Head = new(head);

    public sealed override float GetUseLeftSide(ArgumentPair args) => m_UseLeftSide.Get(args) ? 1f : 0f;

    public sealed override float GetUseRightSide(ArgumentPair args) => m_UseRightSide.Get(args) ? 1f : 0f;

    public sealed override float GetRatioShoulders(ArgumentPair args) => m_Shoulders.GetFloat(args);

    public sealed override float GetRatioArms(ArgumentPair args) => m_Arms.GetFloat(args);

    public sealed override float GetRatioHands(ArgumentPair args) => m_Hands.GetFloat(args);

    public sealed override float GetRatioNeck(ArgumentPair args) => m_Neck.GetFloat(args);

    public sealed override float GetRatioHead(ArgumentPair args) => m_Head.GetFloat(args);
}

/// <summary>
/// Down the right arm the shares add up to the full turn: 3 × 0.1 + 0.4 + 0.2 + 0.1 = 1. The head
/// gets 0.3 + 0.2 + 0.2 = 0.7 of it. Raising one share without lowering another makes the weapon
/// overshoot.
/// </summary>
public sealed class HumanRotationPitchFK()
    : THumanRotationsBody(trunk: 0.1, shoulders: 0.4, arms: 0.2, hands: 0.1, neck: 0.2, head: 0.2);

/// <summary>
/// Both chains reach 1: the arm with 0.75 + 0.1 + 0.1 + 0.05, the head with 0.75 + 0.1 + 0.15.
/// </summary>
public sealed class HumanRotationYawFK()
    : THumanRotationsBody(trunk: 0.25, shoulders: 0.1, arms: 0.1, hands: 0.05, neck: 0.1, head: 0.15);

public sealed class HumanRotationLean() : THumanRotationsTrunk(spine: 0.5, lowerChest: 0.5, upperChest: 0);

/// <summary>
/// Keeps the base's 0 for every bone, so no bone turns by a share; unlike a null, it can be read
/// without a check.
/// </summary>
public sealed class HumanRotationPitchIK : THumanRotations;

public sealed class HumanRotationYawIK : THumanRotations;
