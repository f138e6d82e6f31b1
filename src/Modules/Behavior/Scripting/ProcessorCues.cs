/*
 * Script cues that run their responder when a processor starts or finishes a run of its graph. On
 * enable the base class finds the processor, and the concrete cue attaches OnNotified to one of
 * its events. Disabling detaches from that same held processor, even if the feed would by then
 * give another.
 */
namespace Corvane.Runtime.Behavior;

/// <summary>Fires on a notification of the processor that was found when the responder was enabled.</summary>
[ProcessorKeywords]
public abstract class TEventProcessor : ScriptCue
{
    [Serialized] private ObjectFeed m_Processor = new(new GivenObject());

    private Processor? m_Held;

    protected sealed override void OnEnable()
    {
        // Detaching first means that enabling twice in a row does not leave the handler attached
        // twice, which would run the responder twice per event.
        OnDisable();
        m_Held = m_Processor.FindComponentFor<Processor>(Self);
        if (m_Held is not null) Subscribe(m_Held, OnNotified);
    }

    protected sealed override void OnDisable()
    {
        if (m_Held is not null) Unsubscribe(m_Held, OnNotified);
    }

    private protected abstract void Subscribe(Processor processor, Action handler);

    private protected abstract void Unsubscribe(Processor processor, Action handler);

    private void OnNotified()
    {
        if (m_Held.IsPresent()) Responder.Execute(m_Held.Owner);
    }
}

[Title("On Processor Start"), Category("Behavior/On Processor Start"), Icon(typeof(IconProcessor), ThemeColor.Green)]
[Description("Executed when the Processor starts a new execution")]
public sealed class EventProcessorStart : TEventProcessor
{
    /// <summary>
    /// Processor.Run raises this before the graph runs, so the processor's Status still reads Ready
    /// here.
    /// </summary>
    private protected override void Subscribe(Processor processor, Action handler) => processor.EventStart += handler;

    private protected override void Unsubscribe(Processor processor, Action handler) => processor.EventStart -= handler;
}

[Title("On Processor Finish"), Category("Behavior/On Processor Finish"), Icon(typeof(IconProcessor), ThemeColor.Red)]
[Description("Executed when the Processor finishes its current execution")]
public sealed class EventProcessorFinish : TEventProcessor
{
    /// <summary>
    /// A graph that finishes within one iteration raises start and finish in that same iteration.
    /// </summary>
    private protected override void Subscribe(Processor processor, Action handler) => processor.EventFinish += handler;

    private protected override void Unsubscribe(Processor processor, Action handler) =>
        processor.EventFinish -= handler;
}
