/*
 * Copies each shipped text into a temporary folder on construction, lets tests overwrite files
 * there through Write, and deletes the whole folder on disposal.
 */
namespace Thicket.Game.Tests;

/// <summary>The shipped content in a scratch folder, where a test may rewrite it.</summary>
internal sealed class ContentCopy : IDisposable
{
    private readonly DirectoryInfo m_Scratch = Directory.CreateTempSubdirectory("thicket-");

    public ContentCopy()
    {
        foreach ((string file, string text) in Shipped.Texts) Write(file, text);
    }

    public string Folder => Path.Join(m_Scratch.FullName, "content");

    public void Write(string file, string text)
    {
        string path = Path.Join(Folder, file);
        // A file name may include subfolders, and WriteAllText does not create them.
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, text);
    }

    public void Dispose() => m_Scratch.Delete(recursive: true);
}
