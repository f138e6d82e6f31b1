/// <summary>Holds three ambient colours for scene wiring to apply.</summary>
public sealed class ChangeEnvironmentLighting : LogicComponent
{
    [Serialized] public Color skyColor;
    [Serialized] public Color equatorColor;
    [Serialized] public Color groundColor;

    public void ChangeLightingColors()
    {
        AmbientSettings.SkyColor = skyColor;
        AmbientSettings.EquatorColor = equatorColor;
        AmbientSettings.GroundColor = groundColor;
    }
}
