namespace Corvane.Engine;

/// <summary>
/// What a check of names may look among once a load is over: all that the load read, the assets and templates read
/// before it, and the objects of the scene that will hold what was read.
/// </summary>
public sealed class ContentSurvey
{
    private readonly List<object> m_Read = [];
    private readonly List<(IChecksContent Item, ContentPlace Place)> m_Doubtful = [];

    // What All has found, by kind. Every check of a load looks among the same, so each kind is sought once.
    private readonly Dictionary<Type, object> m_Found = [];

    internal ContentSurvey(ContentStore store, bool replacesScene)
    {
        Store = store;
        ReplacesScene = replacesScene;
    }

    internal ContentStore Store { get; }

    /// <summary>Whether the load is of a scene, so that of the running one only the kept objects stay.</summary>
    internal bool ReplacesScene { get; }

    /// <summary>Every object of a kind that the content holds now, components among them, each once.</summary>
    public IEnumerable<T> All<T>()
        where T : class
    {
        if (!m_Found.TryGetValue(typeof(T), out object? found)) m_Found[typeof(T)] = found = Find<T>().ToArray();
        return (T[])found;
    }

    internal void Read(object item)
    {
        m_Read.Add(item);
        m_Found.Clear();
    }

    /// <summary>Puts down an object whose doubts are asked for once the load is over.</summary>
    internal void Doubt(IChecksContent item, ContentPlace place) => m_Doubtful.Add((item, place));

    /// <summary>
    /// Logs each doubt as a warning at its object's place, in the order the objects were finished. A template that
    /// is used many times says each of its doubts once.
    /// </summary>
    internal void Tell()
    {
        HashSet<string> told = [];
        foreach ((IChecksContent item, ContentPlace place) in m_Doubtful)
        {
            if (item.FindDoubt(this) is { } doubt && told.Add(place.Say(doubt))) AppLog.Warning(place.Say(doubt));
        }
    }

    private static List<T> PartsOf<T>(SceneObject tree)
        where T : class
    {
        List<T> parts = [];
        Collect(tree);
        return parts;

        void Collect(SceneObject item)
        {
            foreach (SceneComponent component in item.Components) if (component is T part) parts.Add(part);
            foreach (SceneNode child in item.Node.Children) Collect(child.Owner);
        }
    }

    private IEnumerable<T> Find<T>()
        where T : class
    {
        HashSet<object> seen = new(ReferenceEqualityComparer.Instance);
        foreach (object item in m_Read.Concat(Store.Loaded))
        {
            if (item is SceneObject tree) foreach (T part in PartsOf<T>(tree)) if (seen.Add(part)) yield return part;
            if (item is T found && seen.Add(found)) yield return found;
        }

        foreach (SceneObject root in Scene.Roots)
        {
            if (root.IsDestroyed || (ReplacesScene && !root.HideMode.HasFlag(HideMode.NeverUnloaded))) continue;

            foreach (T part in PartsOf<T>(root)) if (seen.Add(part)) yield return part;
        }
    }

}
