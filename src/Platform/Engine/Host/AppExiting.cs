namespace Corvane.Engine;

public static class AppExiting
{
    /// <summary>True while the last objects are destroyed, when nothing is worth unsubscribing or creating.</summary>
    public static bool IsSet { get; internal set; }
}
