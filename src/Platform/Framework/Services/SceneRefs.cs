namespace Corvane.Framework;

/// <summary>The object that the player steers; none when nobody plays.</summary>
public static class PlayerRef
{
    private static readonly PlayLocal<SceneObject?> s_Object = new(() => null);

    public static SceneObject? Object { get => s_Object.Value.IfPresent(); set => s_Object.Value = value; }
}

public static class MainCameraRef
{
    public static RenderCamera? Camera => RenderCamera.Main;
}
