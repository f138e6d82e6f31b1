namespace Corvane.Engine;

/// <summary>The light that falls on surfaces facing up, sideways and down, and the sky behind everything.</summary>
public static class AmbientSettings
{
    private static readonly PlayLocal<Ambience> s_Current = new(() => new Ambience());

    public static Color SkyColor { get => s_Current.Value.SkyColor; set => s_Current.Value.SkyColor = value; }

    public static Color EquatorColor
    {
        get => s_Current.Value.EquatorColor;
        set => s_Current.Value.EquatorColor = value;
    }

    public static Color GroundColor { get => s_Current.Value.GroundColor; set => s_Current.Value.GroundColor = value; }

    /// <summary>Without one the sky is that of a clear day.</summary>
    public static RenderMaterial? SkyMaterial
    {
        get => s_Current.Value.SkyMaterial;
        set => s_Current.Value.SkyMaterial = value;
    }

    private sealed class Ambience
    {
        public Color SkyColor = SceneAmbience.DaySky;
        public Color EquatorColor = SceneAmbience.DayEquator;
        public Color GroundColor = SceneAmbience.DayGround;
        public RenderMaterial? SkyMaterial;
    }
}
