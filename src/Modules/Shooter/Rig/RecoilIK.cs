namespace Corvane.Runtime.Shooter;

/// <summary>An offset and a turn that jump to their targets at a shot and then fade.</summary>
internal sealed class RecoilIK
{
    private const float DECAY_SAFE = 0.001f;

    private readonly DampedSpring m_Impact = new(0f, DECAY_SAFE), m_Recover = new(0f, DECAY_SAFE);
    private readonly DampedSpring3 m_Position = new(default, DECAY_SAFE), m_Rotation = new(default, DECAY_SAFE);
    private float m_ImpactDecay, m_RecoverDecay;

    public float Value => m_Impact.Current;

    public Vector3 Position => m_Position.Current * Value;

    public Vector3 Rotation => m_Rotation.Current * Value;

    /// <summary>Whether the kick has faded below a micrometre and a hundred-thousandth of a degree.</summary>
    public bool IsSpent => Position.LengthSquared() < 1e-12f && Rotation.LengthSquared() < 1e-10f;

    public void OnShoot(Vector2 position, Vector3 rotation, float kickback, float impactDecay, float recoverDecay)
    {
        (m_Position.Target, m_Rotation.Target) = (new Vector3(position, kickback), rotation);
        (m_ImpactDecay, m_RecoverDecay) = (impactDecay, recoverDecay);
        m_Recover.Current = 1f;
    }

    public void Update(float delta)
    {
        var impact = new SpringStep(m_ImpactDecay, delta);
        m_Position.Update(m_Position.Target, impact);
        m_Rotation.Update(m_Rotation.Target, impact);
        m_Impact.Update(m_Recover.Update(0f, m_RecoverDecay, delta), DECAY_SAFE, delta);
    }
}
