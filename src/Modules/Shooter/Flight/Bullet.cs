/*
 * Runs one flight at a time on a reusable object. A SetFrom method calls Prepare, which resets
 * strikes, times and course, and then passes its settings to the flight that m_Mode names.
 * OnUpdate steps tracer and kinematic flights and OnPhysicsStep the rigidbody one, both holding
 * the projectile at the muzzle while the delay lasts. Touches found by FlyTo or the physics
 * callbacks reach m_Strikes through ReportHit. End deactivates the object, and OnDisable then sets
 * the mode to None, which idles the steps and callbacks until the next set-up.
 */
namespace Corvane.Runtime.Shooter;

/// <summary>
/// Flies a pooled projectile: holds it at the muzzle for the shot's delay, moves it, reports each object it hits
/// once, and deactivates it when it is spent. Delay and timeout go by game time.
/// </summary>
[ExecutionOrder(51), OnePerObject]
public sealed class Bullet : LogicComponent, IContactListener, ITriggerListener
{
    /// <summary>
    /// Size of the buffer for one cast, and so the most hits that a single FlyTo can report.
    /// </summary>
    private const int MOST_HITS = 32;

    private readonly BulletStrikes m_Strikes = new();
    private readonly FlightTimes m_Times = new();
    private readonly FlightCourse m_Course = new();
    private readonly TracerFlight m_Tracer;
    private readonly KinematicFlight m_Kinematic;
    private readonly RigidbodyFlight m_Rigidbody;

    // The flight under way.
    private Mode m_Mode;
    private ShotData m_ShotData;
    private ClockMode m_TimeMode;

    public Bullet() => (m_Tracer, m_Kinematic, m_Rigidbody) = (new(this), new(this), new(this));

    public enum Mode
    {
        /// <summary>
        /// The default value, so a projectile that has not been set up yet ignores updates and
        /// contacts.
        /// </summary>
        None = 0,
        UseTracer = 1,
        UseRigidbody = 2,
        UseKinematic = 3,
    }

    public IReadOnlyList<SceneObject> Hits => m_Strikes.Hits;

    public float StartTime => m_Times.StartTime;

    /// <inheritdoc cref="FlightCourse.LastMuzzlePosition"/>
    public Vector3 LastMuzzlePosition => m_Course.LastMuzzlePosition;

    public Vector3 LastPosition => m_Course.LastPosition;

    /// <inheritdoc cref="FlightCourse.Distance"/>
    public float Distance => m_Course.Distance;

    /// <summary>How many hits have been reported.</summary>
    public int Pierces => m_Strikes.Pierces;

    public Vector3 KinematicVelocity => m_Kinematic.Velocity;

    /// <inheritdoc cref="FlightTimes.Delay"/>
    internal float Delay => m_Times.Delay;

    /// <summary>Seconds of the shooter's clock in this frame.</summary>
    internal float DeltaTime => m_TimeMode.DeltaTime;

    public void SetFromKinematic(
        ShotData shotData, float force, float gravity, float airResistance, float windInfluence, float attractionForce,
        SceneObject? attractionTarget, LayerSet layerMask, float maxDistance, bool isTimeout, int pierces,
        float timeout)
    {
        Prepare(Mode.UseKinematic, shotData, pierces, maxDistance, isTimeout, timeout);
        m_Kinematic.Set(
            shotData.ShootDirection.Normalized * force, gravity, airResistance, windInfluence, attractionForce,
            attractionTarget?.Node, layerMask);
    }

    /// <param name="speed">Metres a second along the straight line to the target, whatever the bend.</param>
    public void SetFromTracer(
        ShotData shotData, float speed, SceneObject? target, Vector3 deviation, LayerSet layerMask)
    {
        // Neither range nor time ends a tracer, as a finite path does not reach infinity. With no
        // pierces allowed, its first reported hit spends it.
        Prepare(
            Mode.UseTracer, shotData, maxPierces: 0, float.PositiveInfinity, isTimeout: false, float.PositiveInfinity);
        m_Tracer.Set(speed, target, deviation, layerMask);
    }

    public void SetFromRigidbody(
        ShotData shotData, ForceKind impulse, float impulseForce, float mass, float airResistance, float windInfluence,
        ForceKind attraction, float attractionForce, SceneObject? attractionTarget, float maxDistance, bool isTimeout,
        float timeout)
    {
        Prepare(Mode.UseRigidbody, shotData, maxPierces: 0, maxDistance, isTimeout, timeout);
        m_Rigidbody.Set(
            impulse, impulseForce, mass, airResistance, windInfluence, attraction, attractionForce,
            attractionTarget?.Node);
    }

    void IContactListener.OnContact(ContactReport report)
    {
        // While the delay lasts, the projectile sits at the muzzle, where a touch must not count
        // as a hit.
        if (m_Mode == Mode.None || m_Times.IsHeld) return;

        // With a timeout, a contact is not reported as a hit but gives the projectile something to
        // stick to. The one report then comes from OnUpdate when time is up.
        if (m_Times.HasTimeout) m_Kinematic.StickTo(report.Other.Node);
        else ReportTouch(report.Other, Node.Position);
    }

    void ITriggerListener.OnTriggerEnter(CollisionShape other)
    {
        if (m_Mode != Mode.None && !m_Times.IsHeld && !m_Times.HasTimeout) ReportTouch(other.Owner, Node.Position);
    }

    void ITriggerListener.OnTriggerStay(CollisionShape other) { }

    /// <summary>
    /// Moves to a point, reporting what lies on the way, nearest first, until the projectile is spent.
    /// </summary>
    internal void FlyTo(Vector3 next, LayerSet layers)
    {
        if (!m_Times.HasTimeout)
        {
            Vector3 stretch = next - Node.Position;
            using var loan = Borrowed.Span(MOST_HITS, out Span<RayHit> hits);
            // The ray covers just this move, so a fast projectile does not skip thin objects: at
            // 300 m/s, a frame of 0.02 s checks the whole 6 m.
            var ray = new Ray(Node.Position, stretch);
            hits = hits[..RayQueryAll.Cast(ray, stretch.Length(), layers, RayVolumeMode.Ignore, hits)];
            hits.Sort(TShot.Compare);
            // A hit that spends the projectile calls End, and OnDisable clears the mode, which
            // stops the loop. With one pierce allowed and three objects in line, the second hit
            // makes Pierces 2 and the third object goes unreported.
            for (int i = 0; i < hits.Length && m_Mode != Mode.None; i++) ReportTouch(hits[i].Owner, hits[i].Point);
        }

        Node.Position = next;
    }

    internal void End() => Owner.Active = false;

    /// <summary>The unit direction to a target, or zero without one.</summary>
    internal Vector3 Toward(SceneNode? target) =>
        target.IsPresent() ? (target.Position - Node.Position).Normalized : default;

    protected override void OnEnable()
    {
        using var loan = Borrowed.List(out List<MotionTrail> trails);
        Owner.CollectInChildren(trails);
        // A reused projectile would otherwise drag a streak from where its last flight ended to
        // the new muzzle.
        foreach (MotionTrail trail in trails) trail.Erase();
    }

    protected override void OnDisable() => m_Mode = Mode.None;

    protected override void OnUpdate()
    {
        if (m_Mode == Mode.None) return;

        // Tested before the delay, and both count from StartTime, so a timeout of 1 s with a delay
        // of 2 s ends the flight while it is still at the muzzle.
        if (m_Times.IsTimedOut)
        {
            // The projectile reports itself as the object hit, with the straight distance from the
            // shooting position rather than the length of the path.
            ReportHit(Owner, Node.Position, Vector3.Up, Vector3.Distance(Node.Position, m_ShotData.ShootPosition));
            // Needed besides the report, which ends the flight only past the pierce limit: with
            // two pierces allowed, this single hit would leave it active.
            End();
        }
        else if (m_Times.IsHeld)
        {
            m_Course.HoldAtMuzzle(Node);
        }
        else if (m_Mode != Mode.UseRigidbody)
        {
            Advance(m_Mode == Mode.UseKinematic ? m_Kinematic.Step() : m_Tracer.Step());
        }
    }

    protected override void OnPhysicsStep()
    {
        if (m_Mode != Mode.UseRigidbody) return;

        if (m_Times.IsHeld) m_Course.HoldAtMuzzle(Node);
        else Advance(m_Rigidbody.Step());
    }

    private void Prepare(Mode mode, in ShotData shot, int maxPierces, float maxDistance, bool isTimeout, float timeout)
    {
        m_Strikes.Start(shot.Source.Owner, maxPierces);
        (m_Mode, m_ShotData, m_TimeMode) = (mode, shot, shot.Source.Clock);
        m_Times.Start(shot.Delay, isTimeout, timeout);
        m_Course.Start(shot, maxDistance);
    }

    private void Advance(Vector3 direction)
    {
        // A near-zero direction, as from a projectile that is not moving, gives nothing to face,
        // so the rotation stays.
        if (!direction.IsNearZero) Node.Rotation = Quaternion.Facing(direction);
        // Checked after the move, so a flight may overshoot: with a limit of 100 m and 6 m a step,
        // one at 96 m ends at 102 m.
        if (m_Course.Advance(Node.Position)) End();
    }

    private void ReportTouch(SceneObject hit, Vector3 point)
    {
        // The way back to the shooting position is passed on as the normal at full length, so a
        // hit 30 m away gets a vector 30 long, not a unit one.
        Vector3 back = m_ShotData.ShootPosition - point;
        ReportHit(hit, point, back, back.Length());
    }

    private void ReportHit(SceneObject hit, Vector3 point, Vector3 normal, float distance)
    {
        // The shot goes by reference because the strikes write the hit into it. A repeated object
        // or the shooter returns false and leaves the flight going.
        if (m_Strikes.Report(ref m_ShotData, hit, point, normal, distance)) End();
    }
}
