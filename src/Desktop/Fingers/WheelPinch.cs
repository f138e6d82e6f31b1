namespace Thicket.Desktop;

/// <summary>
/// Plays each notch of the wheel as a pinch one frame long. Its fingers are above the top edge, where they press no
/// widget, and on the centre line, which is in neither half of the screen and so turns no camera.
/// </summary>
internal sealed class WheelPinch
{
    private const float GAP = 100f;
    private const float TRAVEL = 20f;
    private const float MOST_NOTCHES_WAITING = 10f;

    private float m_Notches;
    private bool m_IsDown;

    /// <summary>Positive notches part the fingers. Parts of a notch add up, and several take a frame each.</summary>
    public void Turn(float notches, bool isStickFingerDown)
    {
        m_Notches = Math.Clamp(m_Notches + notches, -MOST_NOTCHES_WAITING, MOST_NOTCHES_WAITING);
        if (MathF.Abs(m_Notches) < 1f) return;

        int sign = Math.Sign(m_Notches);
        m_Notches -= sign;
        m_IsDown = true;

        // The zoom takes a moving player's first finger to be on the stick, also when a tap has sent them walking.
        if (SteeredObject.IsMoving && !isStickFingerDown) InputFeed.FingerDown(FingerIds.THUMB, AboveScreen(GAP));
        InputFeed.FingerDown(FingerIds.PINCH_STILL, AboveScreen(2f * GAP));
        InputFeed.FingerDown(FingerIds.PINCH_MOVING, AboveScreen(3f * GAP));
        InputFeed.FingerMove(FingerIds.PINCH_MOVING, AboveScreen(3f * GAP + sign * TRAVEL));
    }

    public void Lift()
    {
        if (!m_IsDown) return;

        m_IsDown = false;
        InputFeed.FingerUp(FingerIds.PINCH_MOVING);
        InputFeed.FingerUp(FingerIds.PINCH_STILL);
        InputFeed.FingerUp(FingerIds.THUMB);
    }

    private static Vector2 AboveScreen(float pixels) => new(DisplayFacts.Width / 2, DisplayFacts.Height + pixels);
}
