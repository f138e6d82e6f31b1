namespace Corvane.Runtime.Shooter;

/// <summary>
/// Flies a pooled projectile: holds it at the muzzle for the shot's delay, moves it, reports each object it hits
/// once, and deactivates it when it is spent. Delay and timeout go by game time.
/// </summary>
[ExecutionOrder(51), OnePerObject]
public sealed partial class Bullet : LogicComponent, IContactListener, ITriggerListener
{
    private const int MOST_HITS = 32;

    private readonly ArgumentPair m_ArgsWeapon = new(null);
    private readonly ArgumentPair m_ArgsTarget = new(null);
    private readonly List<SceneObject> m_Hits = [];
    private Mode m_Mode;
    private ShotData m_ShotData;
    private ClockMode m_TimeMode;
    private int m_MaxPierces;
    private float m_MaxDistance;
    private bool m_IsTimeout;
    private float m_Timeout;

    public enum Mode
    {
        None = 0,
        UseTracer = 1,
        UseRigidbody = 2,
        UseKinematic = 3,
    }

    public IReadOnlyList<SceneObject> Hits => m_Hits;

    public float StartTime { get; private set; }

    /// <summary>Where the muzzle was when the delay ended.</summary>
    public Vector3 LastMuzzlePosition { get; private set; }

    public Vector3 LastPosition { get; private set; }

    /// <summary>The length of the path flown.</summary>
    public float Distance { get; private set; }

    /// <summary>How many hits have been reported.</summary>
    public int Pierces { get; private set; }

    private bool IsHeld => FrameClock.Time < StartTime + m_ShotData.Delay;

    void IContactListener.OnContact(ContactReport report)
    {
        if (m_Mode == Mode.None || IsHeld) return;

        if (m_IsTimeout) StickTo(report.Other.Node);
        else ReportTouch(report.Other, Node.Position);
    }

    void ITriggerListener.OnTriggerEnter(CollisionShape other)
    {
        if (m_Mode != Mode.None && !IsHeld && !m_IsTimeout) ReportTouch(other.Owner, Node.Position);
    }

    void ITriggerListener.OnTriggerStay(CollisionShape other) { }

    protected override void OnEnable()
    {
        using var loan = Borrowed.List(out List<MotionTrail> trails);
        Owner.CollectInChildren(trails);
        foreach (MotionTrail trail in trails) trail.Erase();
    }

    protected override void OnDisable() => m_Mode = Mode.None;

    protected override void OnUpdate()
    {
        if (m_Mode == Mode.None) return;

        if (m_IsTimeout && FrameClock.Time >= StartTime + m_Timeout)
        {
            ReportHit(Owner, Node.Position, Vector3.Up, Vector3.Distance(Node.Position, m_ShotData.ShootPosition));
            End();
        }
        else if (IsHeld)
        {
            HoldAtMuzzle();
        }
        else if (m_Mode != Mode.UseRigidbody)
        {
            Advance(m_Mode == Mode.UseKinematic ? StepKinematic() : StepTracer());
        }
    }

    protected override void OnPhysicsStep()
    {
        if (m_Mode != Mode.UseRigidbody) return;

        if (IsHeld) HoldAtMuzzle();
        else Advance(StepRigidbody());
    }

    private void Prepare(Mode mode, in ShotData shot, int maxPierces, float maxDistance, bool isTimeout, float timeout)
    {
        m_ArgsWeapon.ChangeSelf(shot.Source.Owner);
        m_ArgsWeapon.ChangeTarget(shot.Prop);
        m_ArgsTarget.ChangeSelf(shot.Source.Owner);
        (m_Mode, m_ShotData, m_TimeMode) = (mode, shot, shot.Source.Clock);
        (m_MaxPierces, m_MaxDistance, m_IsTimeout, m_Timeout) = (maxPierces, maxDistance, isTimeout, timeout);

        StartTime = FrameClock.Time;
        LastMuzzlePosition = LastPosition = shot.ShootPosition;
        (Distance, Pierces) = (0f, 0);
        m_Hits.Clear();
    }

    /// <summary>If the weapon is destroyed meanwhile, the projectile waits where the muzzle last was.</summary>
    private void HoldAtMuzzle()
    {
        if (!m_ShotData.Prop.IsPresent()) return;

        Muzzle muzzle = m_ShotData.Weapon.Muzzle;
        Node.SetPose(muzzle.GetPosition(m_ArgsWeapon), muzzle.GetRotation(m_ArgsWeapon));
        LastMuzzlePosition = LastPosition = Node.Position;
    }

    private void Advance(Vector3 direction)
    {
        if (!direction.IsNearZero) Node.Rotation = Quaternion.Facing(direction);
        Distance += Vector3.Distance(Node.Position, LastPosition);
        LastPosition = Node.Position;
        if (Distance >= m_MaxDistance) End();
    }

    /// <summary>
    /// Moves to a point, reporting what lies on the way, nearest first, until the projectile is spent.
    /// </summary>
    private void FlyTo(Vector3 next, LayerSet layers)
    {
        if (!m_IsTimeout)
        {
            Vector3 stretch = next - Node.Position;
            using var loan = Borrowed.Span(MOST_HITS, out Span<RayHit> hits);
            var ray = new Ray(Node.Position, stretch);
            hits = hits[..RayQueryAll.Cast(ray, stretch.Length(), layers, RayVolumeMode.Ignore, hits)];
            hits.Sort(TShot.Compare);
            for (int i = 0; i < hits.Length && m_Mode != Mode.None; i++) ReportTouch(hits[i].Owner, hits[i].Point);
        }

        Node.Position = next;
    }

    private void ReportTouch(SceneObject hit, Vector3 point)
    {
        Vector3 back = m_ShotData.ShootPosition - point;
        ReportHit(hit, point, back, back.Length());
    }

    /// <summary>A hit that the weapon refuses still counts toward the pierce limit.</summary>
    private void ReportHit(SceneObject hit, Vector3 point, Vector3 normal, float distance)
    {
        if (hit == m_ShotData.Source.Owner || m_Hits.Contains(hit)) return;

        m_Hits.Add(hit);
        m_ShotData.UpdateHit(hit, point, distance, Pierces++);
        m_ShotData.Strike(normal, m_ArgsTarget);
        if (Pierces > m_MaxPierces) End();
    }

    private void End() => Owner.Active = false;

    /// <summary>The unit direction to a target, or zero without one.</summary>
    private Vector3 Toward(SceneNode? target) =>
        target.IsPresent() ? (target.Position - Node.Position).Normalized : default;
}
