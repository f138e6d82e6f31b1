/// <summary>
/// A touch area that shows a stick's base where the finger goes down and hands the finger on to the stick.
/// </summary>
public abstract class TFloatingStickHandler : LogicComponent, PointerListener, IStickArea
{
    [Serialized] public StickWidget? stick;
    [Serialized] public UiRect? Surface;
    [Serialized] public UiRect? Handle;

    bool IStickArea.Walks => stick is { Role: StickRole.Move };

    bool IStickArea.IsHeld => stick?.IsHeld == true;

    float IStickArea.Reach => stick?.Reach ?? 0f;

    protected virtual bool IsAllowed => true;

    public void OnPointerDown(PointerInfo pointer)
    {
        if (!IsAllowed) return;

        Surface?.Owner.Active = true;
        OnDrag(pointer);
        Surface?.Position = new Vector3(pointer.Position, 0f);
        Handle?.AnchoredPosition = Vector2.Zero;
        stick?.OnPointerDown(pointer);
    }

    public void OnDrag(PointerInfo pointer)
    {
        if (!IsAllowed) return;

        Handle?.AnchoredPosition = Vector2.UnitY;
        Adjust(pointer);
        stick?.OnDrag(pointer);
    }

    public void OnPointerUp(PointerInfo pointer)
    {
        Surface?.Owner.Active = false;
        Handle?.AnchoredPosition = Vector2.UnitY;
        stick?.OnPointerUp();
    }

    /// <summary>May change a drag before the stick gets it.</summary>
    protected virtual void Adjust(PointerInfo pointer) { }
}

/// <summary>The floating stick that moves the player.</summary>
public sealed class MobileControllerCharacterMovementHandler : TFloatingStickHandler;
