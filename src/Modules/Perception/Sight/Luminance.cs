/*
 * Works out how much one light adds at a target. While enabled, the component is listed in
 * LuminanceManager, whose sum calls IntensityTo; that picks a formula by the kind of light and
 * scales the result by the multiplier feed. Spot and point light fade with distance and go through
 * Reaching, which takes a square root and casts from the light, while directional light casts from
 * the target toward the sky. Both ways end in Shade, where a hit without an Obstruction blocks
 * everything.
 */
namespace Corvane.Runtime.Perception;

/// <summary>Makes its object's light count for sight. Obstructions can take off more than the light gives.</summary>
[Menu("Corvane/Perception/Luminance"), OnePerObject, Needs(typeof(LightEmitter))]
public sealed class Luminance : LogicComponent
{
    private const int MOST_HITS = 32;

    [Serialized] private DecimalFeed m_Multiplier = new(1);
    [Serialized] private LayerSet m_LayerMask = LayerSet.Default;

    private bool m_IsMeasuring;

    public LightEmitter Light { get; private set; } = null!;

    public ArgumentPair Args { get; private set; } = null!;

    public static float GetAreaIntensityTo(SceneNode target) =>
        throw new NotSupportedException("Area lights are not Luminance types supported");

    public static float GetDiscIntensityTo(SceneNode target) =>
        throw new NotSupportedException("Disc lights are not Luminance types supported");

    public float IntensityTo(SceneNode? target)
    {
        // Its own feeds may ask for the luminance, and get it without this light.
        if (!target.IsPresent() || !Light.IsPresent() || !Light.IsActiveAndEnabled || m_IsMeasuring) return 0f;

        // The flag stays up until the method returns or throws, so it also covers the multiplier
        // feed read at the end.
        using var measuring = new RaisedFlag(ref m_IsMeasuring);
        Args.ChangeTarget(target.Owner);
        float intensity = Light.Kind switch
        {
            LightKind.Spot => GetSpotIntensityTo(target),
            LightKind.Directional => GetDirectionalIntensityTo(target),
            LightKind.Point => GetPointIntensityTo(target),
            LightKind.Area => GetAreaIntensityTo(target),
            LightKind.Disc => GetDiscIntensityTo(target),
            var other => throw new ArgumentOutOfRangeException(nameof(target), other, null),
        };
        return intensity * m_Multiplier.GetFloat(Args);
    }

    /// <summary>Toward the rim the light falls only to the inner angle's share of the cone, not to nothing.</summary>
    public float GetSpotIntensityTo(SceneNode target)
    {
        Vector3 line = target.Position - Node.Position;
        float angle = line.DegreesTo(Node.Forward);
        float half = Light.SpotAngle * 0.5f, innerHalf = Light.InnerSpotAngle * 0.5f;
        // Range is compared with the depth along the beam's axis, so a target 10 units away and 60
        // degrees off it counts as 5 deep.
        float depth = MathF.Abs(Vector3.Dot(line, Node.Forward));
        if (angle > half || half <= float.Epsilon || depth > Light.Range) return 0f;

        // With a spot angle of 60 and an inner angle of 40, a target 30 degrees off gets an edge
        // of (30 - 20) / 30 and so keeps two thirds.
        float edge = angle > innerHalf ? (angle - innerHalf) / half : 0f;
        return Reaching(target, (1f - Scalar.Progress(depth, Light.Range)) * Light.Intensity * (1f - edge));
    }

    public float GetPointIntensityTo(SceneNode target)
    {
        float distance = Vector3.Distance(Node.Position, target.Position);
        // At a range of 0 the first test already returns 0, so the division never sees a zero
        // range.
        return distance >= Light.Range ? 0f : Reaching(target, (1f - distance / Light.Range) * Light.Intensity);
    }

    public float GetDirectionalIntensityTo(SceneNode target)
    {
        using var loan = Borrowed.Span(MOST_HITS, out Span<RayHit> buffer);
        var toSky = new Ray(target.Position, -Node.Forward);
        int count = RayQueryAll.Cast(toSky, float.PositiveInfinity, m_LayerMask, RayVolumeMode.Ignore, buffer);
        return Shade(Light.Intensity, buffer[..count], target, except: null);
    }

    protected override void OnCreate() =>
        (Light, Args) = (ComponentCache.Get<LightEmitter>(Owner)!, new ArgumentPair(Owner));

    protected override void OnEnable() => LuminanceManager.Instance.Insert(this);

    protected override void OnDisable()
    {
        if (!AppExiting.IsSet) LuminanceManager.Instance.Remove(this);
    }

    private static float Shade(float value, Span<RayHit> hits, SceneNode target, SceneNode? except)
    {
        // The order of the hits does not matter: one without an Obstruction makes the result 0,
        // and the others only subtract.
        foreach (ref readonly RayHit hit in hits)
        {
            if (hit.Node.IsWithin(except)) continue;
            if (ComponentCache.Get<Obstruction>(hit.Owner) is not { } obstruction) return 0f;

            value -= obstruction.GetSightDamp(target.Owner);
        }

        return value;
    }

    /// <summary>The root of a brightness, less what stands between the light and the target.</summary>
    private float Reaching(SceneNode target, float brightness)
    {
        using var loan = Borrowed.Span(MOST_HITS, out Span<RayHit> buffer);
        Vector3 line = target.Position - Node.Position;
        Span<RayHit> hits = LineCheck.Cast(Node.Position, line, m_LayerMask, RayVolumeMode.Ignore, buffer);
        // A brightness of 0.25 counts as 0.5. The floor at 0 keeps a negative light intensity from
        // turning into NaN.
        return Shade(MathF.Sqrt(MathF.Max(brightness, 0f)), hits, target, except: target);
    }
}
