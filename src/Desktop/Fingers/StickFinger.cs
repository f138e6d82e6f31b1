using Corvane.Framework;

namespace Thicket.Desktop;

/// <summary>
/// A finger that finds the movement stick's touch area, wherever the scene has it, and pushes to its rim.
/// </summary>
internal sealed class StickFinger
{
    // Shares of the screen. The first spot keeps a whole push within the lower-left quarter, where drags never orbit.
    private static readonly float[] s_Columns = [0.16f, 0.05f, 0.3f, 0.45f, 0.6f, 0.8f, 0.95f];
    private static readonly float[] s_Rows = [0.22f, 0.08f, 0.4f, 0.6f, 0.8f];

    private StickWidget? m_Stick;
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
        if (m_Stick?.Surface is not { } surface) return;

        InputFeed.FingerMove(FingerIds.STICK, m_Centre + direction * (surface.Rect.HalfSize.X * surface.Scale.X));
    }

    public void Lift()
    {
        if (IsDown) InputFeed.FingerUp(FingerIds.STICK);
        m_Stick = null;
    }

    private static StickWidget? StickOf(SceneObject? area) =>
        area?.Find<JoystickControl>()?.stick ?? area?.Find<MobileControllerCharacterMovementHandler>()?.stick;

    private void PutDown()
    {
        m_ScreenSize = DisplayFacts.Size;
        foreach (float row in s_Rows)
        {
            foreach (float column in s_Columns)
            {
                m_Centre = m_ScreenSize * new Vector2(column, row);
                if (StickOf(UiCanvas.Pick(m_Centre)?.Owner) is not { Role: StickRole.Move } stick) continue;

                m_Stick = stick;
                InputFeed.FingerDown(FingerIds.STICK, m_Centre);
                return;
            }
        }
    }
}
