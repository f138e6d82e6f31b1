/*
 * Sends random key, mouse and finger input to InputFeed, and remembers which of two fingers are
 * down, so that a finger's events come as down, moves, up.
 */
namespace Thicket.Game.Tests;

/// <summary>A player who drags, taps and presses keys at random.</summary>
internal sealed class Monkey(Random random)
{
    private static readonly KeyId[] s_Keys =
        [KeyId.W, KeyId.A, KeyId.S, KeyId.D, KeyId.R, KeyId.Space, KeyId.LeftShift, KeyId.Escape];

    private readonly bool[] m_IsDown = new bool[2];

    /// <summary>Feeds one frame's input.</summary>
    public void Play()
    {
        if (random.Next(6) == 0) InputFeed.Key(random.Pick(s_Keys), random.Next(2) == 0);
        if (random.Next(10) != 0) return;

        int finger = random.Next(m_IsDown.Length);
        var point = new Vector2(random.Next(1280), random.Next(720));
        bool wasDown = m_IsDown[finger];
        // A lifted finger goes down; one that is down stays down two times in three.
        m_IsDown[finger] = !wasDown || random.Next(3) != 0;

        InputFeed.MouseMove(point);
        if (!wasDown) InputFeed.FingerDown(finger, point);
        else if (m_IsDown[finger]) InputFeed.FingerMove(finger, point);
        else InputFeed.FingerUp(finger);
    }

    public void LetGo()
    {
        // Both are cleared together, or the next Play would move a finger that is no longer down.
        InputFeed.LiftAll();
        Array.Clear(m_IsDown);
    }
}
