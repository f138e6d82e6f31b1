namespace Corvane.Runtime.Perception;

/// <summary>One point of a scent trail. As it ages it reaches farther and grows weaker.</summary>
[OnePerObject]
public sealed class Scent : LogicComponent, GridItem
{
    public const int SCENT_ID_NONE = 0;
    public const float DISPEL_MIN_DURATION = 0.01f;

    private string m_ScentTag = "";
    private SceneObject? m_Source;
    private float m_Duration = DISPEL_MIN_DURATION;
    private float m_Level;
    private Action<Scent>? m_OnComplete;

    public string ScentTag { get => m_ScentTag; init => m_ScentTag = value; }

    public SceneObject? Source { get => m_Source; internal set => m_Source = value; }

    /// <summary>The intensity it was emitted with. It plays no part in how well the point is smelled.</summary>
    public float Level => m_Level;

    public float StartTime { get; private set; }

    /// <summary>The instance id of the next, newer point of the same source.</summary>
    public int NextScentId { get; internal set; }

    public int Code => InstanceId;

    /// <summary>Age over lifetime. The scene's dissipation shortens the lifetime of all points at once.</summary>
    public float Ratio => RatioAt(FrameClock.Time, SmellManager.Instance.Dissipation);

    /// <summary>None once the next point has expired, even if it has since been handed to another source.</summary>
    internal Scent? Next =>
        SmellManager.Instance.GetScent(m_ScentTag, NextScentId) is { } next && next.m_Source == m_Source ? next : null;

    /// <summary>Starts the point's life where its source stands.</summary>
    public void Run(float duration, float level, Action<Scent> onComplete)
    {
        (m_Duration, m_Level, m_OnComplete) = (MathF.Max(duration, DISPEL_MIN_DURATION), level, onComplete);
        StartTime = FrameClock.Time;
        NextScentId = SCENT_ID_NONE;
        if (m_Source is not null) Node.SetPose(m_Source.Node.Position, m_Source.Node.Rotation);
        Owner.Active = true;
    }

    /// <summary>What <see cref="Ratio"/> is at that time and dissipation.</summary>
    internal float RatioAt(float time, float dissipation) => (time - StartTime) / (m_Duration / (1f + dissipation));

    protected override void OnEnable() => SpatialHashScent.Insert(this);

    protected override void OnDisable()
    {
        SpatialHashScent.Remove(this);
        m_OnComplete?.Invoke(this);
    }

    protected override void OnUpdate()
    {
        if (Ratio > 1f) Owner.Active = false;
    }

    protected override void OnDrawGizmos()
    {
        Gizmos.Ring(Node.Position, 0.3f * Scalar.Saturate(1f - Ratio), Gizmos.SCENT);
        if (Next is { } next) DebugSketch.Line(Node.Position, next.Node.Position, Gizmos.SCENT);
    }
}
