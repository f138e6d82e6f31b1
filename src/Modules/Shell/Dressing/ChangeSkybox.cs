/// <summary>Switches to another sky, and back to the one the scene started with.</summary>
public sealed class ChangeSkybox : LogicComponent
{
    [Serialized] public RenderMaterial? newSkybox;

    private RenderMaterial? originalSkybox;

    public void ChangeToNewSkybox()
    {
        if (newSkybox is not null) AmbientSettings.SkyMaterial = newSkybox;
    }

    public void RevertToOriginalSkybox() => AmbientSettings.SkyMaterial = originalSkybox;

    protected override void OnStart() => originalSkybox = AmbientSettings.SkyMaterial;
}
