namespace Corvane.Framework;

/// <summary>A manager with one instance per play, created on first access and kept across scene loads.</summary>
public abstract class SceneService<T> : LogicComponent
    where T : SceneService<T>, new()
{
    private static readonly PlayLocal<T?> s_Instance = new(() => null);

    public static T Instance => s_Instance.Value.IfPresent() ?? Make();

    private static T Make()
    {
        var home = new SceneObject(typeof(T).Name) { HideMode = HideMode.NeverSaved | HideMode.NeverUnloaded };

        // Known before it is added, since its creation hook may already ask for it.
        return home.Add(s_Instance.Value = new T());
    }
}
