/*
 * Carries one component's settings, velocities and node pose into a solver body, and the result of
 * each step back out. Changes made between steps mostly just raise flags: outdated means that
 * shapes and mass must be rebuilt, disturbed that velocities must be handed over and the body
 * woken. BeforeStep acts on the flags ahead of the solver, and AfterStep lowers the disturbed one
 * and writes pose and motion back. The solver's position is the centre of mass, so crossing over
 * adds the rotated m_CenterOfMass and coming back subtracts it.
 */
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Corvane.Engine;

/// <summary>A <see cref="PhysicsBody"/> in the solver, which keeps it by its centre of mass.</summary>
internal sealed class FreeBody
{
    public const float FRICTION = 0.6f;

    private const float SPIN_LOSS_PER_STEP = 0.02f;
    /// <summary>
    /// Offsets are worked out anew from world poses, so rounding shifts them a little; differences
    /// below these two limits do not cause a rebuild.
    /// </summary>
    private const float SAME_PLACE = 1e-3f;
    private const float SAME_DEGREES = 0.1f;

    private readonly Simulation m_Simulation;
    private readonly PhysicsBody m_Body;
    /// <summary>
    /// Measured from the node's position along the node's axes, with scale already applied, so
    /// rotation alone carries it into the world.
    /// </summary>
    private Vector3 m_CenterOfMass;
    /// <summary>
    /// Gathered until BeforeStep, where the inverse inertia that turns it into spin is up to date.
    /// </summary>
    private Vector3 m_AngularImpulse;
    /// <summary>
    /// The node's pose as last exchanged with the solver; a different one before a step means that
    /// something else has moved the node.
    /// </summary>
    private (Vector3, Quaternion) m_NodePose;
    private bool m_IsOutdated = true;
    private bool m_IsDisturbed = true;
    private bool m_IsNew = true;
    private bool m_WasActive;

    public FreeBody(Simulation simulation, PhysicsBody body, RigidBody rigid)
    {
        (m_Simulation, m_Body, Rigid) = (simulation, body, rigid);
        rigid.Tag = this;
        rigid.Friction = FRICTION;
    }

    public RigidBody Rigid { get; }

    public bool IsAwake => m_IsDisturbed || Rigid.IsActive;

    /// <summary>Whether the step that just ran moved the body, or put it to sleep.</summary>
    public bool HasMoved => IsAwake || m_WasActive;

    public bool IsFast => m_Body.IsFast;

    /// <summary>The pose of the centre of mass before the step.</summary>
    public (Vector3 Position, Quaternion Rotation) Departure { get; private set; }

    private SceneNode Node => m_Body.Node;

    /// <summary>Wakes the body and has it take over its component's velocities.</summary>
    public void Disturb() => m_IsDisturbed = true;

    /// <summary>Has the body take over its component's settings and shapes anew.</summary>
    public void MarkOutdated() => m_IsOutdated = m_IsDisturbed = true;

    public void AddAngularImpulse(Vector3 impulse)
    {
        m_AngularImpulse = PhysicsLimits.Place(m_AngularImpulse + impulse);
        Disturb();
    }

    /// <summary>Whether one of the body's shapes is attached as it now lies on the body.</summary>
    public bool Holds(ShapeProxy proxy)
    {
        if (proxy.Part is not { } part || part.RigidBody != Rigid || part.OriginalShape != proxy.Geometry) return false;

        return Vector3.Distance(OffsetOf(proxy) - m_CenterOfMass, part.Translation) < SAME_PLACE
            && part.Turn.DegreesTo(TurnOf(proxy)) < SAME_DEGREES;
    }

    /// <summary>Hands the solver whatever the game has changed since the last step.</summary>
    public void BeforeStep()
    {
        if (m_IsOutdated || m_NodePose != (Node.Position, Node.Rotation)) TakeNode();
        // Taken after TakeNode, or a node set to a far place would look like a flight from the old
        // place to the new one.
        Departure = (Rigid.Position, Rigid.Orientation);
        if (!m_IsDisturbed) return;

        Vector3 spin = JVector.Transform(m_AngularImpulse, Rigid.Data.InverseInertiaWorld);

        // The solver applies each step's gravity in the step after, which would leave a new body's first without.
        Vector3 firstFall = m_IsNew && m_Body.UseGravity ? PhysicsWorld.Gravity * FrameClock.PHYSICS_STEP : default;
        // The component holds the last step's result plus any pushes since, so overwriting the
        // solver's velocity loses nothing.
        Rigid.Velocity = m_Body.Velocity + firstFall;
        Rigid.AngularVelocity = PhysicsLimits.Capped(m_Body.AngularVelocity + spin, PhysicsLimits.FASTEST_SPIN);
        Rigid.SetActivationState(true);
        m_AngularImpulse = Vector3.Zero;
    }

    public void AfterStep()
    {
        // The disturbed flag stays up through the solver's step, so that IsAwake and HasMoved
        // still include the body until its results are read.
        m_IsNew = m_IsDisturbed = false;
        m_WasActive = Rigid.IsActive;
        Quaternion rotation = Rigid.Orientation;
        Node.SetPose((Vector3)Rigid.Position - rotation * m_CenterOfMass, rotation);
        // Read back from the node rather than reused, so that any rounding in SetPose is not
        // mistaken for a move.
        m_NodePose = (Node.Position, Node.Rotation);
        m_Body.TakeMotion(Rigid.Velocity, Rigid.AngularVelocity);
    }

    public void Remove()
    {
        // Must come before the solver's body goes, because detaching reads its contacts to wake
        // neighbours and clears each proxy's Part.
        DetachParts();
        m_Simulation.Remove(this);
    }

    /// <summary>
    /// Places the shape's centre in the node's axes. With no rotation, a shape node 2 along x from
    /// the body's, a centre at x = 1 and a scale of 3 give x = 2 + 1 * 3 = 5, before the cap.
    /// </summary>
    private Vector3 OffsetOf(ShapeProxy proxy)
    {
        SceneNode own = proxy.Owner.Node;
        Vector3 offset = own.Position - Node.Position + own.Rotation * (proxy.Shape.Center * own.Scale);
        return PhysicsLimits.Capped(Node.WorldToLocalDirection(offset), PhysicsLimits.LARGEST_SIZE);
    }

    private Quaternion TurnOf(ShapeProxy proxy) => Node.WorldToLocalRotation(proxy.Placed.Rotation);

    private void DetachParts()
    {
        while (Rigid.Shapes.Count > 0) ((BodyPart)Rigid.Shapes[^1]).Detach();
    }

    /// <summary>
    /// A mere move sets the pose and wakes the body; an outdated body also gets its shapes, mass
    /// and settings anew. The centre of mass is found first, since both the position and the part
    /// offsets depend on it.
    /// </summary>
    private void TakeNode()
    {
        using var loan = Borrowed.List(out List<ShapeProxy> solids);
        if (m_IsOutdated)
        {
            DetachParts();
            CollectSolids(solids);
            m_CenterOfMass = FindCenterOfMass(solids);
        }

        m_NodePose = (Node.Position, Node.Rotation);
        Rigid.Position = PhysicsLimits.Place(Node.Position + Node.Rotation * m_CenterOfMass);
        Rigid.Orientation = Node.Rotation;
        Disturb();
        if (!m_IsOutdated) return;

        foreach (ShapeProxy proxy in solids)
        {
            proxy.Part?.Detach();
            new BodyPart(proxy, OffsetOf(proxy) - m_CenterOfMass, TurnOf(proxy)).Attach(Rigid);
        }

        // Parts are attached and detached without touching the mass, so it is set here once the
        // set of shapes is complete.
        MassSpread.Apply(Rigid, m_Body.SoundMass);
        Rigid.AffectedByGravity = m_Body.UseGravity;
        Rigid.Damping = (Scalar.Saturate(m_Body.Drag * FrameClock.PHYSICS_STEP), SPIN_LOSS_PER_STEP);
        // Lowered last, because detaching the body's own parts marks it outdated again.
        m_IsOutdated = false;
    }

    /// <summary>
    /// Shapes below the object can answer to another body; comparing bodies leaves those out, along
    /// with triggers and shapes that have no proxy.
    /// </summary>
    private void CollectSolids(List<ShapeProxy> solids)
    {
        using var loan = Borrowed.List(out List<CollisionShape> shapes);
        m_Body.Owner.CollectInChildren(shapes);
        foreach (CollisionShape shape in shapes)
        {
            if (shape.Proxy is { IsTrigger: false } proxy && proxy.Body == m_Body) solids.Add(proxy);
        }
    }

    /// <summary>
    /// Keeps a running mean weighted by volume. A volume of 1 at x = 0, then 3 at x = 4, moves the
    /// centre by 3/4 of the way to x = 3. Without shapes the result is the node's own position.
    /// </summary>
    private Vector3 FindCenterOfMass(List<ShapeProxy> solids)
    {
        Vector3 center = Vector3.Zero;
        float total = 0f;
        foreach (ShapeProxy proxy in solids)
        {
            proxy.Geometry.CalculateMassInertia(out _, out _, out float volume);
            total += volume;
            center = Vector3.Lerp(center, OffsetOf(proxy), volume / total);
        }

        return center;
    }
}
