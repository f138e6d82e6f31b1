/*
 * Turns the input state that Raylib reports into single changes for the game. Poll runs once a
 * frame and gathers clicks, pointer and keys. They pass through the Set methods, which compare
 * them with the held sets and forward only what changed, so the same state may be reported
 * repeatedly. The held keys then give the walking direction for the played fingers.
 */
using Raylib_cs;

namespace Thicket.Desktop;

/// <summary>
/// Hands mouse and keyboard to the <see cref="InputFeed"/>, as themselves and as <see cref="PlayedFingers"/>.
/// </summary>
internal sealed class Controls
{
    // Raylib has the same names for both.
    private static readonly Dictionary<KeyboardKey, KeyId> s_Keys = Pair<KeyboardKey, KeyId>();
    private static readonly Dictionary<MouseButton, MouseButtonId> s_Buttons = Pair<MouseButton, MouseButtonId>();

    private readonly HashSet<KeyId> m_HeldKeys = [];
    private readonly HashSet<MouseButtonId> m_HeldButtons = [];
    private readonly List<ButtonChange> m_Changes = [];
    private readonly PlayedFingers m_Fingers = new();
    private Vector2 m_Pointer;
    private bool m_HasFocus = true;

    public void Poll()
    {
        m_Changes.Clear();
        // Has to come before PollInputEvents, which takes the waiting events off the queue.
        if (OperatingSystem.IsLinux()) X11.PeekButtons(m_Changes);
        Raylib.PollInputEvents();

        // Comes first, so that the releases which follow a loss of focus click nothing.
        if (m_HasFocus && !Raylib.IsWindowFocused()) m_Fingers.LiftAll();
        m_HasFocus = Raylib.IsWindowFocused();

        PollMouse();
        PollKeys();
        var walk = new Vector2(
            Held(KeyId.D, KeyId.Right) - Held(KeyId.A, KeyId.Left),
            Held(KeyId.W, KeyId.Up) - Held(KeyId.S, KeyId.Down));
        // Opposite keys cancel: D with A gives 0 across. D with W gives (1, 1), not scaled to
        // length 1.
        m_Fingers.Update(walk, Raylib.GetMouseWheelMoveV().Y);
    }

    /// <summary>
    /// Pairs by name, so a name in TOurs that TTheirs lacks makes Enum.Parse throw.
    /// </summary>
    private static Dictionary<TTheirs, TOurs> Pair<TTheirs, TOurs>()
        where TTheirs : struct, Enum
        where TOurs : struct, Enum => Enum.GetValues<TOurs>().ToDictionary(ours => Enum.Parse<TTheirs>($"{ours}"));

    private int Held(KeyId letter, KeyId arrow) => m_HeldKeys.Contains(letter) || m_HeldKeys.Contains(arrow) ? 1 : 0;

    private void PollMouse()
    {
        // Replays each click where it happened. The polled state afterwards settles what is still
        // down.
        foreach (ButtonChange change in m_Changes)
        {
            MoveTo(change.Position);
            Set(change.Button, change.IsDown);
        }

        MoveTo(Raylib.GetMousePosition());
        foreach ((MouseButton theirs, MouseButtonId ours) in s_Buttons) Set(ours, Raylib.IsMouseButtonDown(theirs));
    }

    private void PollKeys()
    {
        // The queue also has the strokes that were over before this frame.
        for (int code; (code = Raylib.GetKeyPressed()) != 0;)
        {
            if (!s_Keys.TryGetValue((KeyboardKey)code, out KeyId key)) continue;

            // A key already held is released first, so that a second stroke within the frame
            // counts as a new press. For other keys this does nothing.
            Set(key, isDown: false);
            Set(key, isDown: true);
        }

        foreach ((KeyboardKey theirs, KeyId ours) in s_Keys) Set(ours, Raylib.IsKeyDown(theirs));
    }

    private void MoveTo(Vector2 windowPoint)
    {
        Vector2 point = Spaces.ToScreen(windowPoint);
        if (point != m_Pointer) m_Fingers.MoveMouse(m_Pointer = point);
    }

    private void Set(KeyId key, bool isDown)
    {
        // Add and Remove return true only when the set changes.
        if (isDown ? m_HeldKeys.Add(key) : m_HeldKeys.Remove(key)) InputFeed.Key(key, isDown);
    }

    private void Set(MouseButtonId button, bool isDown)
    {
        if (!(isDown ? m_HeldButtons.Add(button) : m_HeldButtons.Remove(button))) return;

        InputFeed.MouseButton(button, isDown);
        if (button == MouseButtonId.Left) m_Fingers.SetLeftButton(isDown);
    }
}
