namespace Corvane.Engine;

/// <summary>
/// A component that takes presses inside its object's <see cref="UiRect"/>. It follows one finger at a time, wherever
/// that goes, and every down is matched by an up, also when the widget is hidden or covered by a modal root meanwhile.
/// </summary>
public interface PointerListener
{
    void OnPointerDown(PointerInfo pointer);

    void OnDrag(PointerInfo pointer);

    void OnPointerUp(PointerInfo pointer);
}

/// <summary>One pointer event. The record is reused, so it is good only during the call.</summary>
public sealed class PointerInfo
{
    /// <summary>In screen pixels. A listener may change it before handing the record on.</summary>
    public Vector2 Position { get; set; }

    /// <summary>Whether the press was broken off rather than lifted.</summary>
    public bool IsCancelled { get; internal set; }
}
