/*
 * Holds the recoil settings of a human sight and evaluates them for the given arguments. A kick
 * consists of an offset across the muzzle, a push back along it and a rotation, shared out over
 * upper arm, lower arm and hand. Nothing is stored between shots; each getter reads its feed anew.
 */
namespace Corvane.Runtime.Shooter;

/// <summary>How each shot kicks the weapon arm, in metres and degrees along the muzzle's axes.</summary>
public sealed class HumanRecoil
{
    /// <summary>
    /// Both speeds are times in seconds, so a larger value is slower: by default the kick builds up
    /// with 0.02 and fades with 0.1.
    /// </summary>
    [Serialized, Limits(0)] private DecimalFeed m_ImpactSpeed = new(0.02);
    [Serialized, Limits(0)] private DecimalFeed m_RecoverSpeed = new(0.1);
    [Serialized] private DecimalFeed m_PositionX = new(0), m_PositionY = new(0);
    [Serialized] private DecimalFeed m_RotationX = new(-10), m_RotationY = new(0), m_RotationZ = new(0);
    /// <summary>
    /// Entered as a positive distance and negated by GetKickback: 0.1 becomes -0.1, a push toward
    /// the shooter.
    /// </summary>
    [Serialized] private DecimalFeed m_Kickback = new(0.1);
    /// <summary>
    /// Three independent shares that are not normalised; the defaults add up to 0.55.
    /// </summary>
    [Serialized] private DecimalFeed m_UpperArm = new(0), m_LowerArm = new(0.05), m_Hand = new(0.5);

    /// <summary>A spring decay in seconds.</summary>
    public float GetImpactSpeed(ArgumentPair args) => m_ImpactSpeed.GetFloat(args);

    /// <inheritdoc cref="GetImpactSpeed"/>
    public float GetRecoverSpeed(ArgumentPair args) => m_RecoverSpeed.GetFloat(args);

    public Vector2 GetPosition(ArgumentPair args) => new(m_PositionX.GetFloat(args), m_PositionY.GetFloat(args));

    public Vector3 GetRotation(ArgumentPair args) =>
        new(m_RotationX.GetFloat(args), m_RotationY.GetFloat(args), m_RotationZ.GetFloat(args));

    /// <summary>Along the muzzle, so negative.</summary>
    public float GetKickback(ArgumentPair args) => -m_Kickback.GetFloat(args);

    public float GetRatioUpperArm(ArgumentPair args) => m_UpperArm.GetFloat(args);

    public float GetRatioLowerArm(ArgumentPair args) => m_LowerArm.GetFloat(args);

    public float GetRatioHands(ArgumentPair args) => m_Hand.GetFloat(args);
}
