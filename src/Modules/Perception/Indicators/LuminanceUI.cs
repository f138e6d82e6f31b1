/*
 * Samples the light at the target, smooths it in unscaled time, and drives one section with the
 * ratio and the other with the rest, so 0.3 lit goes with 0.7 dim.
 */
namespace Corvane.Runtime.Perception.VistraUI;

/// <summary>Shows the light that falls on a target.</summary>
[Menu("Corvane/UI/Perception/Luminance UI")]
public sealed class LuminanceUI : TMeterUI
{
    [Serialized] private ObjectFeed m_Target = Lookups.Player;
    [Serialized, Limits(0)] private float m_SmoothTime = 1f;
    [Serialized] private ProgressLuminance m_Lit = new(), m_Dim = new();

    /// <summary>
    /// Starts from the present light, so the meter need not climb from 0.
    /// </summary>
    protected override void OnEnable() => Reset(Sample());

    protected override void OnLateUpdate()
    {
        SampleIfDue(ClockMode.Unscaled);
        float ratio = SmoothedRatio(m_SmoothTime, ClockMode.Unscaled);
        m_Lit.Refresh(ratio);
        m_Dim.Refresh(1f - ratio);
    }

    private protected override float Sample() =>
        m_Target.GetNode(Args) is { } target ? LuminanceManager.Instance.LuminanceAt(target) : 0f;
}
