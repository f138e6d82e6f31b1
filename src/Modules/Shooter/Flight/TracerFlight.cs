namespace Corvane.Runtime.Shooter;

/// <summary>Bends a projectile from the muzzle onto its target, wherever that goes meanwhile.</summary>
internal sealed class TracerFlight(Bullet bullet)
{
    private readonly Bullet m_Bullet = bullet;
    private float m_Speed;
    private SceneObject? m_Target;
    private Vector3 m_Deviation;
    private LayerSet m_Layers;

    /// <param name="speed">Metres a second along the straight line to the target, whatever the bend.</param>
    public void Set(float speed, SceneObject? target, Vector3 deviation, LayerSet layers) =>
        (m_Speed, m_Target, m_Deviation, m_Layers) = (speed, target, deviation, layers);

    /// <summary>A point of the cubic curve that leaves the muzzle along the deviation and ends on the target.</summary>
    internal static Vector3 Bend(Vector3 muzzle, Vector3 target, Vector3 deviation, float t)
    {
        float s = Scalar.Saturate(t), r = 1f - s;
        return r * r * r * muzzle + 3f * r * r * s * (muzzle + deviation) + (3f * r * s * s + s * s * s) * target;
    }

    /// <summary>
    /// Flies one frame, and returns the unit direction of flight. A projectile that has no target, no way to go or no
    /// speed ends at once.
    /// </summary>
    public Vector3 Step()
    {
        Vector3 muzzle = m_Bullet.LastMuzzlePosition;
        Vector3 target = m_Target.IfPresent()?.Node.Position ?? muzzle;
        if ((target - muzzle).IsNearZero || m_Speed <= 0f)
        {
            m_Bullet.End();
            return default;
        }

        float flown = m_Speed * (FrameClock.Time - m_Bullet.StartTime - m_Bullet.Delay);
        float t = flown / Vector3.Distance(target, muzzle);
        Vector3 previous = m_Bullet.Node.Position;
        m_Bullet.FlyTo(Bend(muzzle, target, m_Deviation, t), m_Layers);
        if (t > 1f) m_Bullet.End();
        return (m_Bullet.Node.Position - previous).Normalized;
    }
}
