namespace Corvane.Engine;

/// <summary>Arithmetic on single numbers that never yields NaN for finite input.</summary>
public static class Scalar
{
    public const float DEGREES_PER_RADIAN = 57.29578f;
    public const float RADIANS_PER_DEGREE = 0.017453292f;

    /// <summary>Clamps to 0..1; NaN becomes 0.</summary>
    public static float Saturate(float value) => value > 0f ? MathF.Min(value, 1f) : 0f;

    /// <summary>Interpolates with <paramref name="t"/> clamped to 0..1.</summary>
    public static float Mix(float from, float to, float t) => from + (to - from) * Saturate(t);

    /// <summary>How much of a span has passed, 0..1. A span of no length is over at once.</summary>
    public static float Progress(float elapsed, float duration) => duration > 0f ? Saturate(elapsed / duration) : 1f;

    /// <summary>Steps toward the target without passing it.</summary>
    public static float Approach(float current, float target, float step) =>
        MathF.Abs(target - current) <= step ? target : current + MathF.CopySign(step, target - current);

    /// <summary>The same angle within -180..180 degrees.</summary>
    public static float WrapDegrees(float degrees) => degrees - 360f * MathF.Round(degrees / 360f);

    /// <summary>Rounds toward zero, saturating at the ends of the integer range; NaN becomes 0.</summary>
    public static int Truncate(double value) => double.ConvertToInteger<int>(value);
}
