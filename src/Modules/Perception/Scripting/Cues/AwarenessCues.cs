/*
 * Cues that run their steps when a perceiver's awareness changes or is relayed to it.
 * TEventPerception finds the perceiver on enable, calls Subscribe and keeps the returned action,
 * which it invokes to detach the handler. The level and stage handlers filter by target before
 * RunFor, while the relayed cue connects RunFor directly and so reacts to every such event.
 */
namespace Corvane.Runtime.Perception;

[Title("On Change Awareness Level"), Category("Perception/On Change Awareness Level")]
[Description("Executed when the Awareness value of a target changes"), Icon(typeof(IconAwareness), ThemeColor.Blue)]
[Keywords("Perceive", "Alert", "Aware", "Suspicious", "Curious", "Detect")]
public sealed class EventPerceptionOnAwarenessLevel : TEventPerception
{
    [Serialized] private AnyOrObject m_Target = new();

    private protected override Action Subscribe(Perception perception)
    {
        perception.EventChangeAwarenessLevel += OnLevel;
        // The closure holds the component that was subscribed to, so the handler leaves that same
        // one even if the perceiver field would resolve to another object by then.
        return () => perception.EventChangeAwarenessLevel -= OnLevel;
    }

    private void OnLevel(SceneObject target, float level)
    {
        // Matches points Args at the changed object before testing it, so a filter that depends on
        // the arguments sees the current target. The level itself is not used.
        if (Matches(m_Target, target)) RunFor(target);
    }
}

/// <summary>Keeps one previous stage, so with any target it follows whichever target changed last.</summary>
[Title("On Change Awareness Stage"), Category("Perception/On Change Awareness Stage")]
[Description("Executed when the Awareness value of a target changes")]
[Icon(typeof(IconAwareness), ThemeColor.Blue, typeof(OverlayDot))]
[Keywords("Perceive", "Alert", "Aware", "Suspicious", "Curious", "Detect")]
public sealed class EventPerceptionOnAwarenessStage : TEventPerception
{
    [Serialized] private AnyOrObject m_Target = new();
    [Serialized] private AwareMask m_Stage = AwareMask.Suspicious;
    [Serialized] private When m_When = When.OnIncrease | When.OnDecrease;

    private AwareStage m_Previous;

    [Flags]
    public enum When
    {
        OnIncrease = 1,
        OnDecrease = 16,
    }

    private protected override Action Subscribe(Perception perception)
    {
        // Each enable starts again from None, so the first matching change is measured against
        // None and not against the stage the target was in before.
        m_Previous = AwareStage.None;
        perception.EventChangeAwarenessStage += OnStage;
        return () => perception.EventChangeAwarenessStage -= OnStage;
    }

    private void OnStage(SceneObject target, AwareStage stage)
    {
        if (!Matches(m_Target, target)) return;

        // Each half lets a change through if its flag is set or the change does not go the other
        // way. With only OnIncrease set, a fall fails the second half, since stage is below
        // m_Previous. An unchanged stage passes both halves under any flags.
        bool isWanted = (m_When.HasFlag(When.OnIncrease) || m_Previous >= stage)
            && (m_When.HasFlag(When.OnDecrease) || stage >= m_Previous);
        // Stored before the filters decide, so a change that runs nothing still becomes the base
        // for the next one. Events for other targets have already returned and leave it alone.
        m_Previous = stage;
        if (isWanted && m_Stage.Holds(stage)) RunFor(target);
    }
}

[Title("On Relayed Awareness"), Category("Perception/Awareness/On Relayed Awareness")]
[Description("Executed when an agent with Perception receives new Awareness information from another agent")]
[Icon(typeof(IconAwareness), ThemeColor.Green, typeof(OverlayArrowLeft))]
[Keywords("Detect", "Bark", "Info", "Receive", "Propagate", "Transmit", "Communicate")]
public sealed class EventPerceptionRelayedAwareness : TEventPerception
{
    private protected override Action Subscribe(Perception perception)
    {
        perception.EventRelayedAwareness += RunFor;
        // This creates a second delegate, yet it removes the first, because delegates are equal
        // when instance and method are the same.
        return () => perception.EventRelayedAwareness -= RunFor;
    }
}
