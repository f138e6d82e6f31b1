namespace Corvane.Navigation;

/// <summary>When a path that still leads to its destination is searched afresh all the same.</summary>
public sealed class RepathRule
{
    /// <summary>The most seconds between two searches.</summary>
    [Serialized, Limits(0)] public float MaximumPeriod { get; set; } = 2f;

    /// <summary>
    /// A destination may drift by its distance over this number before the way to it is searched again.
    /// </summary>
    [Serialized, Limits(1, 20)] public float Sensitivity { get; set; } = 10f;
}
