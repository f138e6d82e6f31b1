using Raylib_cs;

namespace Thicket.Desktop;

/// <summary>Holds play to <see cref="AppFacts.TargetFrameRate"/>.</summary>
internal sealed class FramePacer
{
    private double m_Last = Raylib.GetTime();
    private double m_Due;

    /// <summary>Waits until the next frame is due, and returns the seconds since the one before.</summary>
    public float AwaitFrame()
    {
        double now = Raylib.GetTime();
        m_Due = Math.Max(now, AppFacts.TargetFrameRate > 0 ? m_Due + 1.0 / AppFacts.TargetFrameRate : 0);
        if (m_Due > now) Raylib.WaitTime(m_Due - now);

        double previous = m_Last;
        m_Last = Raylib.GetTime();
        return (float)(m_Last - previous);
    }
}
