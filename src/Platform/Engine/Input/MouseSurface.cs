namespace Corvane.Engine;

public static class MouseSurface
{
    private static readonly PlayLocal<Vector2?> s_Position = new(() => null);

    /// <summary>True once the host has reported a position.</summary>
    public static bool IsPresent => s_Position.Value is not null;

    /// <summary>In screen pixels.</summary>
    public static Vector2 Position => s_Position.Value.GetValueOrDefault();

    internal static void MoveTo(Vector2 position) => s_Position.Value = position;
}
