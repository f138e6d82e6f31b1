namespace Corvane.Runtime.Perception;

/// <summary>Gives its object senses, and a memory of the targets it is told to track.</summary>
[Menu("Corvane/Perception/Perception"), OnePerObject, ExecutionOrder(50)]
public sealed partial class Perception : LogicComponent, GridItem
{
    private readonly Cortex m_Cortex = new();

    [Serialized] private bool m_CanForget;
    [Serialized, Limits(0)] private DecimalFeed m_Duration = new(30);
    [Serialized, Limits(0)] private DecimalFeed m_ForgetSpeed = new(0.5);
    [Serialized, Limits(0)] private DecimalFeed m_ForgetDelay = new(1);
    [Serialized] private SensorList m_Sensors = new();

    public Perception() => m_Cortex.Perception = this;

    public ArgumentPair Args => field ??= new ArgumentPair(Owner);

    public AnimationPlayer? Animator { get; private set; }

    public SceneObject? LastNoticedEvidence { get => field.IfPresent(); private set; }

    public int Code => Node.InstanceId;

    /// <summary>The time of the character on this object, or game time without one.</summary>
    public float Time => Clock.Time;

    public float DeltaTime => Clock.DeltaTime;

    public float ForgetDelay => m_ForgetDelay.GetFloat(Args);

    public float ForgetSpeed => m_ForgetSpeed.GetFloat(Args);

    /// <summary>How long a target that the agent is fully aware of is safe from forgetting.</summary>
    public float AwareDuration => m_CanForget ? m_Duration.GetFloat(Args) : float.MaxValue;

    /// <summary>A copy, which stays as it is while targets come and go.</summary>
    public List<Tracker> TrackerList => [.. m_Cortex.TrackerList];

    /// <summary>Also the tags known as restored. A copy, which stays as it is while evidence is marked.</summary>
    public IReadOnlyList<string> EvidenceTags => [.. m_Cortex.Evidences.Keys];

    internal ReadOnlySpan<Tracker> Trackers => m_Cortex.TrackerList;

    private ClockMode Clock => ComponentCache.Get<Actor>(Owner)?.Clock ?? ClockMode.Scaled;

    /// <summary>The first sensor of a kind that is enabled in the list, active or not.</summary>
    public T? GetSensor<T>()
        where T : TSensor
    {
        // A component that has never been enabled can still be asked what it would sense.
        if (m_Sensors.Perception is null) m_Sensors.Enable(this);
        return m_Sensors.Get<T>();
    }

    public void Track(SceneObject? target) => m_Cortex.Track(this, target);

    public void Untrack(SceneObject? target) => m_Cortex.Untrack(target);

    public bool IsTracking(SceneObject? target) => m_Cortex.IsTracking(target);

    public Tracker? GetTracker(SceneObject? target) => m_Cortex.GetAwareness(target);

    /// <summary>False for a target that is not tracked.</summary>
    public bool SetAwareness(SceneObject? target, float awareness)
    {
        Tracker? tracker = GetTracker(target);
        tracker?.Awareness = awareness;
        return tracker is not null;
    }

    /// <summary>Raises the level up to a cap. A level at or above the cap stays, and the answer is false.</summary>
    public bool AddAwareness(SceneObject? target, float value, float maxAwareness)
    {
        if (GetTracker(target) is not { } tracker || !(maxAwareness > tracker.Awareness)) return false;

        tracker.Awareness = MathF.Min(tracker.Awareness + value, maxAwareness);
        return true;
    }

    public bool SubtractAwareness(SceneObject? target, float value) =>
        GetTracker(target) is { } tracker && SetAwareness(target, tracker.Awareness - value);

    /// <summary>Lifts the other agent's awareness to this one's, for the targets that both track.</summary>
    public void RelayAwareness(Perception? other)
    {
        if (!other.IsPresent() || other == this) return;

        bool hasRelayed = false;
        foreach (Tracker mine in Trackers)
        {
            if (other.GetTracker(mine.Target) is not { } theirs || theirs.Awareness > mine.Awareness) continue;

            theirs.Awareness = mine.Awareness;
            hasRelayed = true;
        }

        if (hasRelayed) other.EventRelayedAwareness?.Invoke(Owner);
    }

    /// <summary>Whether the agent knows this evidence as tampered.</summary>
    public bool GetEvidence(string evidenceTag) => m_Cortex.Evidences.GetValueOrDefault(evidenceTag);

    public void SetEvidence(string evidenceTag) => m_Cortex.Evidences[evidenceTag] = true;

    public void InvestigateEvidence(Evidence? evidence) => m_Cortex.InvestigateEvidence(evidence);

    /// <summary>Tells the other agent of every tampering this one knows, and notifies it if any was news.</summary>
    public void RelayEvidence(Perception? other)
    {
        if (!other.IsPresent() || other == this) return;

        bool hasNews = false;
        foreach ((string tag, bool isTampered) in m_Cortex.Evidences)
        {
            if (!isTampered) continue;

            hasNews |= !other.GetEvidence(tag);
            other.SetEvidence(tag);
        }

        if (hasNews) other.EventRelayedEvidence?.Invoke(Owner);
    }

    protected override void OnCreate() => Animator = Owner.FindInChildren<AnimationPlayer>();

    protected override void OnEnable()
    {
        SpatialHashPerception.Insert(this);
        m_Cortex.Enable(this);
        m_Sensors.Enable(this);
        ListenToCortex();
    }

    protected override void OnDisable()
    {
        StopListeningToCortex();
        m_Sensors.Disable(this);
        m_Cortex.Disable(this);
        SpatialHashPerception.Remove(this);
    }

    protected override void OnPhysicsStep() => m_Sensors.FixedUpdate();

    protected override void OnUpdate()
    {
        m_Sensors.Update();
        m_Cortex.Update();
    }

    protected override void OnDrawGizmos()
    {
        foreach (Tracker tracker in Trackers)
        {
            if (tracker.Target.IsPresent())
            {
                DebugSketch.Line(Node.Position, tracker.Target.Node.Position, Gizmos.Of(tracker.Stage));
            }
        }

        m_Sensors.DrawGizmos(this);
    }
}
