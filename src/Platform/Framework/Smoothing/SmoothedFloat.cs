namespace Corvane.Framework;

/// <summary>
/// A number that follows its target: it arrives exactly one smooth time after either was last changed, and at
/// once with a smooth time of 0.
/// </summary>
public sealed class SmoothedFloat(float value = 0f, float smoothTime = 0f)
{
    private float m_Current = value;
    private float m_Elapsed;

    public float Current { get => m_Current; set => (m_Current, m_Elapsed) = (value, 0f); }

    public float Target
    {
        get;
        set
        {
            if (value != field) m_Elapsed = 0f;
            field = value;
        }
    } = value;

    public float SmoothTime { get; set; } = smoothTime;

    public float Update(float target, float smoothTime, float deltaTime)
    {
        (Target, SmoothTime) = (target, smoothTime);
        return Update(deltaTime);
    }

    public float Update(float deltaTime)
    {
        float left = SmoothTime - m_Elapsed;
        m_Elapsed += deltaTime;
        return m_Current = left <= deltaTime ? Target : Scalar.Mix(m_Current, Target, deltaTime / left);
    }
}
