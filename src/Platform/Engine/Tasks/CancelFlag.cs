namespace Corvane.Engine;

/// <summary>Asks running work to stop. The work looks at it through a <see cref="CancelWatch"/>.</summary>
public class CancelFlag
{
    public bool IsCancelled
    {
        get;
        set
        {
            if (value) TimesRaised++;
            field = value;
        }
    }

    internal int TimesRaised { get; private set; }
}

/// <summary>
/// One run's view of why it should stop: its flag was raised at any time since the run began, even if cleared
/// again, or its owner was destroyed. The default watch is never cancelled.
/// </summary>
public readonly struct CancelWatch
{
    private readonly CancelFlag? m_Flag;
    private readonly EngineObject? m_Owner;
    private readonly int m_TimesRaised;

    /// <param name="owner">Ignored when it is destroyed already, so that its last steps may still run.</param>
    public CancelWatch(CancelFlag? flag, EngineObject? owner = null)
    {
        m_Flag = flag;
        m_Owner = owner.IfPresent();
        m_TimesRaised = flag is null ? 0 : flag.TimesRaised - (flag.IsCancelled ? 1 : 0);
    }

    public bool IsCancelled =>
        m_Owner is { IsDestroyed: true } || (m_Flag is not null && m_Flag.TimesRaised != m_TimesRaised);
}
