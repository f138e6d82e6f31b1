/*
 * Holds parsed JSON as a tree whose values each carry the place they came from, so that errors
 * found long after parsing can still name a line. ContentParser builds the nodes; readers test the
 * kind or call the As methods, which return the content or throw a fault made by Mismatch.
 * Properties that do not fit the kind keep their empty defaults, so they can be read on any node.
 */
using System.Text.Json;

namespace Corvane.Engine;

/// <summary>
/// Place is that of the key. The value has its own, which lies in another file when the value was
/// included.
/// </summary>
internal readonly record struct ContentField(string Key, ContentPlace Place, ContentNode Value);

/// <summary>An immutable JSON value that knows where it was written.</summary>
internal sealed class ContentNode(JsonValueKind kind, ContentPlace place)
{
    public const string TYPE_KEY = "$type";

    public const string BRACKETS_HINT = " (put [ ] around it, even when it is the only one)";

    public JsonValueKind Kind => kind;

    public ContentPlace Place => place;

    public string Text { get; init; } = "";

    public double Number { get; init; }

    public ContentNode[] Items { get; init; } = [];

    public ContentField[] Fields { get; init; } = [];

    /// <summary>How many values this one holds, itself included, counting an included file at each use.</summary>
    public int Weight { get; init; } = 1;

    public bool IsBool => kind is JsonValueKind.True or JsonValueKind.False;

    public bool IsNumber => kind == JsonValueKind.Number;

    public bool IsText => kind == JsonValueKind.String;

    public bool IsList => kind == JsonValueKind.Array;

    public bool IsRecord => kind == JsonValueKind.Object;

    /// <summary>The class named by a "$type" field, or by a text such as "$SelfObject".</summary>
    public string? TypeName => Text is ['$', var first, ..] && char.IsLetter(first) ? Text[1..] : this[TYPE_KEY]?.Text;

    /// <summary>
    /// Null means that the key is missing or this is no object; a written null comes back as a node
    /// of kind Null. Keys are matched by exact case.
    /// </summary>
    public ContentNode? this[string key]
    {
        get
        {
            foreach (ContentField entry in Fields)
            {
                if (entry.Key == key) return entry.Value;
            }

            return null;
        }
    }

    /// <summary>
    /// Only builds the exception, so the caller must throw it.
    /// </summary>
    public ContentException Mismatch(string label, string expected, string hint = "") =>
        place.Fault($"{label} expects {expected}, not {this}{hint}");

    public string AsText(string label) => IsText ? Text : throw Mismatch(label, "a text");

    public ContentNode[] AsList(string label) =>
        IsList ? Items : throw Mismatch(label, "a list [ ... ]", IsRecord ? BRACKETS_HINT : "");

    public ContentField[] AsRecord(string label) => IsRecord ? Fields : throw Mismatch(label, "an object { ... }");

    /// <summary>Refuses anything but an object whose keys are among the given ones.</summary>
    public void AllowOnly(string label, string[] keys)
    {
        foreach (ContentField entry in AsRecord(label))
        {
            if (keys.Contains(entry.Key)) continue;

            string hint = Spelling.Hint(entry.Key, keys);
            throw entry.Place.Fault($"{label} has no key \"{Spelling.Cut(entry.Key)}\"{hint}");
        }
    }

    public override string ToString() => kind switch
    {
        JsonValueKind.Object => "an object",
        JsonValueKind.Array => $"a list of {Items.Length}",
        JsonValueKind.String => $"\"{Spelling.Cut(Text)}\"",
        JsonValueKind.Number => $"{Number}",
        _ => kind.ToString().ToLowerInvariant(),
    };
}
