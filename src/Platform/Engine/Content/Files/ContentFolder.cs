namespace Corvane.Engine;

/// <summary>
/// The files below one folder, each parsed once. No path leads out of it, be it by ".." or by a link.
/// </summary>
internal sealed class ContentFolder(string folder)
{
    public const string EXTENSION = ".json";

    private const int LARGEST_FILE = 16 << 20;

    private readonly string m_Root = Path.TrimEndingDirectorySeparator(Path.GetFullPath(folder));
    private readonly Dictionary<string, ContentNode> m_Parsed = [];
    private readonly FileTrail m_Includes = new();

    public ContentPlace PlaceOf(string path) => new($"{Path.GetFileName(m_Root)}/{path}");

    /// <param name="from">Who asks for the file, and is blamed when it cannot be had.</param>
    public ContentNode Parse(string path, ContentPlace from)
    {
        if (m_Parsed.TryGetValue(path, out ContentNode? parsed)) return parsed;

        using var visit = m_Includes.Enter(path, from);
        return m_Parsed[path] = ContentParser.Parse(ReadBytes(path, from), PlaceOf(path).File, this);
    }

    /// <summary>The bytes of a file that is not parsed; none when there is no such file.</summary>
    public byte[]? ReadIfPresent(string path, ContentPlace from) =>
        Locate(path, from).Exists ? ReadBytes(path, from) : null;

    private byte[] ReadBytes(string path, ContentPlace from)
    {
        try
        {
            FileInfo file = Locate(path, from);
            string quoted = Spelling.Cut(path);
            if (!file.Exists) throw from.Fault($"there is no file \"{quoted}\"{Spelling.Hint(path, Beside(file))}");
            if (file.Length > LARGEST_FILE) throw from.Fault($"\"{path}\" is larger than {LARGEST_FILE >> 20} MB");

            // A pipe or a device has no length either, and opening one could wait for ever.
            return file.Length == 0 ? [] : File.ReadAllBytes(file.FullName);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw from.Fault($"\"{Spelling.Cut(path)}\" cannot be read: {exception.Message}", exception);
        }
    }

    private FileInfo Locate(string path, ContentPlace from)
    {
        string quoted = Spelling.Cut(path);
        var file = new FileInfo(m_Root);
        foreach (string step in path.Split('/'))
        {
            if (step is "" or "." or ".." || step.AsSpan().ContainsAny('\\', ':', '\0'))
            {
                throw from.Fault(
                    $"expected a path inside the content folder, like \"clips/run.json\", not \"{quoted}\"");
            }

            file = new FileInfo(Path.Join(file.FullName, step));
            if (file.LinkTarget is not null)
            {
                throw from.Fault($"expected a path inside the content folder, but \"{quoted}\" follows a link");
            }
        }

        return file;
    }

    private IEnumerable<string> Beside(FileInfo missing) => missing.Directory is { Exists: true } directory
        ? directory.EnumerateFiles($"*{EXTENSION}")
            .Select(file => Path.GetRelativePath(m_Root, file.FullName).Replace('\\', '/'))
            .Order(StringComparer.Ordinal)
        : [];
}
