namespace Corvane.Engine;

/// <summary>
/// The object that the player steers, kept where code that knows no characters can ask after it; none when nobody
/// plays. The characters keep it up to date.
/// </summary>
public static class SteeredObject
{
    private static readonly PlayLocal<SceneObject?> s_Current = new(() => null);

    public static SceneObject? Current { get => s_Current.Value.IfPresent(); set => s_Current.Value = value; }

    /// <summary>Whether the player wants it to move: by stick, key or tap alike.</summary>
    public static bool IsMoving => Current?.Find<ISteered>() is { IsMoving: true };
}

/// <summary>The part of an object that the player steers.</summary>
public interface ISteered
{
    /// <summary>Whether the player wants the object to move now.</summary>
    bool IsMoving { get; }
}
