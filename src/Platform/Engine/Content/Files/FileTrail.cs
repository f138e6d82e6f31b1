namespace Corvane.Engine;

/// <summary>The files being read, each for the one before it. Refuses a file that needs itself.</summary>
internal sealed class FileTrail
{
    private const int LONGEST = 24;

    private readonly List<string> m_Paths = [];

    /// <summary>Keeps a file on the trail for the length of a <c>using</c>.</summary>
    public Visit Enter(string path, ContentPlace from)
    {
        if (m_Paths.IndexOf(path) is >= 0 and var first)
        {
            throw from.Fault($"reference cycle: {string.Join(" -> ", m_Paths[first..])} -> {path}");
        }

        if (m_Paths.Count == LONGEST) throw from.Fault($"files are nested deeper than {LONGEST} levels");

        m_Paths.Add(path);
        return new Visit(m_Paths);
    }

    public readonly ref struct Visit(List<string> paths)
    {
        public void Dispose() => paths.RemoveAt(paths.Count - 1);
    }
}
