namespace Corvane.Engine;

/// <summary>
/// The top of a tree of widgets. Its <see cref="UiRect"/> fills the screen, scaled so that the reference size just
/// fits: a layout that fits the reference size fits every window.
/// </summary>
[OnePerObject]
public sealed class UiRoot : SceneComponent, IChecksContent
{
    [Serialized] public Vector2 ReferenceSize { get; init; } = new(1280f, 720f);

    /// <summary>A higher order lies in front; of equal ones, the one enabled last.</summary>
    [Serialized] public int SortOrder { get; init; }

    /// <summary>Keeps every press and shortcut from the roots behind this one, and from the world.</summary>
    [Serialized] public bool IsModal { get; init; }

    string? IChecksContent.FindFault() => Node is UiRect ? null : "the object of a UiRoot needs \"rect\": {}";

    internal void FitScreen()
    {
        if (Node is not UiRect rect) return;

        Vector2 fit = DisplayFacts.Size / Vector2.Clamp(ReferenceSize, Vector2.One, new Vector2(1e5f));
        float scale = MathF.Min(fit.X, fit.Y);
        rect.AnchorMin = rect.AnchorMax = rect.Pivot = new Vector2(0.5f);
        rect.SizeDelta = DisplayFacts.Size / scale;
        rect.LocalScale = new Vector3(scale);
        rect.SetPose(new Vector3(DisplayFacts.Size * 0.5f, 0f), Quaternion.Identity);
    }

    protected override void OnEnable()
    {
        UiCanvas.Add(this);
        FitScreen();
    }

    protected override void OnDisable() => UiCanvas.Remove(this);
}
