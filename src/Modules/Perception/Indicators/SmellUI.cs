/*
 * Shows a smoothed scent intensity from an agent's smell sensor. OnEnable resolves the agent, and
 * OnLateUpdate has the base meter sample when due, smooths the result in unscaled time and
 * refreshes the section. Sample asks the sensor for one tag or for its overall intensity, as
 * m_Scents selects.
 */
namespace Corvane.Runtime.Perception.VistraUI;

/// <summary>Shows how strongly an agent smells one scent, or the strongest of all.</summary>
[Menu("Corvane/UI/Perception/Smell UI")]
public sealed class SmellUI : TMeterUI
{
    [Serialized] private ObjectFeed m_Perception = Lookups.Player;
    [Serialized, Limits(0)] private float m_SmoothTime = 1f;
    [Serialized] private ProgressSmell m_Smell = new();
    [Serialized] private ScentType m_Scents = ScentType.All;
    [Serialized] private StringFeed m_Scent = Lookups.Tag("my-scent-tag");

    private Perception? m_PerceptionCache;

    public enum ScentType
    {
        All = 0,
        Specific = 1,
    }

    /// <summary>
    /// Looked up on each use, so it turns null once the agent is no longer present.
    /// </summary>
    private SensorSmell? Nose => m_PerceptionCache.IfPresent()?.GetSensor<SensorSmell>();

    protected override void OnEnable()
    {
        m_PerceptionCache = m_Perception.Agent(Args);
        if (Nose is not null) Reset(0f);
    }

    protected override void OnLateUpdate()
    {
        SampleIfDue(ClockMode.Unscaled);
        m_Smell.Refresh(SmoothedRatio(m_SmoothTime, ClockMode.Unscaled));
    }

    /// <summary>
    /// A missing sensor reads as 0.
    /// </summary>
    private protected override float Sample() => Nose is { } nose ? IntensityAt(nose, m_Scents) : 0f;

    private float IntensityAt(SensorSmell nose, ScentType scents) => scents switch
    {
        ScentType.All => nose.GetIntensity(),
        ScentType.Specific => nose.GetIntensity(m_Scent.Get(Args)),
        _ => throw new ArgumentOutOfRangeException(nameof(scents)),
    };
}
