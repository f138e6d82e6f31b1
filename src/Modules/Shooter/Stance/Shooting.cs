namespace Corvane.Runtime.Shooter;

/// <summary>Knows whether a fire gesture still holds the character's arms.</summary>
public sealed class Shooting(Actor character)
{
    private float m_FinishFireAnimationTime;

    public Actor Character { get; } = character;

    public bool IsShootingAnimation => m_FinishFireAnimationTime > Character.Clock.Time;

    public void OnShoot(float duration) =>
        m_FinishFireAnimationTime = MathF.Max(Character.Clock.Time + duration, m_FinishFireAnimationTime);
}
