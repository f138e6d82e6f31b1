/*
 * Drives whichever widgets are assigned from one ratio, as a fill, a fade, a scale, a moved edge
 * or a number. The base Refresh sets them all, and the noise section adds an object that is active
 * while the noise is audible.
 */
namespace Corvane.Runtime.Perception.VistraUI;

/// <summary>Optional widgets that all follow one ratio between 0 and 1.</summary>
public abstract class TProgressSection
{
    [Serialized] private UiPicture? m_Fill;
    [Serialized] private UiVisual? m_Alpha;
    [Serialized] private UiRect? m_Scale;
    [Serialized] private UiRect? m_Right, m_Left, m_Top, m_Bottom;
    [Serialized] private LabelRef m_Percent = new();

    /// <param name="above">Whether the value stands out from its background, for sections that care.</param>
    public virtual void Refresh(float ratio, bool above = false)
    {
        m_Fill?.FillAmount = ratio;
        m_Alpha?.Color = m_Alpha.Color with { A = ratio };
        m_Scale?.LocalScale = new Vector3(ratio);
        // Right and Top move their far edge to the ratio, while Left and Bottom move their near
        // edge.
        m_Right?.AnchorMax = new Vector2(ratio, 1f);
        m_Left?.AnchorMin = new Vector2(ratio, 0f);
        m_Top?.AnchorMax = new Vector2(1f, ratio);
        m_Bottom?.AnchorMin = new Vector2(0f, ratio);
        // Shown as a whole percentage: 0.256 reads 26.
        m_Percent.SetNumber(ratio * 100f, "N0");
    }
}

public sealed class ProgressAmbient : TProgressSection;

public sealed class ProgressAwareness : TProgressSection;

public sealed class ProgressLuminance : TProgressSection;

public sealed class ProgressSmell : TProgressSection;

public sealed class ProgressNoise : TProgressSection
{
    [Serialized] private SceneObject? m_ActiveIfAudible;

    public override void Refresh(float ratio, bool above = false)
    {
        base.Refresh(ratio, above);
        // Silence over no din arrives as above too, since 0 equals 0, so the ratio is tested as
        // well.
        m_ActiveIfAudible?.Active = ratio > float.Epsilon && above;
    }
}
