/*
 * Fires along a straight ray and can preview that ray. Launch casts, sorts and trims the hits,
 * strikes them in turn and then draws the tracer line; GetTrajectory gives the start and end of
 * the expected path without striking anything. Both limit the ray by the same maximum distance.
 */
namespace Corvane.Runtime.Shooter;

/// <summary>Hit-scan: one ray per projectile, whose hits are reported at once, nearest first.</summary>
[Title("Raycast")]
public sealed class ShotRaycast : TShot
{
    /// <summary>
    /// Size of the borrowed hit buffer, and the cap on pierces.
    /// </summary>
    private const int MOST_HITS = 128;
    private const int TRACER_POOL_SIZE = 3;

    /// <summary>Seconds that a line tracer with no duration of its own shows.</summary>
    private const float TRACER_FLASH = 0.03f;

    private static readonly InternKey COLLECTION_LINE_RENDERER = new("ShotLineRenderer");

    [Serialized] private LayerSet m_LayerMask = LayerSet.Default;
    [Serialized, Limits(0)] private DecimalFeed m_MaxDistance = new(20);
    [Serialized] private IntegerFeed m_Pierces = new(0);
    [Serialized] private bool m_UseLineRenderer = true;
    [Serialized] private DecimalFeed m_Duration = new(0.5);
    [Serialized] private MaterialFeed m_LineMaterial = new();
    [Serialized] private ColorFeed m_Color = new(Color.White);
    [Serialized] private DecimalFeed m_Width = new(0.1);
    [Serialized] private LineTextureKind m_TextureMode = LineTextureKind.Stretch;
    [Serialized] private LineFacing m_TextureAlign = LineFacing.View;

    private protected override LayerSet HitLayers => m_LayerMask;

    public override Vector3 GetTrajectory(
        List<Vector3> points, int maxResolution, float maxDistance, OptionalLayers useRaycast, WeaponData weaponData)
    {
        MuzzleData muzzle = ShotMuzzle(weaponData);
        // The shorter limit wins: a caller's 50 against the default 20 gives 20.
        float length = MathF.Min(maxDistance, m_MaxDistance.GetFloat(weaponData.WeaponArgs));
        Probe(new Ray(muzzle.Position, muzzle.Direction), length, useRaycast, out Vector3 end, out Vector3 normal);
        points.Add(muzzle.Position);
        points.Add(end);
        // With the raycast off there is no surface normal, so the direction from the end back to
        // the muzzle stands in.
        return useRaycast.IsEnabled ? normal : (muzzle.Position - end).Normalized;
    }

    private protected override void Launch(ShotData shot, WeaponData data)
    {
        // Comes before the cast, so a shot that hits nothing is reported too.
        shot.Weapon.OnShoot(shot, data.WeaponArgs);
        float maxDistance = m_MaxDistance.GetFloat(data.WeaponArgs);
        // The lower bound keeps the slice length below from going negative, and the upper one
        // keeps the addition of 1 from overflowing.
        int pierces = Math.Clamp(m_Pierces.GetInt(data.WeaponArgs), -1, MOST_HITS);

        var ray = new Ray(shot.ShootPosition, shot.ShootDirection);
        using var loan = Borrowed.Span(MOST_HITS, out Span<RayHit> hits);
        // Cast returns how many entries it filled; the slice drops the rest of the buffer.
        hits = hits[..RayQueryAll.Cast(ray, maxDistance, m_LayerMask, RayVolumeMode.Ignore, hits)];
        // Must come before the cut, which would otherwise keep hits that aren't the nearest.
        hits.Sort(Compare);
        // The first hit isn't a pierce, hence the 1. With 2 pierces and 5 hits, 3 stay; with 0
        // pierces, 1 stays; with -1, none.
        hits = hits[..Math.Min(pierces + 1, hits.Length)];

        foreach (ref readonly RayHit hit in hits)
        {
            // One ShotData serves all the hits, so it must be updated before each strike.
            shot.UpdateHit(hit.Owner, hit.Point, hit.Distance, hits.Length);
            shot.Strike(hit.Normal, data.CombatArgs);
        }

        if (m_UseLineRenderer)
        {
            // The line ends at the last hit kept, or at full range without one.
            DrawLine(ray.Origin, hits.IsEmpty ? ray.At(maxDistance) : hits[^1].Point, maxDistance, data.WeaponArgs);
        }
    }

    private void DrawLine(Vector3 start, Vector3 end, float maxDistance, ArgumentPair args)
    {
        float duration = m_Duration.GetFloat(args);
        float lifetime = duration > 0f ? duration : TRACER_FLASH;
        // The pool gets the adjusted lifetime, but the tracer still gets the duration as set.
        InstancePool.Pick(COLLECTION_LINE_RENDERER, start, Quaternion.Identity, TRACER_POOL_SIZE, lifetime)
            .Require<Tracer>()
            .OnShoot(
                start, end, duration, maxDistance, m_LineMaterial.Get(args), m_Color.Get(args), m_Width.GetFloat(args),
                m_TextureMode, m_TextureAlign);
    }
}
