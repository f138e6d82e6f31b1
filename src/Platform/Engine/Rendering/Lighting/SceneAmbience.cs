/*
 * Copies its four serialized values into the shared ambient settings each time it is enabled.
 * Disabling restores nothing, so the component enabled last decides the ambience.
 */
namespace Corvane.Engine;

/// <summary>Writes the <see cref="AmbientSettings"/> whenever it is enabled.</summary>
public sealed class SceneAmbience : SceneComponent
{
    [Serialized] private Color m_SkyColor = DaySky;
    [Serialized] private Color m_EquatorColor = DayEquator;
    [Serialized] private Color m_GroundColor = DayGround;
    [Serialized] private RenderMaterial? m_SkyMaterial;

    internal static Color DaySky => Color.FromHex(0x8c9fbf);

    internal static Color DayEquator => Color.FromHex(0x8a9099);

    internal static Color DayGround => Color.FromHex(0x666352);

    protected override void OnEnable()
    {
        AmbientSettings.SkyColor = m_SkyColor;
        AmbientSettings.EquatorColor = m_EquatorColor;
        AmbientSettings.GroundColor = m_GroundColor;
        // Written even when null, which replaces an earlier component's sky with the clear day.
        AmbientSettings.SkyMaterial = m_SkyMaterial;
    }
}
