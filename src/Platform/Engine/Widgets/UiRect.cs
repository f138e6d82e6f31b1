namespace Corvane.Engine;

/// <summary>What becomes of a press inside a rectangle.</summary>
public enum PressRule
{
    /// <summary>
    /// The object's <see cref="PointerListener"/>s take it; without any, it goes to what lies behind.
    /// </summary>
    Listen,

    /// <summary>It stops here even when nothing listens, as on a panel.</summary>
    Swallow,

    /// <summary>
    /// The listeners get it, and it may still count as a tap on the world, as on a drag-to-look area.
    /// </summary>
    Share,
}

/// <summary>
/// The node of a widget: a rectangle tied to its parent's by two anchors. World space for widgets is the screen in
/// pixels, from its lower-left corner. Moving the node moves its anchored position, and the other way round.
/// </summary>
public sealed class UiRect : SceneNode, SerializeHooks
{
    private static readonly Vector2 s_Farthest = new(1e6f);

    private bool m_IsArranging;

    /// <summary>The lower-left anchor, as a share of the parent's rectangle.</summary>
    [Serialized] public Vector2 AnchorMin { get; set => Change(ref field, value); } = new(0.5f);

    [Serialized] public Vector2 AnchorMax { get; set => Change(ref field, value); } = new(0.5f);

    /// <summary>Where the node sits in its own rectangle, as a share of it.</summary>
    [Serialized] public Vector2 Pivot { get; set => Change(ref field, value); } = new(0.5f);

    /// <summary>The pivot's offset from the matching point between the anchors.</summary>
    [Serialized] public Vector2 AnchoredPosition { get; set => Change(ref field, value); }

    /// <summary>The size beyond the span of the anchors; the size itself where they coincide.</summary>
    [Serialized] public Vector2 SizeDelta { get; set => Change(ref field, value); }

    [Serialized] public PressRule Presses { get; set; }

    /// <summary>Degrees counter-clockwise on screen. Writing it keeps the turns about the other two axes.</summary>
    public float Roll
    {
        get => LocalRotation.Euler.Z;
        set => LocalRotation = Quaternion.FromEuler(LocalRotation.Euler with { Z = value });
    }

    /// <summary>The rectangle in this node's own space.</summary>
    public UiArea Rect { get; private set; }

    private UiArea Anchors
    {
        get
        {
            UiArea outer = (Parent as UiRect)?.Rect ?? default;
            return new UiArea(outer.At(AnchorMin), outer.Size * (AnchorMax - AnchorMin));
        }
    }

    /// <summary>Sets the width and keeps the anchors.</summary>
    public void SetWidth(float width) => SizeDelta = SizeDelta with { X = width - Anchors.Width };

    public void SetHeight(float height) => SizeDelta = SizeDelta with { Y = height - Anchors.Height };

    /// <summary>Writes four corners: bottom left, top left, top right, bottom right.</summary>
    public void GetLocalCorners(Span<Vector3> corners)
    {
        corners[0] = new Vector3(Rect.Min, 0f);
        corners[1] = new Vector3(Rect.At(Vector2.UnitY), 0f);
        corners[2] = new Vector3(Rect.Max, 0f);
        corners[3] = new Vector3(Rect.At(Vector2.UnitX), 0f);
    }

    void SerializeHooks.BeforeSave() { }

    void SerializeHooks.AfterLoad() => Arrange();

    private protected override void OnParentChanged() => Arrange();

    private protected override void OnShifted()
    {
        if (!m_IsArranging) AnchoredPosition = LocalPosition.AsVector2() - Anchors.At(Pivot);
    }

    private static Vector2 Bounded(Vector2 value) =>
        Vector2.MinNumber(Vector2.MaxNumber(value, -s_Farthest), s_Farthest);

    private void Change(ref Vector2 setting, Vector2 value)
    {
        if (setting == value) return;

        setting = value;
        Arrange();
    }

    private void Arrange()
    {
        UiArea anchors = Anchors;
        m_IsArranging = true;
        LocalPosition = new Vector3(Bounded(anchors.At(Pivot) + AnchoredPosition), LocalPosition.Z);
        m_IsArranging = false;

        Vector2 size = Bounded(anchors.Size + SizeDelta);
        var rect = new UiArea(Bounded(-size * Pivot), size);
        if (rect == Rect) return;

        Rect = rect;
        foreach (SceneNode child in Children) (child as UiRect)?.Arrange();
    }
}
