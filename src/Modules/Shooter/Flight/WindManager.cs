namespace Corvane.Runtime.Shooter;

/// <summary>The one wind that bends all projectiles. There is none until something sets it.</summary>
public sealed class WindManager : SceneService<WindManager>
{
    private Vector3 m_Wind;
    private float m_Force;

    public event Action? EventChange;

    /// <summary>Direction times force.</summary>
    public Vector3 Wind { get => m_Wind * m_Force; set => Change(value, value.Length()); }

    /// <summary>Writing it also sets the force to 1, or to 0 for no direction.</summary>
    public Vector3 Direction { get => m_Wind; set => Wind = value.Normalized; }

    /// <summary>Writing it notifies no one.</summary>
    public float Magnitude { get => m_Force; set => m_Force = value; }

    internal void Change(Vector3 direction, float force)
    {
        (m_Wind, m_Force) = (direction.Normalized, force);
        EventChange?.Invoke();
    }
}
