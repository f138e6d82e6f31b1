namespace Corvane.Framework;

/// <summary>The object that the player steers; none when nobody plays.</summary>
public static class PlayerRef
{
    public static SceneObject? Object { get => SteeredObject.Current; set => SteeredObject.Current = value; }
}

public static class MainCameraRef
{
    public static RenderCamera? Camera => RenderCamera.Main;
}
