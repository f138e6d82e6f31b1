namespace Corvane.Engine;

public readonly record struct DisplayMode(int Width, int Height, bool IsFullScreen);

/// <summary>The screen in pixels, counted from its lower-left corner.</summary>
public static class DisplayFacts
{
    private const int LARGEST_SIDE = 16384;

    private static readonly PlayLocal<DisplayMode> s_Mode = new(() => new DisplayMode(1280, 720, false));

    /// <summary>
    /// The game asks for a mode here; a window follows it after the frame and writes back what it got.
    /// </summary>
    public static DisplayMode Mode => s_Mode.Value;

    public static int Width => Mode.Width;

    public static int Height => Mode.Height;

    public static Vector2 Size => new(Width, Height);

    public static void SetResolution(int width, int height, bool fullScreen) =>
        s_Mode.Value =
            new DisplayMode(Math.Clamp(width, 1, LARGEST_SIDE), Math.Clamp(height, 1, LARGEST_SIDE), fullScreen);
}
