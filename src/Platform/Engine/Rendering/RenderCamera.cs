namespace Corvane.Engine;

/// <summary>A perspective view along its node's forward axis that fills the screen.</summary>
[OnePerObject]
public sealed class RenderCamera : SceneComponent
{
    private const float LEAST_DEPTH = 1e-6f;

    private static readonly PlayLocal<List<RenderCamera>> s_Enabled = new(() => []);

    /// <summary>The camera that the screen shows: of those that are enabled, the last to become so.</summary>
    public static RenderCamera? Main => s_Enabled.Value is [.., var last] ? last : null;

    /// <summary>Degrees from the bottom of the screen to its top, held to 1..179.</summary>
    [Serialized, Limits(1, 179)]
    public float FieldOfView { get; set => field = value > 1f ? MathF.Min(value, 179f) : 1f; } = 60f;

    [Serialized, Limits(0.01, 10)] public float NearClip { get; set; } = 0.2f;

    [Serialized, Limits(11, 10000)] public float FarClip { get; set; } = 400f;

#pragma warning disable CA1822 // A view's size is a fact about its camera, though each of ours fills the screen.
    public int PixelWidth => DisplayFacts.Width;

    public int PixelHeight => DisplayFacts.Height;
#pragma warning restore CA1822

    /// <summary>How many pixels a metre covers, one metre ahead.</summary>
    public float FocalLength => PixelHeight * 0.5f / MathF.Tan(FieldOfView * 0.5f * Scalar.RADIANS_PER_DEGREE);

    /// <summary>The ray from the camera's position through a screen point.</summary>
    public Ray RayThrough(Vector2 screen) =>
        new(
            Node.Position,
            Node.LocalToWorldDirection(new Vector3((screen - DisplayFacts.Size / 2f) / FocalLength, 1f)));

    /// <summary>
    /// Screen pixels, with the metres ahead as z. A point behind has a negative z and lands mirrored.
    /// </summary>
    public Vector3 WorldToScreen(Vector3 point)
    {
        Vector3 local = Node.WorldToLocalDirection(point - Node.Position);
        float depth = MathF.Abs(local.Z) < LEAST_DEPTH ? LEAST_DEPTH : local.Z;
        return new Vector3(DisplayFacts.Size / 2f + local.AsVector2() * (FocalLength / depth), local.Z);
    }

    protected override void OnEnable() => s_Enabled.Value.Add(this);

    protected override void OnDisable() => s_Enabled.Value.Remove(this);
}
