namespace Corvane.Runtime.Perception;

/// <summary>What one agent knows: its awareness of each tracked target, and which evidence is tampered.</summary>
public sealed class Cortex
{
    private readonly Dictionary<int, Tracker> m_Trackers = [];

    // Replaced, never changed, so that handlers may track and untrack in the middle of a pass.
    private Tracker[] m_Snapshot = [];

    public event Action<SceneObject>? EventAwarenessTrack;

    public event Action<SceneObject>? EventAwarenessUntrack;

    public event Action<SceneObject, float>? EventAwarenessChangeLevel;

    public event Action<SceneObject, AwareStage>? EventAwarenessChangeStage;

    public event Action<SceneObject>? EventNoticeEvidence;

    public Perception? Perception { get; internal set; }

    /// <summary>By the instance id of the target.</summary>
    public IReadOnlyDictionary<int, Tracker> Trackers => m_Trackers;

    public ReadOnlySpan<Tracker> TrackerList => m_Snapshot;

    /// <summary>By tag: true for tampered, false once the agent has learnt that it was restored.</summary>
    public Dictionary<string, bool> Evidences { get; } = [];

    public void Enable(Perception perception)
    {
        Perception = perception;
        foreach (Tracker tracker in m_Snapshot) tracker.Enable();
    }

    public void Disable(Perception perception)
    {
        Perception = perception;
        foreach (Tracker tracker in m_Snapshot) tracker.Disable();
    }

    public void Update()
    {
        foreach (Tracker tracker in m_Snapshot) tracker.Update();
    }

    public bool IsTracking(SceneObject? target) => GetAwareness(target) is not null;

    public Tracker? GetAwareness(SceneObject? target) =>
        target.IsPresent() && m_Trackers.TryGetValue(target.InstanceId, out Tracker? tracker) ? tracker : null;

    public void Track(Perception perception, SceneObject? target)
    {
        if (!target.IsPresent() || IsTracking(target)) return;

        var tracker = new Tracker(perception, target);
        tracker.EventChangeAwareness += ForwardLevel;
        tracker.EventChangeStage += ForwardStage;
        m_Trackers.Add(target.InstanceId, tracker);
        m_Snapshot = [.. m_Trackers.Values];
        EventAwarenessTrack?.Invoke(target);
    }

    public void Untrack(SceneObject? target)
    {
        if (!target.IsPresent() || !m_Trackers.Remove(target.InstanceId, out Tracker? tracker)) return;

        m_Snapshot = [.. m_Trackers.Values];
        tracker.EventChangeAwareness -= ForwardLevel;
        tracker.EventChangeStage -= ForwardStage;
        EventAwarenessUntrack?.Invoke(target);
    }

    /// <summary>Learns the evidence's state. Only newly learning of a tampering raises a notice.</summary>
    public void InvestigateEvidence(Evidence? evidence)
    {
        if (!evidence.IsPresent()) return;

        string tag = evidence.GetTag(Perception?.Owner);
        bool isTampered = evidence.IsTampered;
        if (Evidences.GetValueOrDefault(tag) == isTampered) return;

        Evidences[tag] = isTampered;
        if (isTampered) EventNoticeEvidence?.Invoke(evidence.Owner);
    }

    private void ForwardLevel(SceneObject target, float level) => EventAwarenessChangeLevel?.Invoke(target, level);

    private void ForwardStage(SceneObject target, AwareStage stage) => EventAwarenessChangeStage?.Invoke(target, stage);
}
