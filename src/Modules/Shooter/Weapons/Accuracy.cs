/*
 * Rates how inaccurate a character is, from 0 for a true shot to 1 for the widest, and turns that
 * rating into a random angle per projectile. CalculateTargetAccuracy works out the value that
 * suits the moment, whereas CalculateSpread uses the stance's CurrentAccuracy, so the stance is
 * what stands between the two. OnShoot passes the stance a kick.
 */
namespace Corvane.Runtime.Shooter;

/// <summary>What makes a character inaccurate with a weapon, and how far its shots then stray.</summary>
public sealed class Accuracy
{
    [Serialized] private DecimalFeed m_MaxSpreadX = new(2);
    [Serialized] private DecimalFeed m_MaxSpreadY = new(2);
    [Serialized] private DecimalFeed m_SpreadBias = new(1);
    [Serialized] private DecimalFeed m_AccuracyRecover = new(1);
    [Serialized] private DecimalFeed m_MotionAccuracy = new(0.5);
    [Serialized] private DecimalFeed m_AirborneAccuracy = new(0.5);
    [Serialized] private DecimalFeed m_AccuracyKick = new(0.25);

    public void OnShoot(ArgumentPair args) => StanceOf(args)?.AccuracyKick(m_AccuracyKick.GetFloat(args));

    public float GetAccuracyRecover(ArgumentPair args) => m_AccuracyRecover.GetFloat(args);

    /// <summary>The inaccuracy that the character's situation calls for, 0 to 1.</summary>
    public float CalculateTargetAccuracy(ShooterStance stance, WeaponData weaponData)
    {
        if (weaponData.IsReloading) return 1f;

        float moving =
            MathF.Max(GetAccuracyFromMotion(stance, weaponData), GetAccuracyFromAirborne(stance, weaponData));
        // The worst cause wins and causes do not add up: an aim minimum of 0.2 with 0.5 for motion
        // and 0.5 for being airborne gives 0.5.
        return Scalar.Saturate(MathF.Max(weaponData.Sight?.Aim.GetMinAccuracy(weaponData.WeaponArgs) ?? 0f, moving));
    }

    public float GetAccuracyFromMotion(ShooterStance stance, WeaponData weaponData)
    {
        float topSpeed = stance.Character.Motion.LinearSpeed;
        // A top speed of zero counts as standing still, which avoids a division by zero.
        float pace =
            topSpeed > 0f ? Scalar.Saturate(stance.Character.Driver.WorldMoveDirection.Length() / topSpeed) : 0f;
        return m_MotionAccuracy.GetFloat(weaponData.WeaponArgs) * pace;
    }

    public float GetAccuracyFromAirborne(ShooterStance stance, WeaponData weaponData) =>
        stance.Character.Driver.IsGrounded ? 0f : m_AirborneAccuracy.GetFloat(weaponData.WeaponArgs);

    /// <summary>Degrees sideways and upward for one projectile. A bias below 1 pulls shots toward the centre.</summary>
    public Vector2 CalculateSpread(ArgumentPair args)
    {
        float inaccuracy = StanceOf(args)?.CurrentAccuracy ?? 0f;
        Vector2 direction = new Vector2(RandomGen.Range(-1f, 1f), RandomGen.Range(-1f, 1f)).Normalized;
        // A bias of 1 leaves the draw even. At 0.5 a draw of 0.25 gives 1 - 0.5 = 0.5 instead of
        // 0.75, and at 0 the scale is 0.
        float scale = 1f - MathF.Pow(RandomGen.Unit(), Scalar.Saturate(m_SpreadBias.GetFloat(args)));
        return direction * new Vector2(m_MaxSpreadX.GetFloat(args), m_MaxSpreadY.GetFloat(args)) * scale * inaccuracy;
    }

    private static ShooterStance? StanceOf(ArgumentPair args) =>
        args.FindOnSelf<Actor>() is { } character ? ShooterStance.Of(character) : null;
}
