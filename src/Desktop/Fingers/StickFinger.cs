namespace Thicket.Desktop;

/// <summary>
/// A finger that comes down on the walking stick's touch area, wherever the scene has it, and pushes to its rim.
/// </summary>
internal sealed class StickFinger
{
    // A share of the screen, low on the left as a thumb rests on a phone. A whole push from there keeps within the
    // lower-left quarter, where drags never orbit.
    private static readonly Vector2 s_Thumb = new(0.16f, 0.22f);

    private IStickArea? m_Stick;
    private Vector2 m_Centre;
    private Vector2 m_ScreenSize;

    public bool IsDown => m_Stick is not null;

    /// <summary>Zero lifts the finger. With no stick within reach, none comes down.</summary>
    public void Push(Vector2 direction)
    {
        // A scene load, a dialog or a resize takes the stick from under a finger whose keys are still held.
        if (direction.IsNearZero || m_Stick is { IsHeld: false } || m_ScreenSize != DisplayFacts.Size) Lift();
        if (direction.IsNearZero) return;

        if (!IsDown) PutDown();
        if (m_Stick is null) return;

        InputFeed.FingerMove(FingerIds.STICK, m_Centre + direction * m_Stick.Reach);
    }

    public void Lift()
    {
        if (IsDown) InputFeed.FingerUp(FingerIds.STICK);
        m_Stick = null;
    }

    private void PutDown()
    {
        m_ScreenSize = DisplayFacts.Size;
        m_Stick = StickAreas.FindWalking(m_ScreenSize * s_Thumb, out m_Centre);
        if (IsDown) InputFeed.FingerDown(FingerIds.STICK, m_Centre);
    }
}
