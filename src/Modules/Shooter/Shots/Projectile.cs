namespace Corvane.Runtime.Shooter;

/// <summary>What a weapon fires, and what its hits sound like.</summary>
public sealed class Projectile
{
    [Serialized] private Shot m_Shot = new();
    [Serialized] private SurfaceSounds? m_Impact;

    /// <inheritdoc cref="IShot.Run"/>
    public bool Run(ArgumentPair args, ShooterWeapon weapon, float chargeRatio, float pullTime) =>
        m_Shot.Value.Run(args, weapon, m_Impact, chargeRatio, pullTime);

    /// <summary>Replaces the points by the expected path; returns the normal where that ends on a hit.</summary>
    public Vector3 GetTrajectory(
        List<Vector3> points, int maxResolution, float maxDistance, OptionalLayers useRaycast, WeaponData weaponData)
    {
        points.Clear();
        return m_Shot.Value.GetTrajectory(points, maxResolution, maxDistance, useRaycast, weaponData);
    }

    /// <inheritdoc cref="TShot.GetLaser"/>
    public Vector3 GetLaser(
        ref Vector3 pointSource, ref Vector3 pointTarget, float maxDistance, OptionalLayers useRaycast,
        WeaponData weaponData) =>
        m_Shot.Value.GetLaser(ref pointSource, ref pointTarget, maxDistance, useRaycast, weaponData);
}

/// <summary>The designer's choice of shot kind.</summary>
public sealed class Shot
{
    [Serialized, Inline] private TShot m_Type = new ShotRaycast();

    public TShot Value => m_Type;
}
