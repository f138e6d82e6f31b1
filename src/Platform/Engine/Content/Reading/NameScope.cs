namespace Corvane.Engine;

/// <summary>The objects that "#id" can mean in one scene file, or in one use of a template.</summary>
internal sealed class NameScope
{
    private readonly Dictionary<string, SceneObject> m_Ids = [];
    private readonly List<(string Name, SceneObject Item)> m_Members = [];
    private ILookup<string, SceneObject>? m_Named;

    /// <summary>Whether a name that nothing here bears may mean an object of the running scene.</summary>
    public bool SeesScene { get; init; }

    /// <summary>The object at a path of child names such as "Body/Head"; the root itself for an empty path.</summary>
    public static SceneObject Below(SceneObject root, string path, ContentPlace place)
    {
        foreach (string name in path.Split('/', StringSplitOptions.RemoveEmptyEntries))
        {
            root = ChildOf(root, name) ?? throw place.Fault(
                $"\"{Spelling.Cut(root.Name)}\" has no child \"{Spelling.Cut(name)}\""
                + Spelling.Hint(name, root.Node.Children.ToArray().Select(child => child.Name)));
        }

        return root;
    }

    public static SceneObject? ChildOf(SceneObject parent, string name)
    {
        foreach (SceneNode child in parent.Node.Children)
        {
            if (child.Name == name) return child.Owner;
        }

        return null;
    }

    /// <summary>The first component of a class, or of a class derived from it.</summary>
    public static SceneComponent ComponentOf(SceneObject item, string typeName, ContentPlace place)
    {
        foreach (SceneComponent component in item.Components)
        {
            for (Type? type = component.GetType(); type is not null; type = type.BaseType)
            {
                if (type.Name == typeName) return component;
            }
        }

        IEnumerable<string> known = item.Components.ToArray().Select(component => component.GetType().Name);
        string hint = Spelling.Hint(typeName, known);
        throw place.Fault($"\"{Spelling.Cut(item.Name)}\" has no {Spelling.Cut(typeName)}{hint}");
    }

    /// <summary>Enters an object under the name it has now, which a user of the template may still change.</summary>
    public void Add(SceneObject item) => m_Members.Add((item.Name, item));

    public void AddId(ContentNode id, SceneObject item)
    {
        if (!m_Ids.TryAdd(id.AsText("id"), item)) throw id.Place.Fault($"the id {id} is given twice");
    }

    public SceneObject Find(string name, ContentPlace place)
    {
        if (m_Ids.TryGetValue(name, out SceneObject? item)) return item;

        m_Named ??= m_Members.ToLookup(member => member.Name, member => member.Item);
        SceneObject[] found = [.. m_Named[name].Distinct()];
        if (found.Length == 0 && SeesScene) found = [.. Scene.Objects().Where(other => other.Name == name)];
        if (found.Length > 1)
        {
            throw place.Fault($"{found.Length} objects are called \"{Spelling.Cut(name)}\": give one an id");
        }

        return found.FirstOrDefault() ?? throw place.Fault(
            $"no object in this file is called \"{Spelling.Cut(name)}\""
            + Spelling.Hint(name, m_Ids.Keys.Concat(m_Named.Select(named => named.Key))));
    }
}
