/*
 * Cues that run their steps when a perceiver notices evidence or is told of it by another agent.
 * Both attach through TEventPerception, which detaches them with the action that Subscribe
 * returns. Noticed evidence must pass a tag filter first, whereas relayed evidence goes straight
 * to RunFor.
 */
namespace Corvane.Runtime.Perception;

[Title("On Notice Evidence"), Category("Perception/Evidence/On Notice Evidence"), Keywords("See", "Detect")]
[Description("Executed when an agent with Perception notices a new Evidence component")]
[Icon(typeof(IconEvidence), ThemeColor.Green)]
public sealed class EventPerceptionNoticeEvidence : TEventPerception
{
    [Serialized] private AnyOrText m_Tag = new(true, Lookups.Tag("my-evidence-tag"));

    private protected override Action Subscribe(Perception perception)
    {
        perception.EventNoticeEvidence += OnNotice;
        return () => perception.EventNoticeEvidence -= OnNotice;
    }

    private void OnNotice(SceneObject evidence)
    {
        // Must come before the match, which receives Args and may resolve its text from the
        // target. An object without an Evidence component is matched with an empty tag instead of
        // being skipped.
        Args.ChangeTarget(evidence);
        if (m_Tag.Match(ComponentCache.Get<Evidence>(evidence)?.GetTag(Args.Self) ?? "", Args)) RunFor(evidence);
    }
}

[Title("On Relayed Evidence"), Category("Perception/Evidence/On Relayed Evidence")]
[Description("Executed when an agent with Perception receives new Evidence information from another agent")]
[Icon(typeof(IconEvidence), ThemeColor.Green, typeof(OverlayArrowLeft))]
[Keywords("Detect", "Bark", "Info", "Receive", "Propagate", "Transmit", "Communicate")]
public sealed class EventPerceptionRelayedEvidence : TEventPerception
{
    private protected override Action Subscribe(Perception perception)
    {
        perception.EventRelayedEvidence += RunFor;
        return () => perception.EventRelayedEvidence -= RunFor;
    }
}
