using System.Globalization;

namespace Thicket.Desktop.Tests;

/// <summary>
/// The real program in a real window on a screen of its own, played with real input events. Places are pixels from
/// the window's upper-left corner. Input returns at once: follow it with <see cref="Await"/>, never with a sleep.
/// </summary>
internal sealed class GameWindow : IDisposable
{
    private readonly VirtualScreen m_Screen = new();
    private readonly string m_Id = "";

    public GameWindow(params string[] arguments)
    {
        Game = Child.Game(arguments, m_Screen.Display);
        try
        {
            string[] found = [];
            Until(() => (found = m_Screen.Do("search --onlyvisible --name ^Thicket$")).Length > 0, () => "a window");
            m_Id = found[0];
            m_Screen.Do($"windowfocus {m_Id}");
        }
        catch
        {
            Dispose();
            throw;
        }
    }

    public Child Game { get; }

    public Shot Capture()
    {
        Dictionary<string, int> place = m_Screen.Do($"getwindowgeometry --shell {m_Id}")
            .Select(line => line.Split('='))
            .ToDictionary(pair => pair[0], pair => int.Parse(pair[1], CultureInfo.InvariantCulture));
        Assert.True(place.Count > 0, $"The window is gone.\n{Game}");
        return m_Screen.Capture(place["X"], place["Y"], place["WIDTH"], place["HEIGHT"]);
    }

    /// <summary>Waits until the window shows something, and returns that picture.</summary>
    public Shot Await(string what, Func<Shot, bool> shows)
    {
        Shot shot = null!;
        Until(() => shows(shot = Capture()), () => $"{what}, in {shot.Keep("failure")}");
        return shot;
    }

    public void MoveMouse(int x, int y) => m_Screen.Do($"mousemove --window {m_Id} {x} {y}");

    /// <summary>Down and up at once, so most often within one frame.</summary>
    /// <param name="button">1 is the left one and 3 the right.</param>
    public void Click(int x, int y, int button = 1) => m_Screen.Do($"mousemove --window {m_Id} {x} {y} click {button}");

    public void HoldMouse(int button = 1) => m_Screen.Do($"mousedown {button}");

    public void ReleaseMouse(int button = 1) => m_Screen.Do($"mouseup {button}");

    /// <param name="key">As X names it: "w", "space", "Return".</param>
    public void Strike(string key) => m_Screen.Do($"key --delay 0 {key}");

    public void HoldKey(string key) => m_Screen.Do($"keydown {key}");

    public void ReleaseKey(string key) => m_Screen.Do($"keyup {key}");

    public void Resize(int width, int height) =>
        m_Screen.Do($"windowmove {m_Id} 0 0 windowsize {m_Id} {width} {height}");

    /// <summary>Gives the focus to the desktop behind the window.</summary>
    public void LoseFocus() => m_Screen.Do("search --maxdepth 0 --name .* windowfocus");

    public void Dispose()
    {
        Game.Dispose();
        m_Screen.Dispose();
    }

    private void Until(Func<bool> test, Func<string> what) => Patience.Until(
        () =>
        {
            Assert.False(Game.HasEnded, $"The game has ended.\n{Game}");
            return test();
        },
        () => $"Waited in vain for {what()}.\n{Game}");
}
