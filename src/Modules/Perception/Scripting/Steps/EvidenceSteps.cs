/*
 * Marks evidence as tampered or restored, and passes what one perception knows of evidence to
 * another. Restore and tamper share a base class and differ only in two constructor arguments, the
 * title verb and the value written to IsTampered. The relay step stands apart, since it works on
 * two Perception components instead of an Evidence.
 */
namespace Corvane.Runtime.Perception;

[Keywords("Change", "Modify", "Manipulate", "Clue"), FieldHelp("Evidence", "The Evidence reference")]
public abstract class TInstructionPerceptionEvidence(string verb, bool tampers) : InstantStep
{
    [Serialized] private ObjectFeed m_Evidence = GetGameObjectEvidence.Create();

    /// <summary>
    /// The verb carries its own trailing space, as in "Restore ", because nothing is put between it
    /// and the text of the feed.
    /// </summary>
    public sealed override string Title => verb + m_Evidence;

    /// <summary>
    /// The assignment happens only if an Evidence component is found; otherwise the step does
    /// nothing. It writes a fixed value and does not toggle, so running the same step twice asks
    /// for the same state.
    /// </summary>
    protected sealed override void Act(ArgumentPair args) =>
        m_Evidence.FindComponentFor<Evidence>(args)?.IsTampered = tampers;
}

[Title("Restore Evidence"), Category("Perception/Evidence/Restore Evidence")]
[Icon(typeof(IconEvidence), ThemeColor.Green)]
[Description("Restores the state of the evidence so that other agents do not notice it")]
public sealed class InstructionPerceptionEvidenceRestore() : TInstructionPerceptionEvidence("Restore ", tampers: false);

[Title("Tamper Evidence"), Category("Perception/Evidence/Tamper Evidence")]
[Icon(typeof(IconEvidenceTamper), ThemeColor.Red)]
[Description("Tampers the evidence so that other agents notice it")]
public sealed class InstructionPerceptionEvidenceTamper() : TInstructionPerceptionEvidence("Tamper ", tampers: true);

[Title("Relay Evidence Knowledge"), Category("Perception/Evidence/Relay Evidence Knowledge")]
[Description("Relays the Evidence knowledge of a Perception component to another")]
[Icon(typeof(IconEvidence), ThemeColor.Blue, typeof(OverlayArrowRight))]
[Keywords("Communicate", "Shout", "Tell", "Inform", "Transmit", "Propagate")]
[FieldHelp("Source", "The Perception component that transmits its Evidences")]
[FieldHelp("Target", "The Perception component that receives the Evidence knowledge")]
public sealed class InstructionPerceptionEvidenceRelay : InstantStep
{
    [Serialized] private ObjectFeed m_Source = GetGameObjectPerception.Create();
    [Serialized] private ObjectFeed m_Target = GetGameObjectPerception.Create();

    public override string Title => $"Relay Evidences {m_Source} -> {m_Target}";

    protected override void Act(ArgumentPair args)
    {
        (Perception? source, Perception? target) = (m_Source.Agent(args), m_Target.Agent(args));
        // Without a source nothing is relayed, though the target feed has been evaluated by then.
        source?.RelayEvidence(target);
    }
}
