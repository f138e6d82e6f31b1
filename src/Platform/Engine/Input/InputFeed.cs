namespace Corvane.Engine;

/// <summary>
/// Where the host hands input in. Events wait for the start of the next frame and then arrive in order, so a press
/// and its release within one frame both count. Positions are screen pixels from the lower-left corner. Only
/// fingers press widgets and tap the world: a host with a mouse plays a finger for it.
/// </summary>
public static class InputFeed
{
    private static readonly PlayLocal<Queue<Entry>> s_Waiting = new(() => new Queue<Entry>());

    private enum Kind
    {
        FingerDown,
        FingerMove,
        FingerUp,
        MouseMove,
        Press,
        Release,
        LiftAll,
    }

    /// <summary>The id is the host's own name for the finger, good until it lifts.</summary>
    public static void FingerDown(int id, Vector2 position) => Add(new Entry(Kind.FingerDown, id, position));

    public static void FingerMove(int id, Vector2 position) => Add(new Entry(Kind.FingerMove, id, position));

    public static void FingerUp(int id) => Add(new Entry(Kind.FingerUp, id));

    public static void MouseMove(Vector2 position) => Add(new Entry(Kind.MouseMove, Position: position));

    public static void MouseButton(MouseButtonId button, bool isDown) => Add(new Shortcut(Button: button), isDown);

    public static void Key(KeyId key, bool isDown) => Add(new Shortcut(key), isDown);

    /// <summary>Lets go of every finger, key and mouse button, with no tap or click coming of it.</summary>
    public static void LiftAll() => Add(new Entry(Kind.LiftAll));

    internal static void Deliver()
    {
        UiCanvas.FitScreen();
        Fingers.Current.BeginFrame();
        Queue<Entry> waiting = s_Waiting.Value;
        for (int count = waiting.Count; count > 0; count--) Deliver(waiting.Dequeue());
    }

    private static void Add(Shortcut shortcut, bool isDown) =>
        Add(new Entry(isDown ? Kind.Press : Kind.Release, Shortcut: shortcut));

    private static void Add(Entry entry)
    {
        if (float.IsFinite(entry.Position.X + entry.Position.Y)) s_Waiting.Value.Enqueue(entry);
    }

    private static void Deliver(Entry entry)
    {
        switch (entry.Kind)
        {
            case Kind.FingerDown: Fingers.Current.Down(entry.Finger, entry.Position); break;
            case Kind.FingerMove: Fingers.Current.Move(entry.Finger, entry.Position); break;
            case Kind.FingerUp: Fingers.Current.Up(entry.Finger); break;
            case Kind.MouseMove: MouseSurface.MoveTo(entry.Position); break;
            case Kind.Press: KeySurface.Press(entry.Shortcut); break;
            case Kind.Release: KeySurface.Release(entry.Shortcut); break;
            case Kind.LiftAll:
                Fingers.Current.CancelAll();
                KeySurface.CancelAll();
                break;
        }
    }

    private readonly record struct Entry(
        Kind Kind, int Finger = 0, Vector2 Position = default, Shortcut Shortcut = default);
}
