namespace Corvane.Framework;

public enum StickRole
{
    Move,
    Look,
}

/// <summary>
/// An on-screen stick. A touch area hands it pointer events, also while its object is inactive, and a
/// <see cref="StickReader"/> of the same role reads how far the finger is from the centre of its base.
/// </summary>
public sealed class StickWidget : SceneComponent
{
    private static readonly PlayLocal<StickWidget?[]> s_Held =
        new(() => new StickWidget?[Enum.GetValues<StickRole>().Length]);

    [Serialized] public StickRole Role { get; init; }

    /// <summary>The base, whose rim is a full push; this object's own rectangle when left out.</summary>
    [Serialized] public UiRect? Surface { get => field.IfPresent() ?? Node as UiRect; init; }

    /// <summary>A knob to move with the finger, anchored at the centre of the base.</summary>
    [Serialized] public UiRect? Handle { get; init; }

    /// <summary>No longer than 1; x to the right, y up.</summary>
    public Vector2 Value { get; private set; }

    /// <summary>How far the finger goes from the centre of the base for a full push, in screen pixels.</summary>
    public float Reach => Surface is { } surface ? surface.Rect.HalfSize.X * surface.Scale.X : 0f;

    public bool IsHeld => s_Held.Value[(int)Role] == this;

    /// <summary>The value of the stick of a role that is being held; zero when none is.</summary>
    public static Vector2 ValueOf(StickRole role) => s_Held.Value[(int)role].IfPresent()?.Value ?? default;

    public void OnPointerDown(PointerInfo pointer)
    {
        s_Held.Value[(int)Role] = this;
        OnDrag(pointer);
    }

    /// <summary>Does nothing before a pointer down.</summary>
    public void OnDrag(PointerInfo pointer)
    {
        if (!IsHeld || Surface is not { Rect.Width: > 0f } surface) return;
        if (!UiRectMath.ScreenToLocal(surface, pointer.Position, out Vector2 local)) return;

        float radius = surface.Rect.HalfSize.X;
        Vector2 offset = (local - surface.Rect.Center).NoLongerThan(radius);

        // The base is put under the finger in other units, which leaves a rounding error that is no push.
        const float DEAD_ZONE = 0.01f;
        Value = offset.Length() > DEAD_ZONE * radius ? offset / radius : default;
        Handle?.AnchoredPosition = offset;
    }

    public void OnPointerUp() => Release();

    protected override void OnDisable() => Release();

    private void Release()
    {
        Value = default;
        if (IsHeld) s_Held.Value[(int)Role] = null;
    }
}
