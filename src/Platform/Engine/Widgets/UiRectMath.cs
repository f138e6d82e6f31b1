namespace Corvane.Engine;

public static class UiRectMath
{
    /// <summary>Where a point of the 3D world shows on screen, in pixels.</summary>
    public static Vector2 WorldToScreen(RenderCamera camera, Vector3 point) => camera.WorldToScreen(point).AsVector2();

    /// <summary>A screen point in a rectangle's own space. Fails for one that is scaled or turned to nothing.</summary>
    public static bool ScreenToLocal(UiRect rect, Vector2 screen, out Vector2 local)
    {
        bool hasArea = Matrix3x2.Invert(ToScreen(rect), out Matrix3x2 toLocal);
        local = Vector2.Transform(screen, toLocal);
        if (hasArea && float.IsFinite(local.X + local.Y)) return true;

        local = default;
        return false;
    }

    /// <summary>The box, in <paramref name="space"/>, around a rectangle and its active descendants.</summary>
    public static UiArea BoundsWithin(SceneNode space, UiRect rect)
    {
        Vector2 min = new(float.MaxValue), max = new(float.MinValue);
        Enclose(space, rect, ref min, ref max);
        return new UiArea(min, max - min);
    }

    /// <summary>
    /// Gives a container exactly <paramref name="count"/> children, by destroying its last ones or adding copies of
    /// the template. Without a template none is added.
    /// </summary>
    public static void FillFromTemplate(SceneNode container, SceneObject? template, int count)
    {
        ReadOnlySpan<SceneNode> children = container.Children;
        for (int i = Math.Max(count, 0); i < children.Length; i++) children[i].Owner.Destroy();
        for (int i = children.Length; i < count && template.IsPresent(); i++)
        {
            template.Instantiate(container).Active = true;
        }
    }

    internal static Matrix3x2 ToScreen(UiRect rect)
    {
        Matrix4x4 pose = rect.LocalToWorld;
        return new Matrix3x2(pose.M11, pose.M12, pose.M21, pose.M22, pose.M41, pose.M42);
    }

    private static void Enclose(SceneNode space, UiRect rect, ref Vector2 min, ref Vector2 max)
    {
        Span<Vector3> corners = stackalloc Vector3[4];
        rect.GetLocalCorners(corners);
        foreach (Vector3 corner in corners)
        {
            Vector2 point = space.WorldToLocalPoint(rect.LocalToWorldPoint(corner)).AsVector2();
            (min, max) = (Vector2.Min(min, point), Vector2.Max(max, point));
        }

        foreach (SceneNode child in rect.Children)
        {
            if (child is UiRect { Owner.Active: true } inner) Enclose(space, inner, ref min, ref max);
        }
    }
}
