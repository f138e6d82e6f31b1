/// <summary>Flies straight to what lay under the centre of the screen when it started, and stays there.</summary>
public sealed class BulletMovement : LogicComponent
{
    private const float REACH_WITHOUT_HIT = 100f;

    [Serialized, Limits(0)] public float speed = 10f;
    [Serialized] public LayerSet layerMask;

    private Vector3? target;

    protected override void OnStart()
    {
        if (RenderCamera.Main is not { } camera) return;

        Ray ray = camera.RayThrough(new Vector2(DisplayFacts.Width / 2, DisplayFacts.Height / 2));
        target = RayQuery.Cast(ray, float.PositiveInfinity, layerMask, RayVolumeMode.Default, out RayHit hit)
            ? hit.Point
            : ray.Origin + ray.Direction * REACH_WITHOUT_HIT;
    }

    protected override void OnUpdate()
    {
        if (target is { } point) Node.Position = Node.Position.Approach(point, speed * FrameClock.DeltaTime);
    }
}
