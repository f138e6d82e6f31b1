namespace Corvane.Framework;

/// <summary>
/// A tap or click on the world. Only the release tells a tap from a drag, so a press is started and then performed
/// in the frame of its release. One that a widget took, or that was dragged, is neither.
/// </summary>
public sealed class PressInput : IDisposable
{
    private bool m_IsListening;

    public event Action? Started;

    public event Action? Performed;

    public void Startup() => m_IsListening = true;

    /// <summary>Call once a frame; the notifications are raised from here.</summary>
    public void Update()
    {
        if (!m_IsListening || !TouchSurface.WasTapped) return;

        Started?.Invoke();
        Performed?.Invoke();
    }

    public void Dispose() => m_IsListening = false;
}
