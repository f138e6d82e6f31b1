/*
 * Lets a sight choose, as a serialized setting, how the body is turned toward the aim point.
 * Biomechanics is the wrapper that a sight holds; it forwards Enter and Exit to the chosen
 * TBiomechanics, whose virtual members supply bone shares, recoil, free hand and angle limits. The
 * base answers with null, 0 or no action, so BiomechanicsNone needs no code of its own, and the
 * human variants override what they use.
 */
namespace Corvane.Runtime.Shooter;

public interface IBiomechanics
{
    void Enter(Actor character, ShooterWeapon weapon, float enterDuration);

    void Exit(Actor character, ShooterWeapon weapon, float exitDuration);
}

/// <summary>A sight's choice of how the body turns toward the aim point.</summary>
public sealed class Biomechanics : IBiomechanics
{
    /// <summary>
    /// Enter and Exit call this without a null check, so a choice must be set; to do nothing,
    /// choose BiomechanicsNone, not null.
    /// </summary>
    [Serialized, Inline] private TBiomechanics m_Value = new BiomechanicsHumanIK();

    public TBiomechanics Value => m_Value;

    public void Enter(Actor character, ShooterWeapon weapon, float enterDuration) =>
        m_Value.Enter(character, weapon, enterDuration);

    public void Exit(Actor character, ShooterWeapon weapon, float exitDuration) =>
        m_Value.Exit(character, weapon, exitDuration);
}

[Title("Biomechanics")]
[Family("is a way to move the body")]
public abstract class TBiomechanics : PolyItem, IBiomechanics
{
    [Serialized] private PositionFeed m_Optics = new(new ActorBonePosition());

    /// <summary>
    /// Null here and in the four properties below means that the choice has no such settings, as
    /// with BiomechanicsNone, so a reader of the base type has to check.
    /// </summary>
    public virtual THumanRotations? HumanBonesPitch => null;

    public virtual THumanRotations? HumanBonesYaw => null;

    public virtual THumanRotations? HumanBonesLean => null;

    public virtual HumanRecoil? HumanRecoil => null;

    public virtual HumanFreeHand? HumanFreeHand => null;

    /// <summary>The point that the character sights from.</summary>
    public Vector3 GetOpticsPoint(ArgumentPair args) => m_Optics.Get(args);

    /// <summary>The full range in degrees; the body turns half of it to either side.</summary>
    public virtual float GetMaxPitch(ArgumentPair args) => 0f;

    /// <inheritdoc cref="GetMaxPitch"/>
    public virtual float GetMaxYaw(ArgumentPair args) => 0f;

    public virtual void Enter(Actor character, ShooterWeapon weapon, float enterDuration) { }

    /// <summary>
    /// The human variants override Enter, to require their rig, but not Exit, so leaving a sight
    /// does not remove that rig here.
    /// </summary>
    public virtual void Exit(Actor character, ShooterWeapon weapon, float exitDuration) { }
}

[Title("None"), Category("None"), Description("Does not use any post-processing to align the weapon")]
public sealed class BiomechanicsNone : TBiomechanics;
