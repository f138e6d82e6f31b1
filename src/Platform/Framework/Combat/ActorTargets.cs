namespace Corvane.Framework;

/// <summary>Whom a character fights.</summary>
public sealed class ActorTargets
{
    private SceneObject? m_Primary;

    /// <summary>Raised with the new target; with none also in the frame after the target was destroyed.</summary>
    public event Action<SceneObject?>? EventChangeTarget;

    public SceneObject? Primary
    {
        get => m_Primary.IfPresent();
        set
        {
            if (value.IfPresent() == m_Primary) return;

            m_Primary = value.IfPresent();
            EventChangeTarget?.Invoke(m_Primary);
        }
    }

    internal void DropDestroyed()
    {
        if (!m_Primary.IsPresent()) Primary = null;
    }
}
