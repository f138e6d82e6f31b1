namespace Corvane.Runtime.Shooter;

/// <summary>When one flight of a projectile began, how long it waits at the muzzle, and when it times out.</summary>
internal sealed class FlightTimes
{
    private float m_Timeout;
    private bool m_IsTimeout;

    public float StartTime { get; private set; }

    /// <summary>Seconds that the projectile stays at the muzzle.</summary>
    public float Delay { get; private set; }

    /// <summary>Whether the flight ends at its timeout, and holds on to what it touches until then.</summary>
    public bool HasTimeout => m_IsTimeout;

    public bool IsHeld => FrameClock.Time < StartTime + Delay;

    public bool IsTimedOut => m_IsTimeout && FrameClock.Time >= StartTime + m_Timeout;

    /// <summary>Starts the clock of a flight now.</summary>
    public void Start(float delay, bool hasTimeout, float timeout)
    {
        (Delay, m_IsTimeout, m_Timeout) = (delay, hasTimeout, timeout);
        StartTime = FrameClock.Time;
    }
}
