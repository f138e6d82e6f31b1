namespace Corvane.Framework;

/// <summary>
/// Kicks that turn a view over their duration, after which most of each kick eases back, so that a long string of
/// shots leaves the view near where it was. Kicks that overlap add up.
/// </summary>
public sealed class ViewRecoil
{
    /// <summary>The share of a kick that eases back once the kicks are over.</summary>
    private const float SHARE_BACK = 0.9f;

    /// <summary>Seconds in which 63% of what is owed back eases back.</summary>
    private const float EASE_BACK = 0.25f;

    private Vector2 m_Owed;
    private Vector2 m_OwedBack;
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

    internal void Drop() => (m_Owed, m_OwedBack) = (default, default);

    /// <summary>Goes on with the kicks of another view, which loses them.</summary>
    internal void TakeOver(ViewRecoil other)
    {
        (m_Owed, m_OwedBack, m_SecondsLeft) = (other.m_Owed, other.m_OwedBack, other.m_SecondsLeft);
        other.Drop();
    }

    /// <summary>Returns the yaw and pitch that fall into these seconds.</summary>
    internal Vector2 Advance(float seconds)
    {
        Vector2 back = m_SecondsLeft > 0f ? default : m_OwedBack * Lag.Share(seconds, EASE_BACK);
        Vector2 turn = m_Owed * Scalar.Progress(seconds, m_SecondsLeft);
        m_Owed -= turn;
        m_OwedBack += turn * SHARE_BACK - back;
        m_SecondsLeft -= seconds;
        return turn - back;
    }
}
