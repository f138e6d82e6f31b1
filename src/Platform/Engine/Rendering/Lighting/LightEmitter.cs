namespace Corvane.Engine;

public enum LightKind
{
    Spot,
    Directional,
    Point,

    /// <summary>Shines over the half of space ahead of it.</summary>
    Area,

    /// <summary>Shines over the half of space ahead of it.</summary>
    Disc,
}

/// <summary>A light that shines along its node's forward axis. The brightest directional one is the sun.</summary>
[OnePerObject]
public sealed class LightEmitter : SceneComponent
{
    private static readonly PlayLocal<LiveList<LightEmitter>> s_All = new(() => new LiveList<LightEmitter>());

    /// <summary>The lights that are enabled.</summary>
    public static LiveList<LightEmitter> All => s_All.Value;

    [Serialized] public LightKind Kind { get; set; } = LightKind.Point;

    [Serialized] public Color Color { get; set; } = Color.White;

    [Serialized, Limits(0, 1000)] public float Intensity { get; set; } = 1f;

    /// <summary>Metres at which the light has faded to nothing; a directional light does not fade.</summary>
    [Serialized, Limits(0, 10000)] public float Range { get; set; } = 10f;

    /// <summary>Degrees across the whole cone.</summary>
    [Serialized, Limits(0, 180)] public float SpotAngle { get; set; } = 45f;

    /// <summary>Degrees across the fully lit core of the cone.</summary>
    [Serialized, Limits(0, 180)] public float InnerSpotAngle { get; set; } = 25f;

    protected override void OnEnable() => All.Add(this);

    protected override void OnDisable() => All.Remove(this);
}
