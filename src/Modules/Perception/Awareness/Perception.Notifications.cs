/*
 * Passes the Cortex's events on as the component's own, so that listeners need only the
 * Perception. OnEnable starts the forwarding after the cortex is enabled, and OnDisable ends it
 * before the cortex is disabled, so the reset of the trackers to 0 at those moments is not
 * announced here. The two relay events bypass the Cortex: another agent's RelayEvidence or
 * RelayAwareness raises them on this one.
 */
namespace Corvane.Runtime.Perception;

public sealed partial class Perception
{
    /// <summary>Follows every track, untrack and level notification.</summary>
    public event Action? EventAwarenessChange;

    /// <summary>Carries the evidence's object.</summary>
    public event Action<SceneObject>? EventNoticeEvidence;

    /// <summary>Carries the sender.</summary>
    public event Action<SceneObject>? EventRelayedEvidence;

    public event Action<SceneObject, float>? EventChangeAwarenessLevel;

    public event Action<SceneObject, AwareStage>? EventChangeAwarenessStage;

    /// <summary>Carries the sender.</summary>
    public event Action<SceneObject>? EventRelayedAwareness;

    public event Action<SceneObject>? EventTrack;

    public event Action<SceneObject>? EventUntrack;

    private void ListenToCortex()
    {
        m_Cortex.EventNoticeEvidence += OnNotice;
        m_Cortex.EventAwarenessChangeLevel += OnLevel;
        m_Cortex.EventAwarenessChangeStage += OnStage;
        m_Cortex.EventAwarenessTrack += OnTrack;
        m_Cortex.EventAwarenessUntrack += OnUntrack;
    }

    /// <summary>
    /// Must mirror ListenToCortex: a handler left behind would run twice per event after the next
    /// enabling.
    /// </summary>
    private void StopListeningToCortex()
    {
        m_Cortex.EventNoticeEvidence -= OnNotice;
        m_Cortex.EventAwarenessChangeLevel -= OnLevel;
        m_Cortex.EventAwarenessChangeStage -= OnStage;
        m_Cortex.EventAwarenessTrack -= OnTrack;
        m_Cortex.EventAwarenessUntrack -= OnUntrack;
    }

    private void OnNotice(SceneObject evidence)
    {
        // Stored before the event, so that handlers already read the new value.
        LastNoticedEvidence = evidence;
        EventNoticeEvidence?.Invoke(evidence);
    }

    private void OnLevel(SceneObject target, float level)
    {
        EventChangeAwarenessLevel?.Invoke(target, level);
        EventAwarenessChange?.Invoke();
    }

    /// <summary>
    /// EventAwarenessChange is not raised here, since a tracker reports the level before the stage
    /// and OnLevel has raised it by then.
    /// </summary>
    private void OnStage(SceneObject target, AwareStage stage) => EventChangeAwarenessStage?.Invoke(target, stage);

    private void OnTrack(SceneObject target)
    {
        EventTrack?.Invoke(target);
        EventAwarenessChange?.Invoke();
    }

    private void OnUntrack(SceneObject target)
    {
        EventUntrack?.Invoke(target);
        EventAwarenessChange?.Invoke();
    }
}
