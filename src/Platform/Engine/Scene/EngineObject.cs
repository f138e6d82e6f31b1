using System.Diagnostics.CodeAnalysis;

namespace Corvane.Engine;

/// <summary>Anything with an identity: scene objects, their components and assets.</summary>
public abstract class EngineObject
{
    private static int s_LastId;

    /// <summary>Unique within one play, never 0, and still readable after destruction.</summary>
    public int InstanceId { get; } = ++s_LastId;

    public virtual string Name { get; set; } = "";

    internal bool IsDestroyed { get; set; }

    public override string ToString() => Name;

    public sealed override int GetHashCode() => InstanceId;

    internal static void RestartIds() => s_LastId = 0;
}

public static class Presence
{
    /// <summary>Whether the reference is assigned and its object has not been destroyed.</summary>
    public static bool IsPresent([NotNullWhen(true)] this EngineObject? item) => item is { IsDestroyed: false };

    /// <summary>The object itself, or none once it is destroyed, for use with <c>?.</c> and <c>??</c>.</summary>
    public static T? IfPresent<T>(this T? item)
        where T : EngineObject => item.IsPresent() ? item : null;
}
