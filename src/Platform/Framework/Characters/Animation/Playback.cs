namespace Corvane.Framework;

/// <summary>
/// One playing of a clip over a model: it waits, fades in, runs until it is told to end, and fades out.
/// </summary>
internal sealed class Playback(MotionOverlay overlay, float delay, float speed, float fadeIn, float weight = 1f)
{
    private const float FASTEST_SPEED = 1000f;

    private readonly float m_Speed = speed > 0f ? MathF.Min(speed, FASTEST_SPEED) : 0f;
    private AnimationPlayer? m_Player;
    private float m_Age = -MathF.Max(delay, 0f);
    private float m_FadeOutAge = float.PositiveInfinity;
    private float m_EndAge = float.PositiveInfinity;
    private float m_Left = 1f;

    public MotionOverlay Overlay => overlay;

    public bool IsOver { get; private set; }

    /// <summary>How long a stretch of a clip takes to play; for ever at a speed of 0.</summary>
    public static float Duration(float clipSeconds, float speed) =>
        clipSeconds > 0f ? clipSeconds / MathF.Max(speed, 0f) : 0f;

    /// <summary>Fades out so as to be gone some seconds from now, unless it would be gone sooner as it is.</summary>
    public void EndIn(float seconds, float fadeOut)
    {
        float end = m_Age + MathF.Max(seconds, 0f);
        if (end >= m_EndAge) return;

        m_EndAge = end;
        m_FadeOutAge = MathF.Min(m_FadeOutAge, end - MathF.Max(fadeOut, 0f));
    }

    public void Stop(float after, float fadeOut) => EndIn(MathF.Max(after, 0f) + MathF.Max(fadeOut, 0f), fadeOut);

    public void Advance(float delta, AnimationPlayer? player)
    {
        float fadedUntil = MathF.Max(m_Age, m_FadeOutAge);
        m_Age += delta;
        if (m_Age > fadedUntil) m_Left *= 1f - Scalar.Progress(m_Age - fadedUntil, m_EndAge - fadedUntil);

        overlay.Time = MathF.Max(MathF.Min(m_Age, m_EndAge), 0f) * m_Speed;
        overlay.Weight = m_Age < 0f ? 0f : Scalar.Saturate(weight) * Scalar.Progress(m_Age, fadeIn) * m_Left;
        if (m_Age >= m_EndAge) End();
        else ShowOn(player);
    }

    public void End()
    {
        IsOver = true;
        ShowOn(null);
    }

    private void ShowOn(AnimationPlayer? player)
    {
        if (player == m_Player) return;

        m_Player?.Remove(overlay);
        m_Player = player;
        m_Player?.Add(overlay);
    }
}
