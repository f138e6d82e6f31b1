namespace Corvane.Framework;

/// <summary>
/// What fills a slot of an <see cref="Actor"/>. It is started once, then enabled and disabled with its character,
/// and disposed of when it is replaced or the character goes.
/// </summary>
public abstract class ActorModule
{
    private bool m_IsStarted;
    private bool m_IsRunning;

    /// <summary>Set from start-up on.</summary>
    public Actor Character { get; private set; } = null!;

    public virtual void OnStartup(Actor character) { }

    public virtual void OnEnable() { }

    public virtual void OnUpdate() { }

    public virtual void OnDisable() { }

    public virtual void OnDispose(Actor character) { }

    internal void Start(Actor character)
    {
        if (m_IsStarted) return;

        (m_IsStarted, Character) = (true, character);
        OnStartup(character);
    }

    internal void SetRunning(bool isRunning)
    {
        if (!m_IsStarted || isRunning == m_IsRunning) return;

        m_IsRunning = isRunning;
        if (isRunning) OnEnable();
        else OnDisable();
    }

    internal void Update()
    {
        if (m_IsRunning) OnUpdate();
    }

    internal void Finish()
    {
        SetRunning(false);
        if (!m_IsStarted) return;

        m_IsStarted = false;
        OnDispose(Character);
    }
}
