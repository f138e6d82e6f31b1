using System.Reflection;

namespace Corvane.Testing;

public sealed partial class TestWorld
{
    private static readonly Assembly[] s_Assemblies =
    [
        .. Directory.EnumerateFiles(AppContext.BaseDirectory, "*.dll")
            .Select(file => Path.GetFileNameWithoutExtension(file))
            .Where(name => name.Split('.')[0] is "Corvane" or "Thicket")
            .Order(StringComparer.Ordinal)
            .Select(Assembly.Load),
    ];

    /// <summary>The test project's own content, which every new world opens.</summary>
    public static string Fixtures { get; } = Path.Join(AppContext.BaseDirectory, "Fixtures");

    /// <summary>Opens another folder as content. It may name any of our classes, those of the tests included.</summary>
    public void Open(string folder) => ContentLibrary.Open(folder, s_Assemblies);

    public void Load(string scene) => SceneLoader.LoadOrThrow(scene);

    /// <summary>The first object with a name, active or not.</summary>
    public SceneObject Find(string name) =>
        Scene.Objects().FirstOrDefault(item => item.Name == name)
        ?? throw new KeyNotFoundException($"No object is called {name}.");

    /// <summary>Reads one object and puts it into the scene.</summary>
    public SceneObject Build(string json)
    {
        SceneObject item = ContentLibrary.ReadObject(json);
        item.EnterScene();
        return item;
    }

    public T Read<T>(string json) => ContentLibrary.Read<T>(json);
}
