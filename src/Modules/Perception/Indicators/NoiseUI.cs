/*
 * Sets the din at an agent against the loudest noise its hearing sensor remembers. Sample feeds
 * the din to the base meter, which smooths it, while the noise is read afresh on each update and
 * so shows at once.
 */
namespace Corvane.Runtime.Perception.VistraUI;

/// <summary>Shows the loudest noise that an agent remembers against the din where it stands.</summary>
[Menu("Corvane/UI/Perception/Noise UI")]
public sealed class NoiseUI : TMeterUI
{
    private const float SMOOTH_TIME = 0.25f;

    [Serialized] private ObjectFeed m_Perception = Lookups.Player;
    [Serialized] private ClockMode m_Time = ClockMode.Scaled;
    [Serialized] private ProgressAmbient m_Din = new();
    [Serialized] private ProgressNoise m_Noise = new();

    private Perception? m_PerceptionCache;

    protected override void OnEnable()
    {
        // Looked up on enabling, so a later change of agent waits for the next enabling.
        m_PerceptionCache = m_Perception.Agent(Args);
        Reset(0f);
    }

    protected override void OnLateUpdate()
    {
        SampleIfDue(m_Time);
        if (m_PerceptionCache.IfPresent()?.GetSensor<SensorHear>() is not { } ears) return;

        (float din, float noise) = (SmoothedRatio(SMOOTH_TIME, m_Time), RatioOf(ears.HighestIntensity));
        m_Din.Refresh(din);
        // A noise equal to the smoothed din counts as above it.
        m_Noise.Refresh(noise, above: din <= noise);
    }

    private protected override float Sample() =>
        m_PerceptionCache.IsPresent() ? HearManager.Instance.DinFor(m_PerceptionCache) : 0f;
}
