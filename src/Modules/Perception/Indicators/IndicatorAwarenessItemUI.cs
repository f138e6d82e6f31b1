namespace Corvane.Runtime.Perception.VistraUI;

/// <summary>One agent's indicator; it lives on the template of an <see cref="IndicatorAwarenessUI"/>.</summary>
[Menu("Corvane/UI/Perception/Indicator Awareness Item UI")]
public sealed class IndicatorAwarenessItemUI : LogicComponent
{
    // Two thresholds, so that a level hovering near zero does not make the indicator flicker.
    private const float SHOW_ABOVE = 0.01f;
    private const float KEEP_ABOVE = 0.001f;

    [Serialized] private UiVisual? m_Color;
    [Serialized] private UiGroup? m_Opacity;
    [Serialized] private SceneObject? m_ActiveIfNotZero;
    [Serialized] private SceneObject? m_ActiveIfSuspicious, m_ActiveIfAlert, m_ActiveIfAware;
    [Serialized] private SceneObject? m_ActiveIfOnscreen, m_ActiveIfOffscreen;
    [Serialized] private UiRect? m_RotateTo;
    [Serialized] private ProgressAwareness m_Awareness = new();

    /// <param name="rotation">Degrees from screen-up toward the agent, counter-clockwise.</param>
    public void Refresh(float awareness, Color color, bool onScreen, float rotation)
    {
        m_Color?.Color = color;
        m_Opacity?.Alpha = awareness;
        m_RotateTo?.Roll = rotation;
        m_ActiveIfNotZero?.Active = awareness > (m_ActiveIfNotZero.Active ? KEEP_ABOVE : SHOW_ABOVE);

        AwareStage stage = Tracker.GetStage(awareness);
        m_ActiveIfSuspicious?.Active = stage == AwareStage.Suspicious;
        m_ActiveIfAlert?.Active = stage == AwareStage.Alert;
        m_ActiveIfAware?.Active = stage == AwareStage.Aware;
        m_ActiveIfOnscreen?.Active = onScreen;
        m_ActiveIfOffscreen?.Active = !onScreen;
        m_Awareness.Refresh(awareness);
    }
}
