namespace Corvane.Runtime.Shooter;

public interface IShot
{
    /// <summary>
    /// Fires the projectiles of one shot. False without a current sight or as soon as the weapon refuses one;
    /// those that left before it stay fired.
    /// </summary>
    bool Run(ArgumentPair args, ShooterWeapon weapon, SurfaceSounds? impact, float chargeRatio, float pullTime);
}

[Family("is a kind of shot")]
public abstract class TShot : IShot
{
    private const int BARREL_HITS = 8;

    /// <summary>Nearest first.</summary>
    public static int Compare(RayHit x, RayHit y) => x.Distance.CompareTo(y.Distance);

    /// <summary>
    /// The laser starts at the sight's offset, but is aimed from the muzzle. Returns the normal of the surface
    /// that it ends on, or zero.
    /// </summary>
    public virtual Vector3 GetLaser(
        ref Vector3 pointSource, ref Vector3 pointTarget, float maxDistance, OptionalLayers useRaycast,
        WeaponData weaponData)
    {
        MuzzleData muzzle = ShotMuzzle(weaponData);
        Vector3 offset = weaponData.Sight?.Laser.Offset ?? default;
        pointSource = muzzle.Position + (weaponData.WeaponArgs.Target?.Node.LocalToWorldDirection(offset) ?? default);
        Probe(new Ray(muzzle.Position, muzzle.Direction), maxDistance, useRaycast, out pointTarget, out Vector3 normal);
        return normal;
    }

    public bool Run(ArgumentPair args, ShooterWeapon weapon, SurfaceSounds? impact, float chargeRatio, float pullTime)
    {
        if (args.FindOnSelf<Actor>() is not { } character || ShooterStance.Of(character).Get(weapon) is not { } data)
        {
            return false;
        }

        data.CombatArgs.ChangeTarget(null);
        if (data.Sight is null) return false;

        MuzzleData aim = data.Sight.GetShotMuzzle(data.WeaponArgs, weapon);
        var muzzle = aim with { Position = ShortOfWhatTheBarrelPokesInto(character, aim.Position) };
        int count = weapon.Fire.ProjectilesPerShot(data.WeaponArgs);
        int cartridges = weapon.Fire.CartridgesPerShot(data.WeaponArgs);
        for (int i = 0; i < count; i++)
        {
            var shot = new ShotData(
                character, weapon, data.SightId, data.Prop, muzzle.Position,
                Sight.GetSpreadDirection(muzzle.Direction, data.WeaponArgs, weapon), impact,
                i == 0 ? cartridges : 0, chargeRatio, GetDelay(data.WeaponArgs), pullTime);
            if (!weapon.CanShoot(shot, data.WeaponArgs)) return false;

            Launch(shot, data);
        }

        return true;
    }

    /// <summary>Appends the expected path; returns the normal where that ends on a hit.</summary>
    public abstract Vector3 GetTrajectory(
        List<Vector3> points, int maxResolution, float maxDistance, OptionalLayers useRaycast, WeaponData weaponData);

    /// <summary>
    /// Where a stretch of a preview ends: on what it hits, if it may hit anything, or else at its full length.
    /// </summary>
    private protected static bool Probe(
        Ray ray, float length, OptionalLayers useRaycast, out Vector3 end, out Vector3 normal)
    {
        RayHit hit = default;
        bool hits =
            useRaycast.IsEnabled && RayQuery.Cast(ray, length, useRaycast.Layers, RayVolumeMode.Ignore, out hit);
        (end, normal) = hits ? (hit.Point, hit.Normal) : (ray.At(length), default);
        return hits;
    }

    /// <summary>The muzzle as the current sight sends shots from it.</summary>
    private protected static MuzzleData ShotMuzzle(WeaponData data) =>
        data.Sight?.GetShotMuzzle(data.WeaponArgs, data.Weapon) ?? Sight.GetMuzzle(data.WeaponArgs, data.Weapon);

    private protected virtual float GetDelay(ArgumentPair args) => 0f;

    /// <summary>What the shots can hit, and so what a barrel can poke into.</summary>
    private protected virtual LayerSet HitLayers => LayerSet.Default;

    /// <summary>
    /// Where the shots start: at the muzzle, or just short of whatever lies between the shooter's body and the muzzle.
    /// A target pressed against the gun would otherwise be shot from inside, which no ray can hit.
    /// </summary>
    private Vector3 ShortOfWhatTheBarrelPokesInto(Actor character, Vector3 muzzle)
    {
        const float SHORT_BY = 0.01f;

        Vector3 body = character.Node.Position with { Y = muzzle.Y }, barrel = muzzle - body;
        float length = barrel.Length();
        if (!(length > SHORT_BY)) return muzzle;

        using var loan = Borrowed.Span(BARREL_HITS, out Span<RayHit> hits);
        var ray = new Ray(body, barrel / length);
        float nearest = length;
        foreach (RayHit hit in hits[..RayQueryAll.Cast(ray, length, HitLayers, RayVolumeMode.Ignore, hits)])
        {
            if (!hit.Node.IsWithin(character.Node)) nearest = MathF.Min(nearest, hit.Distance);
        }

        return nearest < length ? ray.At(MathF.Max(nearest - SHORT_BY, 0f)) : muzzle;
    }

    /// <summary>Sends off one projectile that the weapon has allowed, and tells the weapon so.</summary>
    private protected abstract void Launch(ShotData shot, WeaponData data);
}
