namespace Corvane.Engine;

/// <summary>Shows a mesh at its node's pose and scale.</summary>
public sealed class RenderPart : SceneComponent
{
    private static readonly PlayLocal<LiveList<RenderPart>> s_All = new(() => new LiveList<RenderPart>());
    private static readonly PlayLocal<long> s_Changes = new(() => 0L);

    /// <summary>The parts that are enabled.</summary>
    public static LiveList<RenderPart> All => s_All.Value;

    /// <summary>
    /// Grows whenever a part is enabled or disabled or an enabled one takes another mesh, so that what keeps facts
    /// about <see cref="All"/> knows when to look again. Poses it leaves to <see cref="SceneNode.Moved"/>.
    /// </summary>
    public static long Changes => s_Changes.Value;

    [Serialized]
    public Mesh? Mesh
    {
        get;
        set
        {
            if (value == field) return;

            field = value;
            if (IsActiveAndEnabled) s_Changes.Value++;
        }
    }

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

    protected override void OnEnable()
    {
        All.Add(this);
        s_Changes.Value++;
    }

    protected override void OnDisable()
    {
        All.Remove(this);
        s_Changes.Value++;
    }
}
