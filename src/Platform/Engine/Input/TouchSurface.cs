namespace Corvane.Engine;

/// <summary>A finger's screen position and its movement since the last frame, in pixels.</summary>
public readonly record struct TouchSample(Vector2 Position, Vector2 Delta)
{
    /// <summary>How many fingers are down.</summary>
    public static int Count => Fingers.Current.Held.Count;

    /// <summary>One of the fingers that are down, in the order they came down.</summary>
    public static TouchSample Get(int index) => Fingers.Current.Slots[Fingers.Current.Held[index]];
}

/// <summary>The touch screen.</summary>
public static class TouchSurface
{
    private static readonly PlayLocal<bool> s_IsPresent = new(() => true);

    /// <summary>A host that neither has fingers nor plays them turns this off.</summary>
    public static bool IsPresent { get => s_IsPresent.Value; set => s_IsPresent.Value = value; }

    /// <summary>
    /// A new finger takes the lowest free slot. A lifted one leaves its position behind, and no movement.
    /// </summary>
    public static ReadOnlySpan<TouchSample> Slots => Fingers.Current.Slots;

    /// <summary>The first slot, which is where a lone finger always is.</summary>
    public static TouchSample Primary => Slots[0];

    /// <summary>
    /// Whether, this frame, a lone finger that no widget took was lifted close to where it came down.
    /// </summary>
    public static bool WasTapped => Fingers.Current.WasTapped;
}
