namespace Corvane.Engine;

/// <summary>
/// All widgets on screen. Roots stack by sort order; within one, children and later siblings lie in front.
/// </summary>
public static class UiCanvas
{
    private static readonly PlayLocal<List<UiRoot>> s_Roots = new(() => []);

    /// <summary>Replaces the list's content with everything to draw, back to front.</summary>
    public static void Collect(List<UiDrawItem> items)
    {
        items.Clear();
        FitScreen();
        UiRect? hovered = MouseSurface.IsPresent ? Pick(MouseSurface.Position) : null;
        foreach (UiRoot root in s_Roots.Value) Collect(root.Node, 1f, hovered, items);
    }

    /// <summary>The widget that a press at a screen point would land on; none where it would reach the world.</summary>
    public static UiRect? Pick(Vector2 point)
    {
        FitScreen();
        List<UiRoot> roots = s_Roots.Value;
        for (int i = roots.Count - 1; i >= 0; i--)
        {
            if (Pick(roots[i].Node, point) is { } widget) return widget;
            if (roots[i].IsModal) return roots[i].Node as UiRect;
        }

        return null;
    }

    /// <summary>Whether a widget is on show with no modal root in front of it.</summary>
    public static bool CanReach(SceneNode widget)
    {
        if (!widget.Owner.IsActiveInScene) return false;

        UiRoot? own = widget.Owner.FindInParents<UiRoot>();
        List<UiRoot> roots = s_Roots.Value;
        for (int i = roots.Count - 1; i >= 0; i--)
        {
            if (roots[i] == own) return true;
            if (roots[i].IsModal) break;
        }

        return false;
    }

    internal static void Add(UiRoot root) =>
        s_Roots.Value.Insert(s_Roots.Value.FindLastIndex(other => other.SortOrder <= root.SortOrder) + 1, root);

    internal static void Remove(UiRoot root) => s_Roots.Value.Remove(root);

    internal static void FitScreen()
    {
        foreach (UiRoot root in s_Roots.Value) root.FitScreen();
    }

    // A root inside another tree has its own place in the stack.
    private static bool IsShownWithParent(SceneNode child) => child.Owner.Active && child.Owner.Find<UiRoot>() is null;

    private static void Collect(SceneNode node, float alpha, UiRect? hovered, List<UiDrawItem> items)
    {
        if (node.Owner.Find<UiGroup>() is { IsActiveAndEnabled: true } group) alpha *= group.Alpha;
        if (alpha <= 0f) return;

        if (node is UiRect rect) CollectVisuals(rect, alpha, rect == hovered, items);
        foreach (SceneNode child in node.Children)
        {
            if (IsShownWithParent(child)) Collect(child, alpha, hovered, items);
        }
    }

    private static void CollectVisuals(UiRect rect, float alpha, bool isHovered, List<UiDrawItem> items)
    {
        UiButton? button = rect.Owner.Find<UiButton>();
        foreach (SceneComponent component in rect.Owner.Components)
        {
            if (component is not UiVisual { IsActiveAndEnabled: true, Color.A: > 0f } visual) continue;

            Color color = button is { IsActiveAndEnabled: true } ? button.Shade(visual.Color, isHovered) : visual.Color;
            items.Add(new UiDrawItem(visual, rect.Rect, UiRectMath.ToScreen(rect), color with { A = color.A * alpha }));
        }
    }

    private static UiRect? Pick(SceneNode node, Vector2 point)
    {
        ReadOnlySpan<SceneNode> children = node.Children;
        for (int i = children.Length - 1; i >= 0; i--)
        {
            if (IsShownWithParent(children[i]) && Pick(children[i], point) is { } widget) return widget;
        }

        return node is UiRect rect && TakesPresses(rect)
            && UiRectMath.ScreenToLocal(rect, point, out Vector2 local) && rect.Rect.Contains(local) ? rect : null;
    }

    private static bool TakesPresses(UiRect rect)
    {
        foreach (SceneComponent component in rect.Owner.Components)
        {
            if (component is PointerListener && component.IsActiveAndEnabled) return true;
        }

        return rect.Presses == PressRule.Swallow;
    }
}
