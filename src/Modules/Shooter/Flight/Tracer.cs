namespace Corvane.Runtime.Shooter;

/// <summary>
/// The line of a hit-scan shot. Its near end runs from the muzzle to the hit, and then the line is gone.
/// </summary>
[Needs(typeof(LineTrail))]
public sealed class Tracer : LogicComponent
{
    private const int CAP_VERTICES = 3;

    private LineTrail m_LineRenderer = null!;
    private Vector3 m_PointSource, m_PointTarget;
    private float m_Duration, m_StartTime, m_MaxDistance;

    /// <param name="duration">
    /// Seconds for the near end to cover <paramref name="maxDistance"/>; with none it stays put.
    /// </param>
    public void OnShoot(
        Vector3 pointSource, Vector3 pointTarget, float duration, float maxDistance, RenderMaterial? material,
        Color color, float width, LineTextureKind textureMode, LineFacing textureAlign)
    {
        (m_PointSource, m_PointTarget, m_Duration, m_MaxDistance) = (pointSource, pointTarget, duration, maxDistance);
        m_StartTime = FrameClock.Time;
        m_LineRenderer.Enabled = true;
        m_LineRenderer.Style(material, color, width, textureMode, textureAlign, cornerVertices: 0, CAP_VERTICES);
        m_LineRenderer.StartWidth = 0f;
        m_LineRenderer.SetPoints([pointSource, pointTarget]);
    }

    protected override void OnCreate() => m_LineRenderer = Lines.Unshaded(Owner);

    protected override void OnUpdate()
    {
        if (m_Duration <= 0f) return;

        float run = m_MaxDistance * Scalar.Progress(FrameClock.Time - m_StartTime, m_Duration);
        if (run < Vector3.Distance(m_PointSource, m_PointTarget))
        {
            m_LineRenderer.SetPoint(0, m_PointSource.Approach(m_PointTarget, run));
        }
        else m_LineRenderer.Enabled = false;
    }
}
