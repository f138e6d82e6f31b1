/// <summary>The floating stick that orbits the camera. It stands back while the fingers could be a pinch.</summary>
public sealed class MobileControllerCameraOrbitHandler : TFloatingStickHandler
{
    [Serialized] public bool invertXAxis;
    [Serialized] public bool invertYAxis;

    protected override bool IsAllowed => (PlayerGaits.Current, TouchSample.Count) switch
    {
        (PlayerGait.NoPlayer, _) => false,
        (PlayerGait.Idle, < 2 or > 3) or (PlayerGait.Moving, 2) => true,
        (_, var touches) => touches == 0 && AppFacts.IsEditor,
    };

    // The base is put at the negated point too, so the offset from it comes out negated.
    protected override void Adjust(PointerInfo pointer) =>
        pointer.Position *= new Vector2(invertXAxis ? -1f : 1f, invertYAxis ? -1f : 1f);
}
