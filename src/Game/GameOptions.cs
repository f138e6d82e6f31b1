namespace Thicket.Game;

public sealed record GameOptions
{
    public string Scene { get; init; } = "title";

    /// <summary>
    /// By default the nearest "content" folder at or above the program, so a clone plays its own files.
    /// </summary>
    public string ContentFolder { get; init; } = FindContent();

    public int Seed { get; init; }

    /// <summary>
    /// How long the run lasts, in frames of <see cref="GameRun.FRAME"/>; without a value it has no end.
    /// </summary>
    public double? Seconds { get; init; }

    private static string FindContent()
    {
        const string NAME = "content";
        for (DirectoryInfo? folder = new(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            if (Directory.Exists(Path.Join(folder.FullName, NAME, "scenes"))) return Path.Join(folder.FullName, NAME);
        }

        return NAME;
    }
}
