/*
 * Fires a bullet at a target object and previews its bent path. OnRun hands the target, deviation
 * and speed to the bullet, while Trace samples the curve from the muzzle to where the target is
 * now. Both use Deviation, so flight and preview get the same bend.
 */
namespace Corvane.Runtime.Shooter;

/// <summary>A projectile that homes onto an object along a bent path.</summary>
[Title("Tracer")]
public sealed class ShotTracer : TShotProjectile
{
    [Serialized] private DecimalFeed m_Speed = new(10);
    [Serialized] private ObjectFeed m_Target = new(new ActorTargetObject());
    [Serialized] private DecimalFeed m_DeviationX = new(1);
    [Serialized] private DecimalFeed m_DeviationY = new(1);
    [Serialized] private LayerSet m_LayerMask = LayerSet.Default;

    private protected override LayerSet HitLayers => m_LayerMask;

    protected override void OnRun(WeaponData weaponData, ShotData shotData) => BulletOf(shotData).SetFromTracer(
        shotData,
        target: m_Target.Get(weaponData.WeaponArgs),
        deviation: Deviation(weaponData),
        speed: m_Speed.GetFloat(weaponData.WeaponArgs),
        layerMask: m_LayerMask);

    private protected override void Trace(
        List<Vector3> path, MuzzleData muzzle, int resolution, float maxDistance, WeaponData data)
    {
        // Without a target there is no curve, and the path gets no points.
        if (m_Target.GetNode(data.WeaponArgs) is not { } target) return;

        Vector3 deviation = Deviation(data);
        for (int i = 0; i < resolution; i++)
        {
            // The cast avoids integer division. A resolution of 4 samples 0, 0.25, 0.5 and 0.75.
            path.Add(TracerFlight.Bend(muzzle.Position, target.Position, deviation, (float)i / resolution));
        }
    }

    /// <summary>
    /// Turns the offset from the character's space into world space, so the bend follows his
    /// facing.
    /// </summary>
    private Vector3 Deviation(WeaponData data) =>
        data.Character.Node.LocalToWorldDirection(
            new Vector3(m_DeviationX.GetFloat(data.WeaponArgs), m_DeviationY.GetFloat(data.WeaponArgs), 0f));
}
