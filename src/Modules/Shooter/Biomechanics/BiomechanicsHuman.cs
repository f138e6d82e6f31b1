namespace Corvane.Runtime.Shooter;

/// <summary>
/// Settings for <see cref="RigShooterHuman"/>, which a character gets when it first enters such a sight.
/// </summary>
public abstract class TBiomechanicsHuman : TBiomechanics
{
    [Serialized] private HumanRecoil m_Recoil = new();
    [Serialized] private HumanFreeHand m_FreeHand = new();
    [Serialized] private HumanRotationLean m_BonesLean = new();
    [Serialized] private DecimalFeed m_MaxPitch = new(160);
    [Serialized] private DecimalFeed m_MaxYaw = new(120);

    public sealed override HumanRecoil HumanRecoil => m_Recoil;

    public sealed override HumanFreeHand HumanFreeHand => m_FreeHand;

    public sealed override THumanRotations HumanBonesLean => m_BonesLean;

    public sealed override float GetMaxPitch(ArgumentPair args) => m_MaxPitch.GetFloat(args);

    public sealed override float GetMaxYaw(ArgumentPair args) => m_MaxYaw.GetFloat(args);

    public sealed override void Enter(Actor character, ShooterWeapon weapon, float enterDuration) =>
        character.Rigs.Require<RigShooterHuman>();
}

[Title("Human FK"), Category("Human FK"), Icon(typeof(IconAlignFK), ThemeColor.Green)]
[Description("Rotates a human bone chain in order to reach the desired direction")]
public sealed class BiomechanicsHumanFK : TBiomechanicsHuman
{
    [Serialized] private HumanRotationPitchFK m_BonesPitch = new();
    [Serialized] private HumanRotationYawFK m_BonesYaw = new();

    public override THumanRotations HumanBonesPitch => m_BonesPitch;

    public override THumanRotations HumanBonesYaw => m_BonesYaw;
}

/// <summary>Leaves all the aiming to the hands, which takes a sight that is looked through.</summary>
[Title("Human IK"), Category("Human IK"), Icon(typeof(IconAlignIK), ThemeColor.Green)]
[Description("Rotates a human bone chain and human hands in order to reach the desired direction")]
public sealed class BiomechanicsHumanIK : TBiomechanicsHuman
{
    [Serialized] private HumanRotationPitchIK m_BonesPitch = new();
    [Serialized] private HumanRotationYawIK m_BonesYaw = new();
    [Serialized] private DecimalFeed m_SwayWeight = new(0.75);
    [Serialized] private DecimalFeed m_Sway = new(0.025);
    [Serialized] private OptionalLayers m_PullOnObstruction = new(true);
    [Serialized, Limits(0)] private DecimalFeed m_MinDistance = new(0.1);

    public override THumanRotations HumanBonesPitch => m_BonesPitch;

    public override THumanRotations HumanBonesYaw => m_BonesYaw;

    /// <summary>What the weapon is pulled back from instead of poking through it.</summary>
    public OptionalLayers PullOnObstruction => m_PullOnObstruction;

    /// <summary>The nearest that the scope comes to the eye.</summary>
    public float GetMinDistance(ArgumentPair args) => m_MinDistance.GetFloat(args);

    /// <summary>The share of the character's own movement that the hand follows at once.</summary>
    public float GetSwayWeight(ArgumentPair args) => m_SwayWeight.GetFloat(args);

    /// <summary>The decay with which the hand follows the rest.</summary>
    public float GetSway(ArgumentPair args) => m_Sway.GetFloat(args);
}
