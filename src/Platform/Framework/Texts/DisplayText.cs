/*
 * Builds the words that titles and summaries show, from values through Of and from identifiers
 * through HumanizeText, with one shared text for a value that is absent.
 */
using System.Text;

namespace Corvane.Framework;

/// <summary>How values read in titles and summaries.</summary>
public static class DisplayText
{
    public const string NONE = "(none)";

    public static string Of(object? value) => value switch
    {
        EngineObject item => item.IsPresent() ? item.Name : NONE,
        Vector3 vector => $"({vector.X}, {vector.Y}, {vector.Z})",
        _ => value?.ToString() ?? NONE,
    };

    /// <summary>Turns "reloadRifle" or "reload-rifle" into "Reload Rifle".</summary>
    public static string HumanizeText(string name)
    {
        var words = new StringBuilder();
        // Starting as a gap makes the first letter open a word, so it is capitalised.
        char previous = ' ';
        foreach (char letter in name)
        {
            if (!IsGap(letter))
            {
                // Only a capital right after a lower-case letter splits, so "HTTPServer" stays
                // whole.
                bool startsWord = IsGap(previous) || (char.IsUpper(letter) && char.IsLower(previous));
                if (startsWord && words.Length > 0) words.Append(' ');
                words.Append(startsWord ? char.ToUpperInvariant(letter) : letter);
            }

            // Gaps are remembered though not written, so "a--b" gives "A B" with one space.
            previous = letter;
        }

        return words.ToString();
    }

    private static bool IsGap(char letter) => letter is ' ' or '-' or '_';
}
