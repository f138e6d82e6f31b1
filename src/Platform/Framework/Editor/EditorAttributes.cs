namespace Corvane.Framework;

/// <summary>A text for authoring tools. None of these attributes has any effect on the running game.</summary>
[AttributeUsage(AttributeTargets.Class)]
public abstract class EditorTextAttribute(string text) : Attribute
{
    public string Text { get; } = text;
}

/// <summary>The name in a picker.</summary>
public sealed class TitleAttribute(string text) : EditorTextAttribute(text);

/// <summary>The path in a picker.</summary>
public sealed class CategoryAttribute(string text) : EditorTextAttribute(text);

public sealed class DescriptionAttribute(string text) : EditorTextAttribute(text);

public sealed class NoteAttribute(string text) : EditorTextAttribute(text);

/// <summary>The path in the menu of components.</summary>
public sealed class MenuAttribute(string path) : EditorTextAttribute(path);

/// <summary>The path in the menu of new assets, and the name a new one gets.</summary>
public sealed class AssetMenuAttribute(string path, string fileName) : EditorTextAttribute(path)
{
    public string FileName { get; } = fileName;
}

[AttributeUsage(AttributeTargets.Class, AllowMultiple = true)]
public sealed class FieldHelpAttribute(string label, string text) : EditorTextAttribute(text)
{
    public string Label { get; } = label;
}

/// <summary>Search words; those of a base class count too. A family can derive to name its words once.</summary>
[AttributeUsage(AttributeTargets.Class, AllowMultiple = true)]
public class KeywordsAttribute(params string[] words) : Attribute
{
    public IReadOnlyList<string> Words { get; } = words;
}

[AttributeUsage(AttributeTargets.Class)]
public sealed class HideLabelsAttribute : Attribute;
