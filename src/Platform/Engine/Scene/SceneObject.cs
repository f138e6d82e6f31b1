namespace Corvane.Engine;

/// <summary>A thing in the scene: a node in the hierarchy and the components that give it behaviour.</summary>
public sealed partial class SceneObject : EngineObject
{
    private static readonly PlayLocal<long> s_LayerChanges = new(() => 0L);

    private bool m_IsLeaving;

    /// <summary>
    /// Makes an active object in the scene. Pass a <paramref name="node"/> to use a special kind of node.
    /// </summary>
    public SceneObject(string name, SceneNode? parent = null, SceneNode? node = null)
        : this(node ?? new SceneNode(), name) => Join(parent);

    private SceneObject(SceneNode node, string name)
    {
        Name = name;
        Node = node;
        node.Owner = this;
        m_Components = [node];
    }

    public SceneNode Node { get; }

    public string Tag { get; set; } = "";

    /// <summary>0 to 31.</summary>
    public int Layer
    {
        get;
        set
        {
            if (value is not (>= 0 and < LayerSet.LAYER_COUNT)) throw new ArgumentOutOfRangeException(nameof(value));
            if (value == field) return;

            field = value;
            s_LayerChanges.Value++;
        }
    }

    /// <summary>Grows whenever an object takes another layer, so that what files objects by layer knows.</summary>
    public static long LayerChanges => s_LayerChanges.Value;

    public HideMode HideMode { get; set; }

    /// <summary>The object's own switch; see <see cref="IsActiveInScene"/>.</summary>
    public bool Active
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    } = true;

    /// <summary>Whether the object is in the scene and it and all its ancestors are active.</summary>
    public bool IsActiveInScene { get; private set; }

    /// <summary>False for templates and for objects that are still being put together.</summary>
    public bool IsInScene => Node.Parent?.Owner.IsInScene ?? IsSceneRoot;

    internal bool IsSceneRoot { get; private set; }

    /// <summary>
    /// Makes an object outside the scene: a template, or one to finish before <see cref="EnterScene()"/>.
    /// </summary>
    public static SceneObject Detached(string name, SceneNode? node = null) => new(node ?? new SceneNode(), name);

    /// <summary>Puts a detached root object into the scene, which creates and enables its components.</summary>
    public void EnterScene() => EnterScene([this]);

    /// <summary>Lets this object's whole tree outlive scene loads.</summary>
    public void KeepAcrossLoads() => Node.Root.Owner.HideMode |= HideMode.NeverUnloaded;

    /// <summary>
    /// Copies this object and its children into the scene with the same local pose. Serialized fields are copied
    /// deeply, references into the copied tree point at the copies, and assets are shared.
    /// </summary>
    public SceneObject Instantiate(SceneNode? parent = null) => Cloner.CopyTree(this).Join(parent);

    /// <summary>
    /// Like <see cref="Instantiate(SceneNode?)"/>, but the copy has this world pose before it is created.
    /// </summary>
    public SceneObject Instantiate(Vector3 position, Quaternion rotation, SceneNode? parent = null)
    {
        SceneObject copy = Cloner.CopyTree(this);
        copy.Node.SetLocalPose(
            parent?.WorldToLocalPoint(position) ?? position, parent?.WorldToLocalRotation(rotation) ?? rotation);
        return copy.Join(parent);
    }

    /// <summary>A copy as <see cref="Instantiate(SceneNode?)"/> makes it, still outside the scene.</summary>
    public SceneObject CopyDetached() => Cloner.CopyTree(this);

    /// <summary>
    /// Disables the object and its children now, after which none is present. They go after the frame.
    /// </summary>
    public void Destroy()
    {
        if (m_IsLeaving || IsDestroyed) return;

        m_IsLeaving = true;
        Refresh();
        Retire();
        SetSceneRoot(false);
        Node.Unlink();
    }

    internal void SetSceneRoot(bool isRoot)
    {
        IsSceneRoot = isRoot && !IsDestroyed;
        if (IsSceneRoot) Scene.Roots.Add(this);
        else Scene.Roots.Remove(this);
    }

    /// <summary>Brings the activity of this tree in line with its switches, then tells the components.</summary>
    internal void Refresh()
    {
        if (ShouldBeActive() == IsActiveInScene) return;

        using var loan = Borrowed.List(out List<SceneComponent> affected);
        Spread(affected);
        Tell(affected);
    }

    internal static void EnterScene(IReadOnlyList<SceneObject> roots)
    {
        using var loan = Borrowed.List(out List<SceneComponent> affected);
        foreach (SceneObject root in roots)
        {
            root.SetSceneRoot(root.Node.Parent is null);
            root.Spread(affected);
        }

        Tell(affected);
    }

    private static void Tell(List<SceneComponent> affected)
    {
        foreach (SceneComponent component in affected) component.Create();
        foreach (SceneComponent component in affected) component.Settle();
    }

    private bool ShouldBeActive() =>
        Active && !m_IsLeaving && !IsDestroyed && (Node.Parent?.Owner.IsActiveInScene ?? IsSceneRoot);

    private void Spread(List<SceneComponent> affected)
    {
        if (ShouldBeActive() == IsActiveInScene) return;

        IsActiveInScene = !IsActiveInScene;
        affected.AddRange(Components[1..]);
        foreach (SceneNode child in Node.Children) child.Owner.Spread(affected);
    }

    private void Retire()
    {
        if (IsDestroyed) return;

        IsDestroyed = true;
        foreach (SceneComponent component in m_Components) component.Retire();
        foreach (SceneNode child in Node.Children) child.Owner.Retire();
    }

    private SceneObject Join(SceneNode? parent)
    {
        if (parent is null) EnterScene();
        else Node.SetParent(parent, keepWorldPose: false);
        return this;
    }
}
