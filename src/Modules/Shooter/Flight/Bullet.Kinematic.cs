/*
 * Moves a projectile by its own sums of gravity, drag, wind and attraction, and traces a similar
 * path for previews. SetFromKinematic stores the settings and the start velocity, from which
 * StepKinematic works out a new velocity and a move through FlyTo. After StickTo, the step only
 * keeps the projectile in its place on the node. TracePositions is static and shares none of that
 * state.
 */
namespace Corvane.Runtime.Shooter;

public sealed partial class Bullet
{
    private const float TRACE_TIME_STEP = 0.01f;
    private const int MOST_TRACE_STEPS = 3000;

    /// <summary>Metres a second that no drag, however large and unstable, may whip a projectile beyond.</summary>
    private const float TOP_SPEED = 1e6f;

    private Vector3 m_KinematicGravity;
    private float m_KinematicAirResistance, m_KinematicWindInfluence, m_KinematicAttractionForce;
    private SceneNode? m_KinematicAttractionTarget;
    private LayerSet m_KinematicLayerMask;
    private SceneNode? m_KinematicStick;
    private Vector3 m_KinematicStickOffset;

    public Vector3 KinematicVelocity { get; private set; }

    /// <summary>Replaces the points by a ballistic path, of at most 30 seconds' flight.</summary>
    /// <param name="force">The start velocity.</param>
    public static void TracePositions(
        List<Vector3> points, Vector3 position, Vector3 force, float maxDistance, float minDeltaDistance,
        float airResistance, float windInfluence, float gravity, float mass)
    {
        points.Clear();
        points.Add(position);

        Vector3 velocity = force, wind = WindManager.Instance.Wind * windInfluence;
        // A mass of 0 or less gives 0, which takes wind and drag out of the path and leaves
        // gravity alone to bend it.
        float lightness = mass > 0f ? 1f / mass : 0f;
        float sinceLast = 0f, total = 0f;
        for (int i = 0; i < MOST_TRACE_STEPS && total < maxDistance; i++)
        {
            velocity += ((wind - airResistance * velocity) * lightness - gravity * Vector3.Up) * TRACE_TIME_STEP;
            position += velocity * TRACE_TIME_STEP;
            float step = velocity.Length() * TRACE_TIME_STEP;
            total += step;
            sinceLast += step;
            // Points fall on whole steps, so gaps can exceed the minimum: at 100 m/s a step is 1
            // m, and a minimum of 2.5 m adds a point after 3 m.
            if (sinceLast < minDeltaDistance) continue;

            points.Add(position);
            sinceLast = 0f;
        }
    }

    public void SetFromKinematic(
        ShotData shotData, float force, float gravity, float airResistance, float windInfluence, float attractionForce,
        SceneObject? attractionTarget, LayerSet layerMask, float maxDistance, bool isTimeout, int pierces,
        float timeout)
    {
        Prepare(Mode.UseKinematic, shotData, pierces, maxDistance, isTimeout, timeout);
        m_KinematicGravity = -gravity * Vector3.Up;
        (m_KinematicAirResistance, m_KinematicWindInfluence) = (airResistance, Scalar.Saturate(windInfluence));
        (m_KinematicAttractionForce, m_KinematicAttractionTarget) = (attractionForce, attractionTarget?.Node);
        m_KinematicLayerMask = layerMask;
        KinematicVelocity = shotData.ShootDirection.Normalized * force;
        // Lets go of a node held in an earlier flight, which would otherwise pin this one from its
        // first step.
        m_KinematicStick = null;
    }

    /// <summary>
    /// The offset is in the node's local space, so the projectile follows as the node moves or
    /// turns.
    /// </summary>
    private void StickTo(SceneNode node) =>
        (m_KinematicStick, m_KinematicStickOffset) = (node, node.WorldToLocalPoint(Node.Position));

    private Vector3 StepKinematic()
    {
        if (m_KinematicStick.IsPresent())
        {
            Node.Position = m_KinematicStick.LocalToWorldPoint(m_KinematicStickOffset);
            return default;
        }

        Vector3 acceleration = m_KinematicGravity
            - m_KinematicAirResistance * KinematicVelocity
            + WindManager.Instance.Wind * m_KinematicWindInfluence
            + Toward(m_KinematicAttractionTarget) * m_KinematicAttractionForce;
        // With a drag of 200 and a frame of 0.02 s, drag alone turns a velocity v into v - 4v =
        // -3v, which grows from frame to frame until this limit holds it.
        KinematicVelocity = (KinematicVelocity + acceleration * m_TimeMode.DeltaTime).NoLongerThan(TOP_SPEED);
        FlyTo(Node.Position + KinematicVelocity * m_TimeMode.DeltaTime, m_KinematicLayerMask);
        return KinematicVelocity.Normalized;
    }
}
