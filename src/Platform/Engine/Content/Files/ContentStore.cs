using System.Text;

namespace Corvane.Engine;

/// <summary>
/// One opened content folder with the assets loaded from it. Only an asset that was read whole is kept.
/// </summary>
internal sealed class ContentStore(ContentFolder folder, TypeCatalog types)
{
    private readonly Dictionary<string, object> m_Loaded = [];

    public ContentFolder Folder => folder;

    public TypeCatalog Types => types;

    /// <summary>The assets and templates read so far.</summary>
    public IEnumerable<object> Loaded => m_Loaded.Values;

    /// <summary>What the load under way has read; none between loads.</summary>
    public ContentSurvey? Survey { get; set; }

    /// <summary>The assets and templates being read.</summary>
    public FileTrail Trail { get; } = new();

    public ContentNode Parse(string json) => ContentParser.Parse(Encoding.UTF8.GetBytes(json), "text", folder);

    /// <summary>
    /// The asset or template in a file. One loaded earlier may be of another kind than is asked for now.
    /// </summary>
    public object Load(string path, Type kind, ContentPlace from, LoadBudget budget)
    {
        if (m_Loaded.TryGetValue(path, out object? loaded)) return loaded;

        using var visit = Trail.Enter(path, from);
        ContentNode root = folder.Parse(path, from);
        var reader = new ContentReader(this, budget);
        string name = Path.GetFileNameWithoutExtension(path);
        if (kind == typeof(SceneObject))
        {
            loaded = new ObjectBuilder(reader).BuildOne(root, new NameScope(), name);
        }
        else
        {
            if (root.TypeName is { } written && types.Find(written, kind) is null && types.Knows(written))
            {
                throw from.Fault($"expected a {kind.Name}, but \"{Spelling.Cut(path)}\" holds a {written}");
            }

            loaded = reader.ReadData(new ValueSlot(kind, "the file"), root, existing: null);
            if (loaded is DataAsset asset) (asset.Path, asset.Name) = (path, name);
        }

        reader.Finish();
        return m_Loaded[path] = loaded;
    }

    public string? PathOf(SceneObject template) => m_Loaded.FirstOrDefault(entry => entry.Value == template).Key;
}
