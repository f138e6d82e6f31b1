namespace Corvane.Engine;

/// <summary>The keys and mouse buttons that are held. They press the buttons bound to them.</summary>
internal static class KeySurface
{
    private static readonly PlayLocal<List<Shortcut>> s_Held = new(() => []);

    public static void Press(Shortcut shortcut)
    {
        if (s_Held.Value.Contains(shortcut)) return;

        s_Held.Value.Add(shortcut);
        UiButton.PressAll(shortcut);
    }

    public static void Release(Shortcut shortcut, bool isCancelled = false)
    {
        if (s_Held.Value.Remove(shortcut)) UiButton.ReleaseAll(shortcut, isCancelled);
    }

    public static void CancelAll()
    {
        while (s_Held.Value is [.., var last]) Release(last, isCancelled: true);
    }
}
