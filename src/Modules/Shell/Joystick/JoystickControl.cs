/*
 * Drives three parts: a surface, the knob on it and a stick. OnPointerDown shows the surface and
 * starts the stick, OnDrag moves the knob and forwards the finger, and OnPointerUp hides the
 * surface and zeroes both readouts. Between these calls OnUpdate rereads the limits, looks up
 * missing parts, derives the two values from where the knob stands and raises the change events
 * during a drag. The pointer methods do nothing until Surface, Handle and stick are all present.
 */
using System.Diagnostics.CodeAnalysis;
using System.Globalization;

/// <summary>
/// A touch area that shows a joystick where the finger goes down and hands the finger on to its stick. Two readouts
/// rise with the knob's push while it moves and fall away when it rests.
/// </summary>
public sealed class JoystickControl : LogicComponent, PointerListener, IStickArea
{
    private const string AREA_TAG = "JoystickRotate";
    private const float HIGHEST_SENSITIVITY = 5f;
    private const float HIGHEST_SMOOTH_TIME = 0.1f;

    [Serialized] public BoundEvent PointerDown = new();
    [Serialized] public BoundEvent PointerUp = new();
    [Serialized] public TextLabel? sensitivityGlyphwick;
    [Serialized] public TextLabel? smoothTimeGlyphwick;
    [Serialized] public BoundEvent OnSensitivityChange = new();
    [Serialized] public BoundEvent OnSmoothTimeChange = new();
    [Serialized, Limits(0)] public float MaxSensitivity = HIGHEST_SENSITIVITY;
    [Serialized, Limits(0)] public float MaxSmoothTime = HIGHEST_SMOOTH_TIME;
    [Serialized] public TextLabel? SettingSensitivity;
    [Serialized] public TextLabel? SettingSmoothTime;
    [Serialized, Limits(0)] public float smoothingSpeed = 5f;
    [Serialized, Limits(0)] public float noChangeTime = 0.05f;
    [Serialized] public StickWidget? stick;
    [Serialized] public UiRect? Surface;
    [Serialized] public UiRect? Handle;
    [Serialized] public bool invertXAxis;
    [Serialized] public bool invertYAxis;

    private bool isTouching, isDragging;
    private float sensitivity, smoothTime;
    private float previousSensitivity, previousSmoothTime;
    private Vector2 initialHandlePosition, lastHandlePosition;
    private float timer;

    bool IStickArea.Walks => stick is { Role: StickRole.Move };

    bool IStickArea.IsHeld => stick?.IsHeld == true;

    float IStickArea.Reach => stick?.Reach ?? 0f;

    [MemberNotNullWhen(true, nameof(Surface), nameof(Handle), nameof(stick))]
    private bool IsWired => Surface.IsPresent() && Handle.IsPresent() && stick.IsPresent();

    public void OnPointerDown(PointerInfo pointer)
    {
        if (!IsWired) return;

        isTouching = isDragging = true;
        Surface.Owner.Active = true;
        OnDrag(pointer);
        Surface.Position = new Vector3(pointer.Position, 0f);
        // OnDrag measured the finger from where the surface stood before this touch, so the knob
        // is put back in the middle after the move.
        Handle.AnchoredPosition = Vector2.Zero;
        stick.OnPointerDown(pointer);
        PointerDown.Raise();
    }

    public void OnDrag(PointerInfo pointer)
    {
        if (!IsWired) return;

        // With a surface 200 wide the knob stops 100 from the centre, however far the finger goes.
        // It is placed before the axes are inverted, so inversion reaches the stick and not the
        // knob of this move.
        Handle.AnchoredPosition =
            (pointer.Position - Surface.Position.AsVector2()).NoLongerThan(Surface.Rect.HalfSize.X);
        pointer.Position *= new Vector2(invertXAxis ? -1f : 1f, invertYAxis ? -1f : 1f);
        stick.OnDrag(pointer);
    }

    public void OnPointerUp(PointerInfo pointer)
    {
        if (!IsWired) return;

        isTouching = isDragging = false;
        Surface.Owner.Active = false;
        Handle.AnchoredPosition = initialHandlePosition;
        // Both values drop to 0 without easing, and without a change event, since OnUpdate raises
        // those only during a drag.
        sensitivity = smoothTime = 0f;
        ShowReadouts();
        stick.OnPointerUp();
        PointerUp.Raise();
    }

    protected override void OnStart()
    {
        RememberHandle();
        ReadLimits();
    }

    protected override void OnUpdate()
    {
        ReadLimits();
        FindParts();
        if (!IsWired) return;

        FollowKnob(Handle.AnchoredPosition, Surface.Rect.HalfSize.X);
        if (isDragging)
        {
            Announce(sensitivity, ref previousSensitivity, OnSensitivityChange);
            Announce(smoothTime, ref previousSmoothTime, OnSmoothTimeChange);
        }

        ShowReadouts();
    }

    private static void ReadLimit(TextLabel? setting, float highest, ref float limit)
    {
        // Missing or unreadable text leaves the limit as it was. NaN is refused because Clamp
        // would let it through. For sensitivity, "12" becomes 5 and "-1" becomes 0.
        if (float.TryParse(setting?.Text, CultureInfo.InvariantCulture, out float value) && !float.IsNaN(value))
        {
            limit = Math.Clamp(value, 0f, highest);
        }
    }

    private static void Announce(float value, ref float previous, BoundEvent change)
    {
        if (MathF.Abs(value - previous) <= float.Epsilon) return;

        change.Raise();
        previous = value;
    }

    private void ReadLimits()
    {
        ReadLimit(SettingSensitivity, HIGHEST_SENSITIVITY, ref MaxSensitivity);
        ReadLimit(SettingSmoothTime, HIGHEST_SMOOTH_TIME, ref MaxSmoothTime);
    }

    private void FindParts()
    {
        // The surface must be found first, since the knob and the stick are looked up from it. The
        // tagged object needs at least two children, the second of them a UiRect.
        if (!Surface.IsPresent() && Scene.FindTagged(AREA_TAG) is { Node.Children: [_, UiRect found, ..] })
        {
            Surface = found;
        }

        if (!Surface.IsPresent()) return;

        if (!Handle.IsPresent() && Surface.Children is [UiRect knob, ..])
        {
            Handle = knob;
            // A knob found this late was missing in OnStart, and its rest position is what the
            // push is measured from.
            RememberHandle();
        }

        if (!stick.IsPresent()) stick = Surface.Owner.Find<StickWidget>();
    }

    private void RememberHandle()
    {
        if (Handle.IsPresent()) initialHandlePosition = lastHandlePosition = Handle.AnchoredPosition;
    }

    private void FollowKnob(Vector2 knob, float radius)
    {
        float push = 0f;
        // A knob held still keeps its values until noChangeTime has passed, then they ease toward
        // 0 because push stays 0. With 0.05 and frames of 0.02 seconds, two frames hold and the
        // third starts the fall.
        if (isTouching && (knob - lastHandlePosition).IsNearZero)
        {
            timer += FrameClock.DeltaTime;
            if (timer < noChangeTime) return;
        }
        else
        {
            timer = 0f;
            lastHandlePosition = knob;
            if (isTouching) push = Scalar.Saturate(Vector2.Distance(initialHandlePosition, knob) / radius);
        }

        float share = FrameClock.DeltaTime * smoothingSpeed;
        // A knob halfway out gives a push of 0.5 and, with a maximum of 5, a goal of 2.5. At a
        // speed of 5 and a frame of 0.02 seconds, a tenth of the gap is closed, from 0 to 0.25.
        sensitivity = Scalar.Mix(sensitivity, push * MaxSensitivity, share);
        smoothTime = Scalar.Mix(smoothTime, push * MaxSmoothTime, share);
    }

    private void ShowReadouts()
    {
        sensitivityGlyphwick?.SetNumber(sensitivity, "F2");
        smoothTimeGlyphwick?.SetNumber(smoothTime, "F3");
    }
}
