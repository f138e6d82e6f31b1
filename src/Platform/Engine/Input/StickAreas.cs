namespace Corvane.Engine;

/// <summary>
/// A touch area that floats a stick to where a finger comes down on it. A host without a touch screen plays a thumb
/// on the one that walks the player.
/// </summary>
public interface IStickArea
{
    /// <summary>Whether its stick walks the player, rather than turning the view; false while it has none.</summary>
    bool Walks { get; }

    /// <summary>Whether a finger holds its stick.</summary>
    bool IsHeld { get; }

    /// <summary>
    /// How far from where it came down a finger goes for a full push, in screen pixels; 0 while it has no stick.
    /// </summary>
    float Reach { get; }
}

public static class StickAreas
{
    /// <summary>
    /// The area of the stick that walks the player, with the point in it nearest to <paramref name="near"/>, in
    /// screen pixels. None when no such area is on show, or when something in front of it takes a press there.
    /// Walks the scene, so keep the answer.
    /// </summary>
    public static IStickArea? FindWalking(Vector2 near, out Vector2 start)
    {
        foreach (SceneObject item in Scene.Objects())
        {
            if (item.Node is not UiRect area || !item.IsActiveInScene || !NearestIn(area, near, out start)) continue;

            foreach (SceneComponent component in item.Components)
            {
                if (component is IStickArea { Walks: true } stick && UiCanvas.Pick(start) == area) return stick;
            }
        }

        start = default;
        return null;
    }

    private static bool NearestIn(UiRect area, Vector2 point, out Vector2 nearest)
    {
        nearest = point;
        if (!UiRectMath.ScreenToLocal(area, point, out Vector2 local)) return false;
        if (area.Rect.Contains(local)) return true;

        // The far edges are outside, so stay a little within them.
        Vector2 inset = Vector2.Min(area.Rect.HalfSize, Vector2.One);
        local = Vector2.Clamp(local, area.Rect.Min + inset, area.Rect.Max - inset);
        nearest = Vector2.Transform(local, UiRectMath.ToScreen(area));
        return true;
    }
}
