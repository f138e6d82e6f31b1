/// <summary>At start, sets the frame rate and shrinks the screen to a window of 90 %.</summary>
public sealed class GameSettings : LogicComponent
{
    private const float SHRINK = 0.9f;

    [Serialized] public int targetFPS = 60;

#pragma warning disable CA1822 // Scene wiring calls this on a component.
    public void SetResolution()
    {
        Vector2 size = Vector2.Round(DisplayFacts.Size * SHRINK);
        DisplayFacts.SetResolution((int)size.X, (int)size.Y, fullScreen: false);
    }
#pragma warning restore CA1822

    protected override void OnStart()
    {
        AppFacts.TargetFrameRate = targetFPS;
        SetResolution();
    }
}
