namespace Corvane.Engine;

public enum LineTextureKind
{
    /// <summary>Once over the whole line.</summary>
    Stretch,

    /// <summary>Once every metre.</summary>
    Tile,
}

public enum LineFacing
{
    /// <summary>Turned to the camera.</summary>
    View,

    /// <summary>Flat across its node's forward axis.</summary>
    Node,
}

/// <summary>A band through a row of points, whose colour and width change evenly from its start to its end.</summary>
public abstract class LineVisual : LogicComponent
{
    private static readonly PlayLocal<LiveList<LineVisual>> s_All = new(() => new LiveList<LineVisual>());

    /// <summary>The lines and trails that are enabled.</summary>
    public static LiveList<LineVisual> All => s_All.Value;

    /// <summary>Without one the line is unlit.</summary>
    [Serialized] public RenderMaterial? Material { get; set; }

    [Serialized] public Color StartColor { get; set; } = Color.White;

    [Serialized] public Color EndColor { get; set; } = Color.White;

    [Serialized, Limits(0, 1000)] public float StartWidth { get; set; } = 0.1f;

    [Serialized, Limits(0, 1000)] public float EndWidth { get; set; } = 0.1f;

    /// <summary>Extra points that round each bend.</summary>
    [Serialized, Limits(0, 16)] public int CornerVertices { get; set => field = Math.Clamp(value, 0, 16); }

    /// <summary>Extra points that round each end.</summary>
    [Serialized, Limits(0, 16)] public int CapVertices { get; set => field = Math.Clamp(value, 0, 16); }

    [Serialized] public LineTextureKind TextureKind { get; set; }

    [Serialized] public LineFacing Facing { get; set; }

    [Serialized] public bool CastsShadows { get; set; }

    [Serialized] public bool ReceivesShadows { get; set; }

    /// <summary>Appends the points in world space, from start to end.</summary>
    public abstract void CollectPoints(List<Vector3> points);

    protected override void OnEnable() => All.Add(this);

    protected override void OnDisable() => All.Remove(this);
}
