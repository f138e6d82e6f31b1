namespace Corvane.Runtime.Shooter;

/// <summary>Slides its object into a local pose, as a magazine goes into its well.</summary>
[ExecutionOrder(1)]
public sealed class Well : LogicComponent
{
    private Vector3 m_SourceLocalPosition, m_TargetLocalPosition;
    private Quaternion m_SourceLocalRotation, m_TargetLocalRotation;
    private ClockMode m_TimeMode;
    private float m_StartTime, m_Duration;

    /// <param name="duration">With 0 the pose is taken at once; with less, again in every frame.</param>
    public void Run(Vector3 position, Quaternion rotation, ClockMode mode, float duration)
    {
        (m_SourceLocalPosition, m_SourceLocalRotation) = (Node.LocalPosition, Node.LocalRotation);
        (m_TargetLocalPosition, m_TargetLocalRotation) = (position, rotation);
        (m_TimeMode, m_StartTime, m_Duration) = (mode, mode.Time, duration);
        if (duration == 0f) Node.SetLocalPose(position, rotation);
    }

    protected override void OnLateUpdate()
    {
        if (m_Duration == 0f) return;

        float t = m_Duration < 0f ? 1f : (m_TimeMode.Time - m_StartTime) / m_Duration;
        if (t > 1f) return;

        Node.SetLocalPose(
            Vector3.Lerp(m_SourceLocalPosition, m_TargetLocalPosition, MathF.Max(t, 0f)),
            Quaternion.Mix(m_SourceLocalRotation, m_TargetLocalRotation, t));
    }
}
