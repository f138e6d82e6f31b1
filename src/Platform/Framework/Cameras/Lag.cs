namespace Corvane.Framework;

internal static class Lag
{
    /// <summary>
    /// The share of a gap that closes in some seconds, whatever the frame rate; all of it without lag.
    /// </summary>
    /// <param name="lag">The seconds in which 63% of the gap closes.</param>
    public static float Share(float seconds, float lag) => lag > 0f ? 1f - MathF.Exp(-seconds / lag) : 1f;
}
