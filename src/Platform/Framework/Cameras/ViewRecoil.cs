namespace Corvane.Framework;

/// <summary>Kicks that turn a view, and leave it turned. Kicks that overlap add up.</summary>
public sealed class ViewRecoil
{
    private Vector2 m_Owed;
    private float m_SecondsLeft;

    /// <param name="rate">
    /// Yaw (x, positive to the right) and pitch (y, positive downward) in degrees per second. With a duration of
    /// 0 or less it is the whole turn, made at once.
    /// </param>
    public void Run(float duration, Vector2 rate)
    {
        Vector2 turn = duration > 0f ? rate * duration : rate;
        if (!float.IsFinite(turn.X + turn.Y)) return;

        m_Owed += turn;
        m_SecondsLeft = duration;
    }

    internal void Drop() => m_Owed = default;

    /// <summary>Returns the yaw and pitch that fall into these seconds.</summary>
    internal Vector2 Advance(float seconds)
    {
        Vector2 turn = m_Owed * Scalar.Progress(seconds, m_SecondsLeft);
        m_Owed -= turn;
        m_SecondsLeft -= seconds;
        return turn;
    }
}
