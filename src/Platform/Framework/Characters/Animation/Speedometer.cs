namespace Corvane.Framework;

/// <summary>Measures how fast a body really moves over what carries it, whatever it meant to do.</summary>
internal sealed class Speedometer
{
    private const float SMOOTH_TIME = 0.08f;
    private const float STANDSTILL = 0.01f;
    private const float TELEPORT_SPEED = 50f;

    // A step sideways counts as forward, so that the legs of a body that strafes do not dither.
    private const float BACKWARD_COSINE = -0.25f;

    private SceneNode? m_Carrier;
    private Vector3? m_Place;
    private float m_Speed;

    public void Reset() => (m_Place, m_Speed) = (null, 0f);

    /// <summary>The smoothed level speed in metres per second, negative while backing up.</summary>
    public float Measure(SceneNode body, SceneNode? carrier, float delta)
    {
        if (delta > 0f && carrier == m_Carrier && m_Place is { } place)
        {
            Follow((body.Position - (carrier?.LocalToWorldPoint(place) ?? place)).Flat / delta, body.Forward, delta);
        }

        m_Carrier = carrier;
        m_Place = carrier?.WorldToLocalPoint(body.Position) ?? body.Position;
        return m_Speed;
    }

    private void Follow(Vector3 velocity, Vector3 forward, float delta)
    {
        float speed = velocity.Length();
        if (speed is not < TELEPORT_SPEED) return;

        bool isBacking = Vector3.Dot(velocity, forward) < BACKWARD_COSINE * speed;
        m_Speed = Scalar.Mix(m_Speed, isBacking ? -speed : speed, delta / (SMOOTH_TIME + delta));
        if (speed < STANDSTILL && MathF.Abs(m_Speed) < STANDSTILL) m_Speed = 0f;
    }
}
