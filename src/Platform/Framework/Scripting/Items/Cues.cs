/*
 * Starts a responder from its own life cycle, once or in a steady beat. The interval cue relies on
 * call order: OnCreate makes the pair its feed is read with, OnEnable sets the first due time, and
 * OnUpdate fires and moves it on.
 */
namespace Corvane.Framework;

[Title("On Start"), Category("Life Cycle/On Start"), Description("Fires once, in the responder's first frame")]
public sealed class EventOnStart : ScriptCue
{
    protected internal override void OnStart() => Responder.Execute(Self);
}

[Title("On Interval"), Category("Time/On Interval"), Description("Fires every so many seconds; with 0, every frame")]
public sealed class EventOnInterval : ScriptCue
{
    [Serialized, Limits(0)] private DecimalFeed m_Seconds = new(1);
    [Serialized] private ClockMode m_Clock;

    private ArgumentPair m_Args = null!;
    private float m_Due;

    protected internal override void OnCreate() => m_Args = new ArgumentPair(Self);

    /// <summary>
    /// Enabling begins a whole new interval, whatever was left of the last one.
    /// </summary>
    protected internal override void OnEnable() => m_Due = m_Clock.Time + m_Seconds.GetFloat(m_Args);

    protected internal override void OnUpdate()
    {
        // With 1 second and a due time of 10, a clock at 10.3 fires and sets 11. A clock at 13.5
        // fires once and sets 13.5, so the next fires in the following frame.
        if (m_Clock.Time < m_Due) return;

        // Counting from the due time keeps the beat; never lagging behind now keeps a stall from causing a burst.
        m_Due = MathF.Max(m_Due + m_Seconds.GetFloat(m_Args), m_Clock.Time);
        Responder.Execute(Self);
    }
}
