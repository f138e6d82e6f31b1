namespace Corvane.Framework;

/// <summary>The upright world plane that a character cannot walk out of.</summary>
public enum PlaneLock
{
    None,
    XY,
    YZ,
}
