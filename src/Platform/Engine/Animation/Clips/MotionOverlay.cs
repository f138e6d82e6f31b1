namespace Corvane.Engine;

public enum BlendKind
{
    /// <summary>The clip's pose takes the place of the pose beneath.</summary>
    Blend = 0,

    /// <summary>The clip's departure from rest is added to the pose beneath.</summary>
    Additive = 1,
}

/// <summary>
/// A clip laid over a player's graph, whose maker moves its time and weight. It affects the bones that the clip has
/// tracks for, as far as the mask covers them, and leaves the others as they were.
/// </summary>
/// <param name="order">A higher order lies on top; within an order, the later arrival does.</param>
public sealed class MotionOverlay(MotionClip clip, BodyMask? mask, BlendKind blend, int order)
{
    public MotionClip Clip { get; } = clip;

    /// <summary>Seconds into the clip.</summary>
    public float Time { get; set; }

    /// <summary>Kept within 0..1.</summary>
    public float Weight { get; set => field = Scalar.Saturate(value); }

    internal BodyMask? Mask { get; } = mask;

    internal BlendKind Blend { get; } = blend;

    internal int Order { get; } = order;
}
