/*
 * Names the stages of awareness and tests whether a mask includes a given stage.
 */
namespace Corvane.Runtime.Perception;

public enum AwareStage
{
    None = 1,
    Suspicious = 2,
    Alert = 4,
    Aware = 8,
}

/// <summary>Some of the stages.</summary>
[Flags]
public enum AwareMask
{
    None = 1,
    Suspicious = 2,
    Alert = 4,
    Aware = 8,
}

internal static class AwareMasks
{
    /// <summary>
    /// Both enums must keep the same bits. None is 1 and not 0, or no mask could hold it.
    /// </summary>
    public static bool Holds(this AwareMask mask, AwareStage stage) => ((int)mask & (int)stage) != 0;
}
