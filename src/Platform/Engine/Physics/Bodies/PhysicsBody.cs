namespace Corvane.Engine;

/// <summary>
/// Moves its object by gravity, forces and collisions, with the shapes on and below it. Its node may be set at any
/// time, which puts the body there. Disabling it ends all its motion and contacts.
/// </summary>
[OnePerObject]
public sealed class PhysicsBody : SceneComponent
{
    private Vector3 m_Velocity;
    private Vector3 m_AngularVelocity;

    /// <summary>In kilograms.</summary>
    [Serialized, Limits(0)]
    public float Mass { get; set => Adjust(ref field, this.Accepts(value) ? value : field); } = 1f;

    /// <summary>The share of its velocity that the body loses per second, whatever its mass.</summary>
    [Serialized, Limits(0)]
    public float Drag { get; set => Adjust(ref field, this.Accepts(value) ? value : field); }

    [Serialized]
    public bool UseGravity { get; set => Adjust(ref field, value); } = true;

    /// <summary>
    /// A fast body is checked along its whole way, so it cannot pass through a thin wall: it ends the step where
    /// it first touched, even when kinematic. Two free bodies that are both fast do not collide.
    /// </summary>
    [Serialized]
    public bool IsFast { get; set => Adjust(ref field, value); }

    /// <summary>
    /// A kinematic body is moved by its node alone. It takes no velocity or force, but reports contacts.
    /// </summary>
    [Serialized]
    public bool IsKinematic
    {
        get;
        set
        {
            if (field == value) return;

            field = value;
            Halt();
            if (IsActiveAndEnabled) Rejoin();
        }
    }

    public Vector3 Velocity { get => m_Velocity; set => Push(ref m_Velocity, value, PhysicsLimits.FASTEST); }

    /// <summary>In radians per second, about world axes.</summary>
    public Vector3 AngularVelocity
    {
        get => m_AngularVelocity;
        set => Push(ref m_AngularVelocity, value, PhysicsLimits.FASTEST_SPIN);
    }

    /// <summary>The body in the simulation; none while it is kinematic or disabled.</summary>
    internal FreeBody? Free { get; private set; }

    internal float SoundMass => Math.Clamp(Mass, PhysicsLimits.LIGHTEST, PhysicsLimits.HEAVIEST);

    /// <summary>A lasting kind counts for one physics step. <see cref="Velocity"/> shows the effect at once.</summary>
    public void AddForce(Vector3 force, ForceKind kind)
    {
        if (!this.Accepts(force)) return;

        Vector3 change = force * (DurationOf(kind) / (UsesMass(kind) ? SoundMass : 1f));
        Velocity += PhysicsLimits.Capped(change, 2f * PhysicsLimits.FASTEST);
    }

    /// <summary>
    /// Like <see cref="AddForce"/>, but the kinds that regard mass show only after the next physics step.
    /// </summary>
    public void AddTorque(Vector3 torque, ForceKind kind)
    {
        if (!this.Accepts(torque)) return;

        if (UsesMass(kind)) Free?.AddAngularImpulse(torque * DurationOf(kind));
        else AngularVelocity += torque * DurationOf(kind);
    }

    internal void TakeMotion(Vector3 velocity, Vector3 angularVelocity) =>
        (m_Velocity, m_AngularVelocity) = (velocity, angularVelocity);

    private protected override void OnRunningChanged()
    {
        if (!IsActiveAndEnabled) Halt();
        Rejoin();
    }

    private static bool UsesMass(ForceKind kind) => kind is ForceKind.Force or ForceKind.Impulse;

    private static float DurationOf(ForceKind kind) =>
        kind is ForceKind.Force or ForceKind.Acceleration ? FrameClock.PHYSICS_STEP : 1f;

    private void Halt() => TakeMotion(Vector3.Zero, Vector3.Zero);

    private void Rejoin()
    {
        Free?.Remove();
        Free = IsActiveAndEnabled && !IsKinematic ? PhysicsWorld.Current.Simulation.Add(this) : null;

        using var loan = Borrowed.List(out List<CollisionShape> shapes);
        Owner.CollectInChildren(shapes);
        foreach (CollisionShape shape in shapes) shape.Proxy?.MarkStale();
    }

    private void Push(ref Vector3 velocity, Vector3 value, float limit)
    {
        if (!this.Accepts(value) || IsKinematic || value == velocity) return;

        velocity = PhysicsLimits.Capped(value, limit);
        Free?.Disturb();
    }

    private void Adjust<T>(ref T setting, T value)
        where T : IEquatable<T>
    {
        if (setting.Equals(value)) return;

        setting = value;
        Free?.MarkOutdated();
    }
}
