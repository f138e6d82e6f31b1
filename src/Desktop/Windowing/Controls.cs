using Raylib_cs;

namespace Thicket.Desktop;

/// <summary>Hands mouse and keyboard to the <see cref="InputFeed"/>. The left button is also a finger.</summary>
internal sealed class Controls
{
    private const int FINGER = 0;

    // Raylib has the same names for both.
    private static readonly Dictionary<KeyboardKey, KeyId> s_Keys = Pair<KeyboardKey, KeyId>();
    private static readonly Dictionary<MouseButton, MouseButtonId> s_Buttons = Pair<MouseButton, MouseButtonId>();

    private readonly HashSet<KeyId> m_HeldKeys = [];
    private readonly HashSet<MouseButtonId> m_HeldButtons = [];
    private readonly List<ButtonChange> m_Changes = [];
    private Vector2 m_Pointer;
    private bool m_HasFocus = true;

    public void Poll()
    {
        m_Changes.Clear();
        if (OperatingSystem.IsLinux()) X11.PeekButtons(m_Changes);
        Raylib.PollInputEvents();

        // Comes first, so that the releases which follow a loss of focus click nothing.
        if (m_HasFocus && !Raylib.IsWindowFocused()) InputFeed.LiftAll();
        m_HasFocus = Raylib.IsWindowFocused();

        PollMouse();
        PollKeys();
    }

    private static Dictionary<TTheirs, TOurs> Pair<TTheirs, TOurs>()
        where TTheirs : struct, Enum
        where TOurs : struct, Enum => Enum.GetValues<TOurs>().ToDictionary(ours => Enum.Parse<TTheirs>($"{ours}"));

    private void PollMouse()
    {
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

            Set(key, isDown: false);
            Set(key, isDown: true);
        }

        foreach ((KeyboardKey theirs, KeyId ours) in s_Keys) Set(ours, Raylib.IsKeyDown(theirs));
    }

    private void MoveTo(Vector2 windowPoint)
    {
        if (windowPoint == m_Pointer) return;

        m_Pointer = windowPoint;
        InputFeed.MouseMove(Spaces.ToScreen(m_Pointer));
        if (m_HeldButtons.Contains(MouseButtonId.Left)) InputFeed.FingerMove(FINGER, Spaces.ToScreen(m_Pointer));
    }

    private void Set(KeyId key, bool isDown)
    {
        if (isDown ? m_HeldKeys.Add(key) : m_HeldKeys.Remove(key)) InputFeed.Key(key, isDown);
    }

    private void Set(MouseButtonId button, bool isDown)
    {
        if (!(isDown ? m_HeldButtons.Add(button) : m_HeldButtons.Remove(button))) return;

        InputFeed.MouseButton(button, isDown);
        if (button != MouseButtonId.Left) return;

        if (isDown) InputFeed.FingerDown(FINGER, Spaces.ToScreen(m_Pointer));
        else InputFeed.FingerUp(FINGER);
    }
}
