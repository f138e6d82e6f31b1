/// <summary>Holds the screen at a reference resolution times a factor that eases toward its highest value.</summary>
public sealed class DynamicResolutionScaler : LogicComponent
{
    [Serialized] public int targetFPS = 60;

    /// <summary>Content may carry it, but nothing lowers the factor's target, so it has no effect.</summary>
    [Serialized, Limits(0)] public float minScaleFactor = 0.5f;

    [Serialized, Limits(0)] public float maxScaleFactor = 1f;
    [Serialized, Limits(0)] public float scaleFactorChangeRate = 0.1f;
    [Serialized] public Vector2 referenceResolution = new(1920f, 1080f);

    private float currentScaleFactor = 1f;

    protected override void OnStart() => AppFacts.TargetFrameRate = targetFPS;

    protected override void OnUpdate()
    {
        currentScaleFactor =
            Scalar.Mix(currentScaleFactor, maxScaleFactor, scaleFactorChangeRate * FrameClock.DeltaTime);
        Vector2 size = Vector2.Round(referenceResolution * currentScaleFactor);
        DisplayFacts.SetResolution(Scalar.Truncate(size.X), Scalar.Truncate(size.Y), fullScreen: true);
    }
}
