using Corvane.Navigation;

namespace Thicket.Game;

/// <summary>
/// Writes the navigation that the scenes of the content bake, to be kept with it, so that a scene need not bake as it
/// loads. It needs a running play.
/// </summary>
public static class KeptNavigation
{
    /// <summary>Where the file lives, from the root of the repository.</summary>
    public const string FILE = $"content/{KeptBakes.PATH}";

    /// <summary>The command that writes the file again, from the root of the repository.</summary>
    public const string COMMAND =
        "THICKET_WRITE_NAVIGATION=1 dotnet test tests/Game -c Release --filter KeptNavigation";

    /// <summary>The kept file as the code bakes it now, from every scene in turn, by name.</summary>
    public static byte[] Write()
    {
        string folder = new GameOptions().ContentFolder;
        ContentLibrary.Open(folder, GameRun.Assemblies);
        var bakes = new KeptBakes();
        IEnumerable<string> scenes = Directory.EnumerateFiles(Path.Join(folder, "scenes"), "*.json")
            .Select(file => Path.GetFileNameWithoutExtension(file))
            .Order(StringComparer.Ordinal);
        foreach (string scene in scenes)
        {
            SceneLoader.LoadOrThrow(scene);
            bakes.TakeScene();
        }

        return bakes.Write();
    }
}
