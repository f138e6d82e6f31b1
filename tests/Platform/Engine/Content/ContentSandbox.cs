/*
 * Gives each test a TestWorld that reads from a temporary folder, which Put and PutScene fill and
 * Dispose deletes.
 */
namespace Corvane.Engine.Tests;

/// <summary>A world whose content is a temporary folder that the test writes.</summary>
public abstract class ContentSandbox : IDisposable
{
    /// <summary>
    /// Property initialisers run before this body, so World and Outside already exist here.
    /// </summary>
    protected ContentSandbox() => World.Open(Folder);

    protected TestWorld World { get; } = new();

    /// <summary>
    /// The parent of the content folder, so a test can place files that content must not reach.
    /// </summary>
    protected string Outside { get; } = Directory.CreateTempSubdirectory("content-test").FullName;

    protected string Folder => Path.Join(Outside, "content");

    public void Dispose()
    {
        Directory.Delete(Outside, recursive: true);
        World.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>Lets a table of cases use single quotes.</summary>
    protected static string Json(string text) => text.Replace('\'', '"');

    protected void Put(string path, string json)
    {
        string file = Path.Join(Folder, path);
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllText(file, Json(json));
    }

    /// <summary>
    /// Takes the inside of the list: one object or several, separated by commas.
    /// </summary>
    protected void PutScene(string name, string objects) =>
        Put($"scenes/{name}.json", $"{{ 'objects': [ {objects} ] }}");

    protected Sample SampleOn(string name) => World.Find(name).Find<Sample>()!;
}
