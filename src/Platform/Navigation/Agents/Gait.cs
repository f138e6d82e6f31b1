namespace Corvane.Navigation;

/// <summary>How a kind of agent takes a path.</summary>
/// <param name="SlowdownDistance">Metres before the end from which it slows down evenly.</param>
/// <param name="TurnReach">Metres from a corner within which it looks for the next one.</param>
internal readonly record struct Gait(float Acceleration, float SlowdownDistance, float TurnReach)
{
    /// <summary>The speed after a step in time, with so many metres to go.</summary>
    public float NextSpeed(float speed, float topSpeed, float remaining, float seconds)
    {
        float acceleration = MathF.Max(0f, Acceleration);
        float easing = topSpeed * MathF.Sqrt(Scalar.Progress(remaining, SlowdownDistance));
        float braking = MathF.Min(MathF.Sqrt(2f * remaining * acceleration), remaining / seconds);
        return MathF.Min(MathF.Min(easing, braking), speed + acceleration * seconds);
    }
}
