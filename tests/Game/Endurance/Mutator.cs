/*
 * Makes one random change to one shipped content file and tells what it did. The constructor
 * weights the files for the draw and groups their strings by kind. Mutate draws a file and either
 * cuts its text short or parses it into a fresh tree, which Change edits in place through Drop,
 * Rename or Replace. Those return null when there is nothing to change, and Mutate then draws
 * again.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Thicket.Game.Tests;

/// <summary>Spoils one content file in one way, both chosen by a seed.</summary>
internal sealed class Mutator
{
    private static readonly JsonDocumentOptions s_Lenient =
        new() { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true };

    private static readonly JsonSerializerOptions s_Indented = new() { WriteIndented = true };

    private static readonly string[] s_OtherTypes =
        ["null", "true", "0", "1.5", "\"\"", "\"text\"", "[]", "{}", "[[]]"];

    /// <summary>
    /// 2147483647 is the largest int, 1e39 is beyond a float and 1e999 beyond a double.
    /// </summary>
    private static readonly string[] s_Extremes =
        ["0", "-1", "1e-30", "1e-6", "1000", "100000", "1e9", "-1e9", "2147483647", "1e39", "1e999"];

    private readonly IReadOnlyDictionary<string, string> m_Texts;
    /// <summary>
    /// Holds a path once for each whole unit of the square root of its length: 100 times for 10,000
    /// characters, 10 times for 100.
    /// </summary>
    private readonly string[] m_Lottery;
    private readonly ILookup<string, string> m_TextsByKey;

    /// <param name="texts">The unspoilt files by their paths.</param>
    public Mutator(IReadOnlyDictionary<string, string> texts)
    {
        m_Texts = texts;

        // A longer file is drawn more often, but not so much that the short ones are left out.
        m_Lottery = [.. m_Texts.SelectMany(file => Enumerable.Repeat(file.Key, (int)Math.Sqrt(file.Value.Length)))];
        m_TextsByKey = m_Texts.Keys.SelectMany(file => Below(Parse(file)))
            .Where(node => node.GetValueKind() == JsonValueKind.String)
            .ToLookup(KindOf, node => (string)node!);
    }

    public (string File, string Text, string Change) Mutate(Random random)
    {
        while (true)
        {
            string file = random.Pick(m_Lottery);
            if (random.Next(25) == 0)
            {
                // At least the last three characters go, so the cut reaches past a closing brace
                // and a newline.
                int length = random.Next(m_Texts[file].Length - 2);
                return (file, m_Texts[file][..length], $"cut to {length} characters");
            }

            JsonNode root = Parse(file);
            string? change = Change([.. Below(root)], file, random);
            if (change is not null) return (file, root.ToJsonString(s_Indented), change);
        }
    }

    /// <summary>
    /// Leaves out the node itself, so whatever it returns has a parent to be dropped from. A JSON
    /// null is a null reference here and is skipped.
    /// </summary>
    private static IEnumerable<JsonNode> Below(JsonNode node)
    {
        IEnumerable<JsonNode?> children = node as JsonArray ?? (node as JsonObject)?.Select(pair => pair.Value) ?? [];
        return children.OfType<JsonNode>().SelectMany(child => Below(child).Prepend(child));
    }

    /// <summary>Texts of one kind can stand in for each other: references, paths, or what one member takes.</summary>
    private static string KindOf(JsonNode node) => (string)node! switch
    {
        // A text like "#ff8800" is all hex digits and goes by its key, while "#deer" has an r and
        // counts as a reference.
        ['#', ..] text when !text.Skip(1).All(char.IsAsciiHexDigit) => "#",
        _ when KeyOf(node) is "$type" => $"$type in {KeyOf(node.Parent!)}",
        _ => KeyOf(node),
    };

    /// <summary>
    /// An element of a list goes by the key of the list, however deeply nested: "a" in { "tags":
    /// [["a"]] } gives "tags".
    /// </summary>
    private static string KeyOf(JsonNode node) =>
        node.Parent switch { null => "", JsonObject => node.GetPropertyName(), { } list => KeyOf(list) };

    private static string Drop(JsonNode node)
    {
        // The path has to be read first, since a removed node has no parent to trace it through.
        string change = $"{node.GetPath()} dropped";
        if (node.Parent is JsonArray list) list.Remove(node);
        else node.Parent!.AsObject().Remove(node.GetPropertyName());
        return change;
    }

    private static string? Rename(JsonNode node, string name)
    {
        if (node.Parent is not JsonObject parent || parent.ContainsKey(name)) return null;

        string change = $"{node.GetPath()} renamed {name}";
        // A node can have only one parent, so it must leave the object before it is added under
        // the new name, at the end.
        Drop(node);
        parent[name] = node;
        return change;
    }

    private static string? Replace(JsonNode node, JsonNode? value)
    {
        string json = value?.ToJsonString() ?? "null";
        if (json == node.ToJsonString()) return null;

        string change = $"{node.GetPath()} = {json}";
        if (node.Parent is JsonArray list) list[node.GetElementIndex()] = value;
        else node.Parent![node.GetPropertyName()] = value;
        return change;
    }

    private JsonNode Parse(string file) => JsonNode.Parse(m_Texts[file], documentOptions: s_Lenient)!;

    /// <summary>Says what it changed; nothing when the file offers no place for the change that was drawn.</summary>
    private string? Change(JsonNode[] nodes, string file, Random random)
    {
        JsonNode? Any(JsonValueKind kind) =>
            Array.FindAll(nodes, node => node.GetValueKind() == kind) is [_, ..] found ? random.Pick(found) : null;

        // Out of 12 draws, 3 drop, 1 changes the type, 1 renames, 4 change a number and 3 a
        // string. Without a number in the file, 5 to 8 fall through to null.
        return random.Next(12) switch
        {
            < 3 => Drop(random.Pick(nodes)),
            3 => Replace(random.Pick(nodes), JsonNode.Parse(random.Pick(s_OtherTypes))),
            4 => Rename(random.Pick(nodes), KeyOf(random.Pick(nodes))),
            < 9 when Any(JsonValueKind.Number) is { } number =>
                Replace(number, JsonNode.Parse(random.Pick(s_Extremes))),
            >= 9 when Any(JsonValueKind.String) is { } text => Replace(text, Repoint(text, file, random)),
            _ => null,
        };
    }

    /// <summary>
    /// The text comes from a shipped file, so its kind has at least one entry, itself. Drawing that
    /// one makes Replace return null.
    /// </summary>
    private string Repoint(JsonNode text, string file, Random random) =>
        ((string)text!).EndsWith(".json", StringComparison.Ordinal) && random.Next(2) == 0
            ? random.Pick([file, random.Pick(m_Lottery), "missing.json", "../outside.json"])
            : random.Pick([.. m_TextsByKey[KindOf(text)].Distinct()]);
}
