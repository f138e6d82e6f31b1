namespace Corvane.Runtime.Shooter;

/// <summary>Leaves a projectile's flight to its physics body, and adds wind and the pull of a target.</summary>
internal sealed class RigidbodyFlight(Bullet bullet)
{
    private readonly Bullet m_Bullet = bullet;
    private float m_WindInfluence, m_AttractionForce;
    private ForceKind m_Attraction;
    private SceneNode? m_AttractionTarget;

    /// <summary>Sets the body off along the projectile's forward axis. Without a body nothing is pushed.</summary>
    public void Set(
        ForceKind impulse, float impulseForce, float mass, float airResistance, float windInfluence,
        ForceKind attraction, float attractionForce, SceneNode? attractionTarget)
    {
        m_WindInfluence = windInfluence;
        (m_Attraction, m_AttractionForce, m_AttractionTarget) = (attraction, attractionForce, attractionTarget);
        if (ComponentCache.Get<PhysicsBody>(m_Bullet.Owner) is not { } body) return;

        (body.Mass, body.Drag, body.IsFast) = (mass, airResistance, true);
        body.Velocity = body.AngularVelocity = default;
        if (impulseForce > 0f) body.AddForce(m_Bullet.Node.Forward * impulseForce, impulse);
    }

    /// <summary>Pushes the body for one physics step, and returns the unit direction of flight.</summary>
    public Vector3 Step()
    {
        if (ComponentCache.Get<PhysicsBody>(m_Bullet.Owner) is not { } body) return m_Bullet.Node.Forward;

        if (m_WindInfluence > 0f) body.AddForce(WindManager.Instance.Wind * m_WindInfluence, ForceKind.Force);

        if (m_AttractionForce > 0f)
        {
            body.AddForce(m_Bullet.Toward(m_AttractionTarget) * m_AttractionForce, m_Attraction);
        }

        return body.Velocity.IsNearZero ? m_Bullet.Node.Forward : body.Velocity.Normalized;
    }
}
