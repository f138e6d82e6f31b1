namespace Corvane.Runtime.Shooter;

/// <summary>
/// Moves a projectile by hand under gravity, drag, wind and the pull of a target, and holds it where it sticks.
/// </summary>
internal sealed class KinematicFlight(Bullet bullet)
{
    /// <summary>Metres a second that no drag, however large and unstable, may whip a projectile beyond.</summary>
    private const float TOP_SPEED = 1e6f;

    private readonly Bullet m_Bullet = bullet;
    private Vector3 m_Gravity;
    private float m_AirResistance, m_WindInfluence, m_AttractionForce;
    private SceneNode? m_AttractionTarget;
    private LayerSet m_Layers;
    private SceneNode? m_Stick;
    private Vector3 m_StickOffset;

    public Vector3 Velocity { get; private set; }

    /// <param name="velocity">Metres a second, at the start.</param>
    public void Set(
        Vector3 velocity, float gravity, float airResistance, float windInfluence, float attractionForce,
        SceneNode? attractionTarget, LayerSet layers)
    {
        m_Gravity = -gravity * Vector3.Up;
        (m_AirResistance, m_WindInfluence) = (airResistance, Scalar.Saturate(windInfluence));
        (m_AttractionForce, m_AttractionTarget) = (attractionForce, attractionTarget);
        m_Layers = layers;
        Velocity = velocity;
        m_Stick = null;
    }

    /// <summary>From now on the projectile rides on the node, where it is now.</summary>
    public void StickTo(SceneNode node) =>
        (m_Stick, m_StickOffset) = (node, node.WorldToLocalPoint(m_Bullet.Node.Position));

    /// <summary>Flies one frame. Returns the unit direction of flight, or zero while it sticks.</summary>
    public Vector3 Step()
    {
        SceneNode node = m_Bullet.Node;
        if (m_Stick.IsPresent())
        {
            node.Position = m_Stick.LocalToWorldPoint(m_StickOffset);
            return default;
        }

        Vector3 acceleration = m_Gravity
            - m_AirResistance * Velocity
            + WindManager.Instance.Wind * m_WindInfluence
            + m_Bullet.Toward(m_AttractionTarget) * m_AttractionForce;
        float seconds = m_Bullet.DeltaTime;
        Velocity = (Velocity + acceleration * seconds).NoLongerThan(TOP_SPEED);
        m_Bullet.FlyTo(node.Position + Velocity * seconds, m_Layers);
        return Velocity.Normalized;
    }
}
