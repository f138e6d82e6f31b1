namespace Corvane.Engine;

public enum FillKind
{
    /// <summary>From the left edge.</summary>
    Horizontal,

    /// <summary>From the bottom edge.</summary>
    Vertical,

    /// <summary>Clockwise from twelve o'clock.</summary>
    Radial,
}

/// <summary>A sprite stretched over the rectangle, or a plain patch of colour without one.</summary>
public sealed class UiPicture : UiVisual
{
    [Serialized] public Sprite? Sprite { get; set; }

    [Serialized] public FillKind FillKind { get; set; }

    /// <summary>The share that is drawn, held to 0..1. The rest is cut away, not squeezed.</summary>
    [Serialized, Limits(0, 1)] public float FillAmount { get; set => field = Scalar.Saturate(value); } = 1f;

    /// <summary>In the rectangle's units; half the shorter side or more gives a pill or a disc.</summary>
    [Serialized, Limits(0, 10000)] public float CornerRadius { get; set; }
}
