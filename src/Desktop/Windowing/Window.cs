using Raylib_cs;

namespace Thicket.Desktop;

/// <summary>The game's window. Closing it frees everything that was put on the graphics card.</summary>
internal sealed class Window : IDisposable
{
    private const string TITLE = "Thicket";

    /// <summary>A desktop takes a moment to resize a window, and may never do it.</summary>
    private const double SECONDS_TO_COMPLY = 1;

    private DisplayMode m_Agreed = DisplayFacts.Mode with { IsFullScreen = false };
    private double m_Deadline;

    /// <exception cref="HostException">There is no display to open it on.</exception>
    public Window(bool waitsForMonitor)
    {
        if (OperatingSystem.IsLinux() && X11.FindFault() is { } fault)
        {
            throw new HostException($"Cannot open a window: {fault}. Use --headless to run without one.");
        }

        Raylib.SetTraceLogLevel(TraceLogLevel.Error);
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | (waitsForMonitor ? ConfigFlags.VSyncHint : 0));
        Raylib.InitWindow(m_Agreed.Width, m_Agreed.Height, TITLE);
        Raylib.SetExitKey(KeyboardKey.Null);
    }

    public static bool IsClosing => Raylib.WindowShouldClose();

    public static void Present() => Raylib.SwapScreenBuffer();

    /// <summary>
    /// Follows a mode that the game has asked for, and otherwise tells the game the size the window has.
    /// </summary>
    public void AgreeWithGame()
    {
        DisplayMode asked = DisplayFacts.Mode;
        if (asked.IsFullScreen != m_Agreed.IsFullScreen) Raylib.ToggleBorderlessWindowed();
        if (asked != m_Agreed && !asked.IsFullScreen)
        {
            Raylib.SetWindowSize(asked.Width, asked.Height);
            m_Deadline = Raylib.GetTime() + SECONDS_TO_COMPLY;
        }

        var actual = new DisplayMode(Raylib.GetScreenWidth(), Raylib.GetScreenHeight(), asked.IsFullScreen);
        if (actual == asked) m_Deadline = 0;
        if (Raylib.GetTime() > m_Deadline && !Raylib.IsWindowMinimized())
        {
            DisplayFacts.SetResolution(actual.Width, actual.Height, actual.IsFullScreen);
        }

        m_Agreed = DisplayFacts.Mode;
    }

    public void Dispose() => Raylib.CloseWindow();
}
