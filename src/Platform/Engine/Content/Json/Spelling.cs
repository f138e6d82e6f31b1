namespace Corvane.Engine;

internal static class Spelling
{
    private const int LONGEST_WORD = 200;
    private const int MOST_LISTED = 16;

    /// <summary>A text as a message quotes it: on one line, and cut short when it is long.</summary>
    public static string Cut(string text)
    {
        const int LONGEST_QUOTE = 80;
        string line = text.Length > LONGEST_QUOTE ? $"{text[..LONGEST_QUOTE]}..." : text;
        return line.Contains('\n') || line.Contains('\r') ? line.Replace("\r", "\\r").Replace("\n", "\\n") : line;
    }

    /// <summary>
    /// A remark in brackets with the known word that was probably meant, or all of them if they are few.
    /// </summary>
    public static string Hint(string word, IEnumerable<string> known)
    {
        string[] words = [.. known.Distinct()];
        if (words.Length == 0 || word.Length > LONGEST_WORD) return "";

        string nearest = words.MinBy(other => Distance(word, other))!;
        if (Distance(word, nearest) <= Math.Max(2, word.Length / 4)) return $" (did you mean \"{nearest}\"?)";

        return words.Length <= MOST_LISTED ? $" (known: {string.Join(", ", words)})" : "";
    }

    /// <summary>How many letters must be added, dropped or changed, whatever their case.</summary>
    private static int Distance(string from, string to)
    {
        int[] row = [.. Enumerable.Range(0, to.Length + 1)];
        foreach (char letter in from)
        {
            int diagonal = row[0]++;
            for (int i = 1; i <= to.Length; i++)
            {
                int changed = diagonal + (char.ToUpperInvariant(letter) == char.ToUpperInvariant(to[i - 1]) ? 0 : 1);
                diagonal = row[i];
                row[i] = Math.Min(changed, Math.Min(row[i], row[i - 1]) + 1);
            }
        }

        return row[^1];
    }
}
