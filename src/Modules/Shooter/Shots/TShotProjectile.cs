namespace Corvane.Runtime.Shooter;

/// <summary>
/// A shot whose projectiles are pooled objects that a <see cref="Bullet"/> flies. Without a template nothing flies.
/// </summary>
public abstract class TShotProjectile : TShot
{
    [Serialized] private ObjectFeed m_Prefab = new(new GivenObject());
    [Serialized, Limits(0)] private DecimalFeed m_Delay = new(0);

    public sealed override Vector3 GetTrajectory(
        List<Vector3> points, int maxResolution, float maxDistance, OptionalLayers useRaycast, WeaponData weaponData)
    {
        using var loan = Borrowed.List(out List<Vector3> path);
        Trace(path, ShotMuzzle(weaponData), maxResolution, maxDistance, weaponData);
        if (path.Count > 0) points.Add(path[0]);

        for (int i = 1; i < path.Count; i++)
        {
            Vector3 stretch = path[i] - path[i - 1];
            bool hits =
                Probe(new Ray(path[i - 1], stretch), stretch.Length(), useRaycast, out Vector3 end, out Vector3 normal);
            points.Add(hits ? end : path[i]);
            if (hits) return normal;
        }

        return default;
    }

    /// <summary>Sets up the flight of the record's projectile.</summary>
    protected abstract void OnRun(WeaponData weaponData, ShotData shotData);

    private protected static Bullet BulletOf(in ShotData shot) => shot.Projectile!.Require<Bullet>();

    /// <summary>Fills the list with the path through empty air, starting at the muzzle.</summary>
    private protected abstract void Trace(
        List<Vector3> path, MuzzleData muzzle, int resolution, float maxDistance, WeaponData data);

    private protected sealed override float GetDelay(ArgumentPair args) => m_Delay.GetFloat(args);

    private protected sealed override void Launch(ShotData shot, WeaponData data)
    {
        SceneObject? template = m_Prefab.Get(data.WeaponArgs);
        Quaternion heading = Quaternion.Facing(shot.ShootDirection);
        shot.UpdateProjectile(InstancePool.Pick(template, shot.ShootPosition, heading, size: 1, lifetime: -1f));
        shot.Weapon.OnShoot(shot, data.WeaponArgs);
        if (shot.Projectile.IsPresent()) OnRun(data, shot);
    }
}
