namespace Corvane.Engine;

/// <summary>
/// Swaps the scene for one from the content's "scenes" folder, which is read whole before anything changes.
/// </summary>
public static class SceneLoader
{
    private const string OBJECTS_KEY = "objects";

    private static readonly PlayLocal<string> s_CurrentName = new(() => "");
    private static readonly PlayLocal<Action<string>?> s_Refused = new(() => null);

    /// <summary>Raised with the message when <see cref="Load"/> refuses a scene. Its listeners last for one play.</summary>
    public static event Action<string> Refused
    {
        add => s_Refused.Value += value;
        remove => s_Refused.Value -= value;
    }

    /// <summary>The scene that was last loaded; empty before the first.</summary>
    internal static string CurrentName => s_CurrentName.Value;

    /// <summary>For the running game: bad content logs one error, and the game goes on as it was.</summary>
    public static void Load(string name)
    {
        try
        {
            LoadOrThrow(name);
        }
        catch (ContentException exception)
        {
            AppLog.Error(exception.Message);
            s_Refused.Value?.Invoke(exception.Message);
        }
    }

    /// <summary>
    /// For the host, which has no game to go on with: bad content throws a <see cref="ContentException"/>.
    /// </summary>
    public static void LoadOrThrow(string name)
    {
        string path = $"scenes/{name}{ContentFolder.EXTENSION}";
        ContentPlace place = ContentLibrary.Store.Folder.PlaceOf(path);
        List<SceneObject> roots = ContentLibrary.Run(
            place, reader => Read(reader, reader.Store.Folder.Parse(path, place)), replacesScene: true);
        s_CurrentName.Value = name;
        Scene.Replace(roots);
    }

    private static List<SceneObject> Read(ContentReader reader, ContentNode scene)
    {
        scene.AllowOnly("a scene", [OBJECTS_KEY]);
        ContentNode objects =
            scene[OBJECTS_KEY] ?? throw scene.Place.Fault($"a scene needs a list of \"{OBJECTS_KEY}\"");

        var builder = new ObjectBuilder(reader);
        var scope = new NameScope();
        List<SceneObject> roots = [];
        foreach (ContentNode node in objects.AsList(OBJECTS_KEY))
        {
            SceneObject root = builder.Outline(node, scope);
            if (IsKept(root) && FindKept(root.Name) is { } kept) reader.StandIns[root] = kept;
            else roots.Add(root);
        }

        builder.FillAll();
        return roots;
    }

    private static bool IsKept(SceneObject root) => root.HideMode.HasFlag(HideMode.NeverUnloaded);

    private static SceneObject? FindKept(string name)
    {
        foreach (SceneObject root in Scene.Roots)
        {
            if (IsKept(root) && root.Name == name) return root;
        }

        return null;
    }
}
