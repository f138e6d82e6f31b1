namespace Thicket.Desktop;

/// <summary>
/// Plays a phone's fingers from a desk, so that all steering goes through the game's touch code: the left mouse
/// button is one finger, the walking keys are another and the wheel is a pinch. Each frame, tell it about the mouse
/// first and then call <see cref="Update"/>. Positions are screen pixels from the lower-left corner.
/// </summary>
internal sealed class PlayedFingers
{
    private readonly StickFinger m_Stick = new();
    private readonly WheelPinch m_Pinch = new();
    private Vector2 m_Mouse;
    private bool m_IsMouseDown;

    public void MoveMouse(Vector2 position)
    {
        m_Mouse = position;
        InputFeed.MouseMove(position);
        if (m_IsMouseDown) InputFeed.FingerMove(FingerIds.MOUSE, position);
    }

    public void SetLeftButton(bool isDown)
    {
        if (isDown == m_IsMouseDown) return;

        m_IsMouseDown = isDown;
        m_Pinch.Lift();
        if (isDown) InputFeed.FingerDown(FingerIds.MOUSE, m_Mouse);
        else InputFeed.FingerUp(FingerIds.MOUSE);
    }

    /// <param name="walk">The sum of the walking keys: x to the right, y forward.</param>
    /// <param name="wheel">Notches turned away from the player, which zooms in.</param>
    public void Update(Vector2 walk, float wheel)
    {
        m_Pinch.Lift();
        m_Stick.Push(walk.Normalized);

        // Two more fingers in the middle of a drag would only shut the orbit's gate.
        if (!m_IsMouseDown) m_Pinch.Turn(wheel, m_Stick.IsDown);
    }

    /// <summary>Lets go of all input, as when the window loses focus.</summary>
    public void LiftAll()
    {
        InputFeed.LiftAll();
        m_IsMouseDown = false;
        m_Stick.Lift();
        m_Pinch.Lift();
    }
}

internal static class FingerIds
{
    public const int MOUSE = 0, STICK = 1, THUMB = 2, PINCH_STILL = 3, PINCH_MOVING = 4;
}
