namespace Corvane.Engine;

/// <summary>Shows a mesh at its node's pose and scale.</summary>
public sealed class RenderPart : SceneComponent
{
    private static readonly PlayLocal<LiveList<RenderPart>> s_All = new(() => new LiveList<RenderPart>());

    /// <summary>The parts that are enabled.</summary>
    public static LiveList<RenderPart> All => s_All.Value;

    [Serialized] public Mesh? Mesh { get; set; }

    /// <summary>Without one the mesh is lit and opaque.</summary>
    [Serialized] public RenderMaterial? Material { get; set; }

    /// <summary>Multiplies the colours of the mesh and the material.</summary>
    [Serialized] public Color Tint { get; set; } = Color.White;

    /// <summary>Only an opaque part can cast one.</summary>
    [Serialized] public bool CastsShadows { get; set; } = true;

    /// <summary>
    /// How much of the part shows, 0..1. Below 1 an opaque part is drawn see-through, as a camera wants of
    /// scenery that stands in its way, and still casts its shadow.
    /// </summary>
    public float Opacity { get; set => field = Scalar.Saturate(value); } = 1f;

    protected override void OnEnable() => All.Add(this);

    protected override void OnDisable() => All.Remove(this);
}
