namespace Corvane.Runtime.Shooter;

/// <summary>One projectile of a shot, and what it last hit.</summary>
/// <param name="Cartridges">What this projectile consumes: the whole shot's for the first, 0 for the others.</param>
/// <param name="Delay">Seconds that it stays at the muzzle.</param>
public record struct ShotData(
    Actor Source,
    ShooterWeapon Weapon,
    HashedText SightId,
    SceneObject? Prop,
    Vector3 ShootPosition,
    Vector3 ShootDirection,
    SurfaceSounds? Impact,
    int Cartridges,
    float ChargeRatio,
    float Delay,
    float PullTime)
{
    public SceneObject? Target { get; private set; }

    public SceneObject? Projectile { get; private set; }

    public Vector3 HitPoint { get; private set; }

    public float Distance { get; private set; }

    public int Pierces { get; private set; }

    public void UpdateProjectile(SceneObject? projectile) => Projectile = projectile;

    public void UpdateHit(SceneObject target, Vector3 hitPoint, float distance, int pierces) =>
        (Target, HitPoint, Distance, Pierces) = (target, hitPoint, distance, pierces);

    /// <summary>Puts the hit to the weapon, and plays its impact unless the weapon refuses it.</summary>
    internal readonly void Strike(Vector3 normal, ArgumentPair args)
    {
        args.ChangeTarget(Target);
        if (!Weapon.CanHit(this, args)) return;

        Weapon.OnHit(this, args);
        Impact?.Play(HitPoint, normal, Target!, args, RandomGen.Range(-180f, 180f));
    }
}

public readonly record struct MuzzleData(Vector3 Position, Vector3 Direction);
