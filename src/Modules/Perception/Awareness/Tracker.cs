namespace Corvane.Runtime.Perception;

/// <summary>One agent's awareness of one target, from 0 to 1.</summary>
public sealed class Tracker(Perception perception, SceneObject target)
{
    private readonly Perception m_Perception = perception;
    private float m_Awareness;
    private float m_LastIncreaseTime = perception.Time;

    public event Action<SceneObject, float>? EventChangeAwareness;

    public event Action<SceneObject, AwareStage>? EventChangeStage;

    /// <summary>Stays the same object after that has been destroyed.</summary>
    public SceneObject Target { get; } = target;

    /// <summary>The target's node, kept here so that a sense reaches where the target stands in one step.</summary>
    internal SceneNode TargetNode { get; } = target.Node;

    public AwareStage Stage => GetStage(m_Awareness);

    /// <summary>A change notifies the level first, then the stage if that changed too.</summary>
    public float Awareness
    {
        get => m_Awareness;
        set
        {
            float level = Scalar.Saturate(value);
            if (level == m_Awareness) return;
            if (level > m_Awareness) m_LastIncreaseTime = m_Perception.Time;

            (AwareStage before, AwareStage after) = (Stage, GetStage(level));
            m_Awareness = level;
            EventChangeAwareness?.Invoke(Target, level);
            if (after != before) EventChangeStage?.Invoke(Target, after);
        }
    }

    public static AwareStage GetStage(float level) => level switch
    {
        <= 0.05f => AwareStage.None,
        <= 0.5f => AwareStage.Suspicious,
        <= 0.95f => AwareStage.Alert,
        _ => AwareStage.Aware,
    };

    public void Enable() => Awareness = 0f;

    public void Disable() => Awareness = 0f;

    /// <summary>One frame of forgetting.</summary>
    public void Update()
    {
        float delay = m_Perception.ForgetDelay;
        if (Stage == AwareStage.Aware) delay = MathF.Max(delay, m_Perception.AwareDuration);
        if (m_Perception.Time > m_LastIncreaseTime + delay)
        {
            Awareness -= m_Perception.DeltaTime * m_Perception.ForgetSpeed;
        }
    }
}
