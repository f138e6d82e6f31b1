namespace Corvane.Engine;

/// <summary>
/// Held by a finger or by any of its shortcuts, and clicked when the last of them lets go, unless that was a finger
/// that had slid off. Its object's visuals lighten under the mouse and darken while it is held.
/// </summary>
public sealed class UiButton : SceneComponent, PointerListener
{
    private const float HOVER_LIGHTENING = 0.16f;
    private const float HELD_DARKENING = 0.22f;

    private static readonly PlayLocal<LiveList<UiButton>> s_All = new(() => new LiveList<UiButton>());

    private readonly List<Shortcut> m_HeldShortcuts = [];
    private bool m_IsFingerOn;

    [Serialized] public BoundEvent OnPress { get; init; } = new();

    /// <summary>Follows every press, also when the button is disabled or the window loses focus meanwhile.</summary>
    [Serialized] public BoundEvent OnRelease { get; init; } = new();

    [Serialized] public BoundEvent OnClick { get; init; } = new();

    [Serialized] public KeyId[] Keys { get; init; } = [];

    [Serialized] public MouseButtonId[] MouseButtons { get; init; } = [];

    public bool IsHeld { get; private set; }

    public void OnPointerDown(PointerInfo pointer)
    {
        m_IsFingerOn = true;
        Update(clicks: false);
    }

    public void OnDrag(PointerInfo pointer) { }

    public void OnPointerUp(PointerInfo pointer)
    {
        m_IsFingerOn = false;
        Update(clicks: !pointer.IsCancelled && UiCanvas.Pick(pointer.Position) == Node);
    }

    internal static void PressAll(Shortcut shortcut)
    {
        // Chosen before any is pressed, or a key that closes a dialog would also press what lay behind it.
        using var loan = Borrowed.List(out List<UiButton> bound);
        foreach (UiButton button in s_All.Value)
        {
            if (shortcut.IsAmong(button.Keys, button.MouseButtons) && UiCanvas.CanReach(button.Node)) bound.Add(button);
        }

        foreach (UiButton button in bound)
        {
            if (!button.IsActiveAndEnabled) continue;

            button.m_HeldShortcuts.Add(shortcut);
            button.Update(clicks: false);
        }
    }

    internal static void ReleaseAll(Shortcut shortcut, bool isCancelled)
    {
        foreach (UiButton button in s_All.Value)
        {
            if (button.m_HeldShortcuts.Remove(shortcut)) button.Update(!isCancelled && UiCanvas.CanReach(button.Node));
        }
    }

    internal Color Shade(Color color, bool isHovered) =>
        IsHeld ? Color.Mix(color, Color.Black with { A = color.A }, HELD_DARKENING)
        : isHovered ? Color.Mix(color, Color.White with { A = color.A }, HOVER_LIGHTENING)
        : color;

    protected override void OnEnable() => s_All.Value.Add(this);

    protected override void OnDisable()
    {
        s_All.Value.Remove(this);
        m_HeldShortcuts.Clear();
        m_IsFingerOn = false;
        if (!AppExiting.IsSet) Update(clicks: false);
    }

    private void Update(bool clicks)
    {
        if (IsHeld == (m_IsFingerOn || m_HeldShortcuts.Count > 0)) return;

        IsHeld = !IsHeld;
        bool isClicked = clicks && !IsHeld;
        (IsHeld ? OnPress : OnRelease).Raise();
        if (isClicked) OnClick.Raise();
    }
}
