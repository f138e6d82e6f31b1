/*
 * Draws the laser and trajectory previews, each on a hidden scene object of its own. The static
 * Create methods build the object with its dot, and Set then fills the line and places the dot.
 * Every OnUpdate wipes both, so Set must be called again each frame, after that update, for the
 * preview to remain visible.
 */
namespace Corvane.Runtime.Shooter;

/// <summary>
/// A line with an optional dot at its end. It clears itself in every frame, and so shows only while it is set.
/// </summary>
[Needs(typeof(LineTrail))]
public abstract class TPreview : LogicComponent
{
    private protected LineTrail m_LineRenderer = null!;

    private SceneObject? m_Dot;

    public void Dispose() => Owner.Destroy();

    /// <summary>
    /// Sealed so that each preview has its line before Set or Create uses it.
    /// </summary>
    protected sealed override void OnCreate() => m_LineRenderer = Lines.Unshaded(Owner);

    protected override void OnUpdate() => m_Dot?.Active = false;

    private protected static T Create<T>(string name, SceneObject? prefabDot)
        where T : TPreview, new()
    {
        T preview = new SceneObject(name) { HideMode = Crosshair.HIDE_FLAGS }.Add<T>();
        // The dot is a copy, so moving or hiding it leaves the template alone. It starts inactive,
        // since no end point is known yet.
        preview.m_Dot = prefabDot?.CopyDetached();
        preview.m_Dot?.Active = false;
        preview.m_Dot?.Node.SetParent(preview.Node, keepWorldPose: false);
        return preview;
    }

    /// <summary>Turns the dot's up axis along a direction, or hides the dot for none.</summary>
    private protected void PlaceDot(Vector3 position, Vector3 direction)
    {
        // There may have been no template, or the dot may have been destroyed since.
        if (!m_Dot.IsPresent()) return;

        m_Dot.Active = !direction.IsNearZero;
        // A zero direction gives no axis to turn to, so a hidden dot keeps its rotation.
        m_Dot.Node.SetPose(position, m_Dot.Active ? Quaternion.Between(Vector3.Up, direction) : m_Dot.Node.Rotation);
    }
}

public sealed class Laser : TPreview
{
    private const int NUM_CORNER_VERTICES = 0;
    private const int NUM_CAP_VERTICES = 3;

    public static Laser Create(SceneObject? prefabDot) => Create<Laser>("Laser", prefabDot);

    public void Set(
        Vector3 pointSource, Vector3 pointTarget, Vector3 pointNormal, RenderMaterial? material, Color color,
        float width, LineTextureKind textureMode, LineFacing textureAlign)
    {
        m_LineRenderer.Enabled = true;
        m_LineRenderer.Style(material, color, width, textureMode, textureAlign, NUM_CORNER_VERTICES, NUM_CAP_VERTICES);
        m_LineRenderer.SetPoints([pointSource, pointTarget]);
        PlaceDot(pointTarget, pointNormal);
    }

    protected override void OnUpdate()
    {
        // Only the line is switched off; its points stay until the next Set replaces them.
        m_LineRenderer.Enabled = false;
        base.OnUpdate();
    }
}

public sealed class Trajectory : TPreview
{
    /// <param name="maxLength">How many points to make room for at first.</param>
    public static Trajectory Create(int maxLength, SceneObject? prefabDot)
    {
        Trajectory trajectory = Create<Trajectory>("Trajectory", prefabDot);
        // The count is raised and then dropped to 0, so that nothing shows before the first Set.
        // This relies on OnCreate having run while the component was added.
        trajectory.m_LineRenderer.PointCount = maxLength;
        trajectory.m_LineRenderer.PointCount = 0;
        return trajectory;
    }

    public void Set(
        List<Vector3> points, RenderMaterial? material, Color color, float width, LineTextureKind textureMode,
        LineFacing textureAlign, int cornerVertices, int capVertices)
    {
        m_LineRenderer.Enabled = width > float.Epsilon;
        m_LineRenderer.Style(material, color, width, textureMode, textureAlign, cornerVertices, capVertices);
        // The span looks straight into the list's storage, so the list must not grow or shrink
        // during this call.
        m_LineRenderer.SetPoints(System.Runtime.InteropServices.CollectionsMarshal.AsSpan(points));
        // Needs at least two points; with fewer the dot is left as it was. The dot points along
        // the whole span, not the last segment: (0, 0, 0), (1, 1, 0), (2, 0, 0) gives (2, 0, 0).
        if (points is [var first, .., var last]) PlaceDot(last, last - first);
    }

    protected override void OnUpdate()
    {
        // Dropping the points hides the line, while Enabled keeps what the last Set chose.
        m_LineRenderer.PointCount = 0;
        base.OnUpdate();
    }
}
