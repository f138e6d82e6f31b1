namespace Corvane.Runtime.VisualScripting.MobileController;

/// <summary>
/// Moves the zoom level one fixed step each run while two fingers pinch: up as they close, down as they part.
/// </summary>
[Title("Change Zoom Distance"), Category("MobileController/Change Zoom Distance")]
[Description("Changes the zoom DIstance")]
[FieldHelp("Zoom Speed", "This control the sensitivity of the zoom.")]
[FieldHelp("Min Zoom", "This control the minimum value of the zoom.")]
[FieldHelp("Max Zoom", "This control the maximum value of the zoom.")]
public sealed class MobileControllerZoomInstruction : ViewZoomStep
{
    private const float DEAD_ZONE = 0.01f;
    private const float STEP = 0.1f;

    [Serialized, Limits(0)] private DecimalFeed m_ShotSmoothTime = new(50);
    [Serialized, Limits(0)] private DecimalFeed m_zoomSpeed = new(1);

    private readonly DecimalFeed m_minZoom = new(0.1);
    private readonly DecimalFeed m_maxZoom = new(1);

    public override string Title => $"Change {m_Shot}[Zoom] Distance";

    protected override void Act(ArgumentPair args)
    {
        if (FindZoom(args) is not { } zoom) return;

        zoom.SmoothTime = m_ShotSmoothTime.GetFloat(args);

        // A walking player's first finger is on the movement stick, so the pinch is always the last two.
        int touches = TouchSample.Count;
        if ((PlayerGaits.Current, touches) is not ((PlayerGait.Idle, 2) or (PlayerGait.Moving, 3))) return;

        TouchSample first = TouchSample.Get(touches - 2), second = TouchSample.Get(touches - 1);
        float before = Vector2.Distance(first.Position - first.Delta, second.Position - second.Delta);
        float speed = m_zoomSpeed.GetFloat(args);
        float closing = (before - Vector2.Distance(first.Position, second.Position)) * speed;
        if (closing is not (>= DEAD_ZONE or <= -DEAD_ZONE)) return;

        float level = zoom.Level + speed * MathF.CopySign(STEP, closing);
        zoom.Level = Math.Clamp(level, m_minZoom.GetFloat(args), m_maxZoom.GetFloat(args));
    }
}
