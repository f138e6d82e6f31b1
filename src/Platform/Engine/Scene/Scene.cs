namespace Corvane.Engine;

/// <summary>The objects in play.</summary>
public static class Scene
{
    private static readonly PlayLocal<LiveList<SceneObject>> s_Roots = new(() => new LiveList<SceneObject>());
    private static readonly PlayLocal<Queue<SceneComponent>> s_Buried = new(() => new Queue<SceneComponent>());
    private static readonly PlayLocal<IReadOnlyList<SceneObject>?> s_Successors = new(() => null);
    private static readonly PlayLocal<bool> s_IsFresh = new(() => false);

    /// <summary>Whether the objects have just been swapped in, and so have yet to start and take their poses.</summary>
    public static bool IsFresh => s_IsFresh.Value;

    public static LiveList<SceneObject> Roots => s_Roots.Value;

    /// <summary>The first component of a kind on an active object. Walks the scene, so keep the answer.</summary>
    public static T? Find<T>()
        where T : class
    {
        foreach (SceneObject root in Roots)
        {
            if (root.Active && root.FindInChildren<T>() is { } found) return found;
        }

        return null;
    }

    /// <summary>The first active object with a tag. Walks the scene, so keep the answer.</summary>
    public static SceneObject? FindTagged(string tag) =>
        Objects().FirstOrDefault(item => item.IsActiveInScene && item.Tag == tag);

    /// <summary>Every object, active or not, depth first.</summary>
    public static IEnumerable<SceneObject> Objects()
    {
        List<SceneObject> objects = [];
        foreach (SceneObject root in Roots) Collect(root, objects);
        return objects;
    }

    /// <summary>
    /// Swaps all objects that are not kept across loads for the given detached ones: at the end of the frame when
    /// one is under way, otherwise at once. A swap asked for during a swap waits for the next frame.
    /// </summary>
    public static void Replace(IReadOnlyList<SceneObject> roots)
    {
        s_Successors.Value = roots;
        if (!World.IsBusy) World.EndFrame();
    }

    internal static void Bury(SceneComponent component) => s_Buried.Value.Enqueue(component);

    internal static void EndFrame()
    {
        FinishBuried();
        s_IsFresh.Value = s_Successors.Value is not null;
        if (s_Successors.Value is not { } successors) return;

        s_Successors.Value = null;
        DestroyRoots(spareKept: true);
        Calls.Current.ForgetLeavers();
        SceneObject.EnterScene(successors);
        Calls.Current.AnnounceLoad();
    }

    internal static void DestroyAll() => DestroyRoots(spareKept: false);

    private static void DestroyRoots(bool spareKept)
    {
        // What the departing objects spawn as they go belongs to the old scene too.
        const int MOST_ROUNDS = 4;
        for (int round = 0; round < MOST_ROUNDS; round++)
        {
            foreach (SceneObject root in Roots)
            {
                if (!spareKept || !root.HideMode.HasFlag(HideMode.NeverUnloaded)) root.Destroy();
            }

            FinishBuried();
        }
    }

    private static void FinishBuried()
    {
        while (s_Buried.Value.TryDequeue(out SceneComponent? component)) component.Finish();
    }

    private static void Collect(SceneObject item, List<SceneObject> objects)
    {
        objects.Add(item);
        foreach (SceneNode child in item.Node.Children) Collect(child.Owner, objects);
    }
}
