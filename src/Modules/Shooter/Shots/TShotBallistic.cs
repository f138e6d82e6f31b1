/*
 * Supplies the two kinds of projectile that fly under air, wind and attraction: one stepped along
 * by rays, one left to the physics engine. TShot.Run asks the weapon for permission, then
 * TShotProjectile.Launch takes an object from the pool and calls OnRun, which reads the settings
 * at that moment and hands them to the object's Bullet. The preview takes another way:
 * GetTrajectory calls Trace, which asks Ballistics for speed and gravity. A change to what OnRun
 * launches with therefore has to be matched in Ballistics, or the drawn path and the flight part.
 */
namespace Corvane.Runtime.Shooter;

/// <summary>A projectile that air, wind and an attraction target act on.</summary>
public abstract class TShotBallistic : TShotProjectile
{
    [Serialized] private protected DecimalFeed m_AirResistance = new(0);
    [Serialized] private protected DecimalFeed m_WindInfluence = new(1);
    [Serialized] private protected DecimalFeed m_AttractionForce = new(0);
    [Serialized] private protected ObjectFeed m_AttractionTarget = new(new NoObject());
    /// <summary>
    /// Caps the preview as well as the flight.
    /// </summary>
    [Serialized, Limits(0)] private protected DecimalFeed m_MaxDistance = new(100);
    [Serialized] private protected HitMode m_Hit = HitMode.OnImpact;
    [Serialized, Limits(0)] private protected DecimalFeed m_Timeout = new(5);

    public enum HitMode
    {
        /// <summary>Reports what the flight touches.</summary>
        OnImpact = 0,

        /// <summary>Reports nothing it touches, and its own object when the time is up.</summary>
        OnTimeout = 1,
    }

    /// <summary>The start speed and the downward acceleration that the preview assumes.</summary>
    private protected abstract (float Speed, float Gravity) Ballistics(ArgumentPair args);

    /// <summary>
    /// Simulates open air only; the caller cuts the path at the first hit. Attraction is not passed
    /// on, so the preview shows the flight without it.
    /// </summary>
    private protected sealed override void Trace(
        List<Vector3> path, MuzzleData muzzle, int resolution, float maxDistance, WeaponData data)
    {
        ArgumentPair args = data.WeaponArgs;
        // The shorter limit wins, and the resolution divides what is left: with 50 asked for, a
        // maximum of 100 and a resolution of 25, the path is 50 long in steps of 2.
        float length = MathF.Min(maxDistance, m_MaxDistance.GetFloat(args));
        (float speed, float gravity) = Ballistics(args);
        BallisticPath.Trace(
            path, muzzle.Position, muzzle.Direction.Normalized * speed, length, length / resolution,
            m_AirResistance.GetFloat(args), m_WindInfluence.GetFloat(args), gravity, mass: 1f);
    }
}

/// <summary>A projectile that is moved every frame and finds its hits with rays.</summary>
[Title("Kinematic")]
public sealed class ShotKinematic : TShotBallistic
{
    [Serialized] private DecimalFeed m_Force = new(50);
    [Serialized] private DecimalFeed m_Gravity = new(new EarthGravity());
    [Serialized] private LayerSet m_LayerMask = LayerSet.Default;
    [Serialized] private IntegerFeed m_Pierces = new(0);

    /// <summary>
    /// The mask also decides what the barrel check in TShot.Run sees, so a layer taken out of it no
    /// longer pulls the start of the shot back towards the body.
    /// </summary>
    private protected override LayerSet HitLayers => m_LayerMask;

    protected override void OnRun(WeaponData weaponData, ShotData shotData)
    {
        ArgumentPair args = weaponData.WeaponArgs;
        // Launch calls OnRun only while the projectile is present, which BulletOf relies on. The
        // hit mode shrinks to a flag that is true for OnTimeout.
        BulletOf(shotData).SetFromKinematic(
            shotData, m_Force.GetFloat(args), m_Gravity.GetFloat(args), m_AirResistance.GetFloat(args),
            m_WindInfluence.GetFloat(args), m_AttractionForce.GetFloat(args), m_AttractionTarget.Get(args), m_LayerMask,
            m_MaxDistance.GetFloat(args), m_Hit == HitMode.OnTimeout, m_Pierces.GetInt(args), m_Timeout.GetFloat(args));
    }

    private protected override (float Speed, float Gravity) Ballistics(ArgumentPair args) =>
        (m_Force.GetFloat(args), m_Gravity.GetFloat(args));
}

/// <summary>A projectile that is a physics body and ends at its first hit.</summary>
[Title("Rigidbody")]
public sealed class ShotRigidbody : TShotBallistic
{
    [Serialized] private ForceModeStart m_Impulse = ForceModeStart.IgnoreMass;
    [Serialized] private DecimalFeed m_ImpulseForce = new(50);
    [Serialized] private DecimalFeed m_Mass = new(1);
    [Serialized] private ForceModeAttraction m_Attraction = ForceModeAttraction.IgnoreMass;

    /// <summary>
    /// The members borrow their numbers from ForceKind, so the cast in OnRun yields the right kind;
    /// a new member must do the same.
    /// </summary>
    public enum ForceModeStart
    {
        UseMass = ForceKind.Impulse,
        IgnoreMass = ForceKind.VelocityChange,
    }

    public enum ForceModeAttraction
    {
        UseMass = ForceKind.Force,
        IgnoreMass = ForceKind.Acceleration,
    }

    protected override void OnRun(WeaponData weaponData, ShotData shotData)
    {
        ArgumentPair args = weaponData.WeaponArgs;
        BulletOf(shotData).SetFromRigidbody(
            shotData, (ForceKind)m_Impulse, m_ImpulseForce.GetFloat(args), m_Mass.GetFloat(args),
            m_AirResistance.GetFloat(args), m_WindInfluence.GetFloat(args), (ForceKind)m_Attraction,
            m_AttractionForce.GetFloat(args), m_AttractionTarget.Get(args), m_MaxDistance.GetFloat(args),
            m_Hit == HitMode.OnTimeout, m_Timeout.GetFloat(args));
    }

    /// <summary>
    /// The world's gravity is a vector, and only its strength goes into the preview. The force is
    /// used directly as a speed.
    /// </summary>
    private protected override (float Speed, float Gravity) Ballistics(ArgumentPair args) =>
        (m_ImpulseForce.GetFloat(args), PhysicsWorld.Gravity.Length());
}
