/*
 * Flies a projectile by the physics engine. SetFromRigidbody resets the body and gives it one push
 * along the node's forward direction; StepRigidbody then adds wind and attraction and returns the
 * direction to face. Without a PhysicsBody, the set-up only stores its values and the step returns
 * the forward direction.
 */
namespace Corvane.Runtime.Shooter;

public sealed partial class Bullet
{
    private float m_RigidbodyWindInfluence, m_RigidbodyAttractionForce;
    private ForceKind m_RigidbodyAttraction;
    private SceneNode? m_RigidbodyAttractionTarget;

    public void SetFromRigidbody(
        ShotData shotData, ForceKind impulse, float impulseForce, float mass, float airResistance, float windInfluence,
        ForceKind attraction, float attractionForce, SceneObject? attractionTarget, float maxDistance, bool isTimeout,
        float timeout)
    {
        Prepare(Mode.UseRigidbody, shotData, maxPierces: 0, maxDistance, isTimeout, timeout);
        m_RigidbodyWindInfluence = windInfluence;
        (m_RigidbodyAttraction, m_RigidbodyAttractionForce, m_RigidbodyAttractionTarget) =
            (attraction, attractionForce, attractionTarget?.Node);
        if (ComponentCache.Get<PhysicsBody>(Owner) is not { } body) return;

        (body.Mass, body.Drag, body.IsFast) = (mass, airResistance, true);
        // Motion left from an earlier flight would otherwise add to the push below.
        body.Velocity = body.AngularVelocity = default;
        if (impulseForce > 0f) body.AddForce(Node.Forward * impulseForce, impulse);
    }

    private Vector3 StepRigidbody()
    {
        if (ComponentCache.Get<PhysicsBody>(Owner) is not { } body) return Node.Forward;

        if (m_RigidbodyWindInfluence > 0f)
        {
            body.AddForce(WindManager.Instance.Wind * m_RigidbodyWindInfluence, ForceKind.Force);
        }

        if (m_RigidbodyAttractionForce > 0f)
        {
            body.AddForce(Toward(m_RigidbodyAttractionTarget) * m_RigidbodyAttractionForce, m_RigidbodyAttraction);
        }

        // A body almost at rest has no usable direction of travel, so the present facing is kept.
        return body.Velocity.IsNearZero ? Node.Forward : body.Velocity.Normalized;
    }
}
