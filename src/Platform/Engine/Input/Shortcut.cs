/*
 * Names keys and mouse buttons, and wraps one of either in a value that can be tested against
 * lists of both.
 */
namespace Corvane.Engine;

public enum KeyId
{
    A, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
    Zero, One, Two, Three, Four, Five, Six, Seven, Eight, Nine,
    Up, Down, Left, Right,
    Space, Enter, Escape, Tab, LeftShift, LeftControl,
}

public enum MouseButtonId
{
    Left,
    Right,
    Middle,
}

/// <summary>A key or a mouse button.</summary>
internal readonly record struct Shortcut(KeyId? Key = null, MouseButtonId? Button = null)
{
    /// <summary>
    /// A set key decides alone; the buttons are searched only when there is none.
    /// </summary>
    public bool IsAmong(KeyId[] keys, MouseButtonId[] buttons) =>
        Key is { } key ? Array.IndexOf(keys, key) >= 0 : Array.IndexOf(buttons, Button.GetValueOrDefault()) >= 0;
}
