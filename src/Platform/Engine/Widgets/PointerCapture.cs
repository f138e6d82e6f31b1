/*
 * Begin gathers the widget's active listeners once, and Drag and End send to that same list
 * wherever the finger goes. End must come before the next Begin, as it alone empties the list.
 */
namespace Corvane.Engine;

/// <summary>Ties one finger to the listeners of the widget it came down on.</summary>
internal sealed class PointerCapture
{
    private readonly PointerInfo m_Pointer = new();
    private readonly List<SceneComponent> m_Listeners = [];

    public UiRect? Widget { get; private set; }

    /// <summary>Whether the widget has been hidden or covered by a modal root since the press.</summary>
    public bool IsCutOff => Widget is not null && !UiCanvas.CanReach(Widget);

    public void Begin(UiRect widget, Vector2 position)
    {
        Widget = widget;
        m_Pointer.IsCancelled = false;
        // A widget that only swallows presses leaves the list empty, yet still holds the finger
        // through Widget.
        foreach (SceneComponent component in widget.Owner.Components)
        {
            if (component is PointerListener && component.IsActiveAndEnabled) m_Listeners.Add(component);
        }

        Send(position, static (listener, pointer) => ((PointerListener)listener).OnPointerDown(pointer));
    }

    public void Drag(Vector2 position) => Send(position, static (listener, pointer) =>
    {
        // A listener disabled since the press misses drags, but still gets its up from End.
        if (listener.IsActiveAndEnabled) ((PointerListener)listener).OnDrag(pointer);
    });

    public void End(Vector2 position, bool isCancelled)
    {
        m_Pointer.IsCancelled = isCancelled;
        Send(position, static (listener, pointer) => ((PointerListener)listener).OnPointerUp(pointer));
        m_Listeners.Clear();
        Widget = null;
    }

    private void Send(Vector2 position, Action<SceneComponent, PointerInfo> call)
    {
        foreach (SceneComponent listener in m_Listeners)
        {
            // Set anew for each listener, because the one before may have changed the shared
            // record.
            m_Pointer.Position = position;
            if (listener.IsPresent()) Guard.Run(listener, m_Pointer, call);
        }
    }
}
