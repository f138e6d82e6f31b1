namespace Corvane.Runtime.Behavior;

/// <summary>A belief that should become true. A weight below 1 counts as 1.</summary>
public readonly struct Goal(HashedText name, float weight)
{
    public HashedText Name { get; } = name;

    public float Weight { get; } = weight > 1f ? weight : 1f;
}
