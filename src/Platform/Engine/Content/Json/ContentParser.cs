/*
 * Turns UTF-8 bytes into a ContentNode tree in one forward pass. Parse makes a parser for one
 * file; Advance moves the reader and the current place together, and ReadValue, ReadList and
 * ReadRecord recurse over the tokens. Each of these starts on the first token of its value and
 * ends on the last. An include goes back through ContentFolder.Parse, which keeps parsed files and
 * refuses cycles, so one node may appear in many trees. Syntax errors leave as a ContentException.
 */
using System.Text;
using System.Text.Json;

namespace Corvane.Engine;

/// <summary>Parses JSON with comments and trailing commas, and puts included files in their place.</summary>
internal ref struct ContentParser
{
    private const string INCLUDE_KEY = "$include";
    private const int DEEPEST = 100;
    private const int HEAVIEST = 1_000_000;

    private readonly ReadOnlySpan<byte> m_Bytes;
    private readonly ContentFolder m_Folder;
    private Utf8JsonReader m_Reader;
    private ContentPlace m_Place;
    /// <summary>
    /// The offset in m_Bytes up to which newlines are already counted into m_Place.
    /// </summary>
    private int m_Counted;

    private ContentParser(ReadOnlySpan<byte> bytes, string file, ContentFolder folder)
    {
        // The reader rejects a byte order mark, so it is cut off first. Token offsets and error
        // columns then refer to m_Bytes, not to the bytes passed in.
        m_Bytes = bytes.StartsWith(Encoding.UTF8.Preamble) ? bytes[Encoding.UTF8.Preamble.Length..] : bytes;
        m_Folder = folder;
        m_Place = new ContentPlace(file, 1);
        // The two spare levels let ReadValue refuse deep nesting in its own words before the
        // reader does. The 102nd nested list starts at CurrentDepth 101, which the reader must
        // still accept for the check to see it.
        m_Reader = new Utf8JsonReader(m_Bytes, new JsonReaderOptions
        {
            CommentHandling = JsonCommentHandling.Skip,
            AllowTrailingCommas = true,
            MaxDepth = DEEPEST + 2,
        });
    }

    public static ContentNode Parse(ReadOnlySpan<byte> bytes, string file, ContentFolder folder)
    {
        var parser = new ContentParser(bytes, file, folder);
        try
        {
            if (parser.Advance() == JsonTokenType.None) throw parser.m_Place.Fault("expected a value, but found none");

            ContentNode root = parser.ReadValue();
            // Reads on past the root so that anything but comments and white space after it makes
            // the reader throw.
            parser.Advance();
            return root;
        }
        catch (JsonException exception)
        {
            // The reader counts lines from 0. Its own line is used because m_Place still stands at
            // the last token that was read well.
            var place = new ContentPlace(file, (int)(exception.LineNumber ?? 0) + 1);
            throw place.Fault(parser.Explain(exception), exception);
        }
        catch (InvalidOperationException exception)
        {
            // GetString throws this for bytes that are not valid UTF-8, and by then m_Place is at
            // the text in question.
            throw parser.m_Place.Fault("expected a text in UTF-8", exception);
        }
    }

    /// <summary>What was wrong, in words that quote the file rather than copy it.</summary>
    private readonly string Explain(JsonException exception)
    {
        // For -Infinity the reader may stop at the I; WordAt also looks to the left, so the sign
        // is quoted too.
        string word = WordAt((int)(exception.LineNumber ?? 0), (int)(exception.BytePositionInLine ?? 0));
        string bare = word.TrimStart('+', '-');
        if (bare.Equals("nan", StringComparison.OrdinalIgnoreCase)
            || bare.StartsWith("inf", StringComparison.OrdinalIgnoreCase))
        {
            return $"bad JSON: a number is written in digits, like 1.5, not {Spelling.Cut(word)}";
        }

        // The reader's own words may quote all that follows the fault, newlines included.
        string reason = exception.Message.Split(" LineNumber:")[0];
        return reason.Length > 120 || reason.Contains('\n')
            ? $"bad JSON: expected a value such as true, 1.5 or \"text\", not {Spelling.Cut(word)}"
            : $"bad JSON: {reason}";
    }

    /// <summary>The run of letters, digits and signs around a place, as a message may quote it.</summary>
    private readonly string WordAt(int line, int column)
    {
        // Both line and column count from 0, and the column is in bytes. Bytes above 127 count as
        // part of a word, so that a character of several bytes is not cut. With no word at that
        // place the result is empty.
        ReadOnlySpan<byte> rest = m_Bytes;
        for (int i = 0; i < line && rest.IndexOf((byte)'\n') is >= 0 and var newline; i++) rest = rest[(newline + 1)..];
        if (rest.IndexOf((byte)'\n') is >= 0 and var stop) rest = rest[..stop];

        int start = Math.Min(column, rest.Length);
        while (start > 0 && IsWordByte(rest[start - 1])) start--;
        int finish = start;
        while (finish < rest.Length && IsWordByte(rest[finish])) finish++;
        return Encoding.UTF8.GetString(rest[start..finish]);

        static bool IsWordByte(byte part) => part > 127 || char.IsAsciiLetterOrDigit((char)part) || part is (byte)'+'
            or (byte)'-' or (byte)'.' or (byte)'_';
    }

    private JsonTokenType Advance()
    {
        if (!m_Reader.Read()) return JsonTokenType.None;

        int start = (int)m_Reader.TokenStartIndex;
        m_Place = m_Place with { Line = m_Place.Line + m_Bytes[m_Counted..start].Count((byte)'\n') };
        m_Counted = start;
        return m_Reader.TokenType;
    }

    /// <summary>
    /// The depth arm must stay first, as it has to win over the arms that recurse. Depth is counted
    /// within one file, since each included file has its own reader.
    /// </summary>
    private ContentNode ReadValue() => m_Reader.TokenType switch
    {
        _ when m_Reader.CurrentDepth > DEEPEST => throw m_Place.Fault($"nested deeper than {DEEPEST} levels"),
        JsonTokenType.StartObject => ReadRecord(),
        JsonTokenType.StartArray => ReadList(),
        JsonTokenType.String => new ContentNode(JsonValueKind.String, m_Place) { Text = m_Reader.GetString()! },
        JsonTokenType.Number => new ContentNode(JsonValueKind.Number, m_Place) { Number = m_Reader.GetDouble() },
        JsonTokenType.True => new ContentNode(JsonValueKind.True, m_Place),
        JsonTokenType.False => new ContentNode(JsonValueKind.False, m_Place),
        _ => new ContentNode(JsonValueKind.Null, m_Place),
    };

    private ContentNode ReadList()
    {
        // Kept now because m_Place moves on with each item. A list cut off by the end of the file
        // makes the reader throw, so the loop cannot run on.
        ContentPlace place = m_Place;
        List<ContentNode> items = [];
        int weight = 1;
        while (Advance() != JsonTokenType.EndArray)
        {
            bool mayBeInclude = m_Reader.TokenType == JsonTokenType.StartObject;
            ContentNode item = ReadWeighed(ref weight);
            // An item that starts as an object but comes back as a list can only be an include,
            // and its items are spliced in. With [2, 3] in the file, [1, {"$include":
            // "more.json"}] becomes [1, 2, 3], while a list written inside a list stays nested.
            if (mayBeInclude && item.IsList) items.AddRange(item.Items);
            else items.Add(item);
        }

        return new ContentNode(JsonValueKind.Array, place) { Items = [.. items], Weight = weight };
    }

    private ContentNode ReadRecord()
    {
        ContentPlace place = m_Place;
        OrderedDictionary<string, ContentField> fields = [];
        int weight = 1;
        while (Advance() != JsonTokenType.EndObject)
        {
            (string key, ContentPlace keyPlace) = (m_Reader.GetString()!, m_Place);
            Advance();
            ContentNode value = ReadWeighed(ref weight);
            // ContentNode.TypeName and the include below read Text without a check and rely on
            // this one.
            if (key is ContentNode.TYPE_KEY or INCLUDE_KEY && !value.IsText) throw value.Mismatch(key, "a text");
            if (!fields.TryAdd(key, new(key, keyPlace, value)))
            {
                throw keyPlace.Fault($"\"{Spelling.Cut(key)}\" is given twice");
            }
        }

        if (!fields.TryGetValue(INCLUDE_KEY, out ContentField include))
        {
            return new ContentNode(JsonValueKind.Object, place) { Fields = [.. fields.Values], Weight = weight };
        }

        // The included file's root takes the place of this object, keeping its own place and
        // weight.
        return fields.Count == 1
            ? m_Folder.Parse(include.Value.Text, include.Place)
            : throw include.Place.Fault($"{INCLUDE_KEY} expects no other key beside it");
    }

    /// <summary>
    /// Small files that include each other's content many times over can stand for a huge tree, so
    /// the total is checked after each value. Both numbers added are at most HEAVIEST, so the sum
    /// cannot overflow.
    /// </summary>
    private ContentNode ReadWeighed(ref int weight)
    {
        ContentNode value = ReadValue();
        weight += value.Weight;
        return weight <= HEAVIEST ? value : throw m_Place.Fault($"more than {HEAVIEST} values, with what is included");
    }
}
