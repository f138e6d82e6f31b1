namespace Corvane.Runtime.Shooter;

public sealed partial class Bullet
{
    private float m_TracerSpeed;
    private SceneObject? m_TracerTarget;
    private Vector3 m_TracerDeviation;
    private LayerSet m_TracerLayerMask;

    /// <param name="speed">Metres a second along the straight line to the target, whatever the bend.</param>
    public void SetFromTracer(
        ShotData shotData, float speed, SceneObject? target, Vector3 deviation, LayerSet layerMask)
    {
        Prepare(
            Mode.UseTracer, shotData, maxPierces: 0, float.PositiveInfinity, isTimeout: false, float.PositiveInfinity);
        (m_TracerSpeed, m_TracerTarget, m_TracerDeviation, m_TracerLayerMask) = (speed, target, deviation, layerMask);
    }

    /// <summary>A point of the cubic curve that leaves the muzzle along the deviation and ends on the target.</summary>
    internal static Vector3 Bend(Vector3 muzzle, Vector3 target, Vector3 deviation, float t)
    {
        float s = Scalar.Saturate(t), r = 1f - s;
        return r * r * r * muzzle + 3f * r * r * s * (muzzle + deviation) + (3f * r * s * s + s * s * s) * target;
    }

    /// <summary>A projectile that has no target, no way to go or no speed ends at once.</summary>
    private Vector3 StepTracer()
    {
        Vector3 target = m_TracerTarget.IfPresent()?.Node.Position ?? LastMuzzlePosition;
        if ((target - LastMuzzlePosition).IsNearZero || m_TracerSpeed <= 0f)
        {
            End();
            return default;
        }

        float flown = m_TracerSpeed * (FrameClock.Time - StartTime - m_ShotData.Delay);
        float t = flown / Vector3.Distance(target, LastMuzzlePosition);
        Vector3 previous = Node.Position;
        FlyTo(Bend(LastMuzzlePosition, target, m_TracerDeviation, t), m_TracerLayerMask);
        if (t > 1f) End();
        return (Node.Position - previous).Normalized;
    }
}
