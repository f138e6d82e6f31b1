namespace Corvane.Engine;

/// <summary>What the host tells the game about the application, and the frame rate the game asks of it.</summary>
public static class AppFacts
{
    private static readonly PlayLocal<string> s_Version =
        new(() => typeof(AppFacts).Assembly.GetName().Version!.ToString(3));
    private static readonly PlayLocal<int> s_TargetFrameRate = new(() => 60);
    private static readonly PlayLocal<bool> s_IsMobile = new(() => false);
    private static readonly PlayLocal<bool> s_IsEditor = new(() => false);
    private static readonly PlayLocal<bool> s_IsQuitAsked = new(() => false);
    private static readonly PlayLocal<bool> s_IsDrawn = new(() => true);

    public static string Version { get => s_Version.Value; set => s_Version.Value = value; }

    /// <summary>Frames per second; 0 or less means as fast as possible.</summary>
    public static int TargetFrameRate { get => s_TargetFrameRate.Value; set => s_TargetFrameRate.Value = value; }

    public static bool IsMobile { get => s_IsMobile.Value; set => s_IsMobile.Value = value; }

    /// <summary>Whether an authoring tool hosts the game.</summary>
    public static bool IsEditor { get => s_IsEditor.Value; set => s_IsEditor.Value = value; }

    /// <summary>
    /// Whether the host draws the frames. One that runs without a window draws none, and what only changes how the
    /// frames look may then be left undone.
    /// </summary>
    public static bool IsDrawn { get => s_IsDrawn.Value; set => s_IsDrawn.Value = value; }

    /// <summary>Whether the game has asked to be closed; the host closes it once the frame is over.</summary>
    public static bool IsQuitAsked => s_IsQuitAsked.Value;

    public static void Quit() => s_IsQuitAsked.Value = true;
}
