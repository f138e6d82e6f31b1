namespace Corvane.Engine;

public partial class SceneNode
{
    // Replaced, never changed, so that a walk over the children survives re-parenting and destruction.
    private SceneNode[] m_Children = [];

    public SceneNode? Parent { get; private set; }

    public SceneNode Root => Parent?.Root ?? this;

    public ReadOnlySpan<SceneNode> Children => m_Children;

    /// <summary>Whether this node is <paramref name="ancestor"/> or lies below it.</summary>
    public bool IsWithin(SceneNode? ancestor)
    {
        for (SceneNode? node = this; node is not null; node = node.Parent)
        {
            if (node == ancestor) return true;
        }

        return false;
    }

    /// <summary>Makes this the last child of a node, or a root. A child of a destroyed node is destroyed too.</summary>
    public void SetParent(SceneNode? parent, bool keepWorldPose = true)
    {
        if (parent == Parent || IsDestroyed) return;
        if (parent is not null && parent.IsWithin(this))
        {
            throw new ArgumentException($"{Name} cannot lie below itself.");
        }
        if (parent is { IsDestroyed: true })
        {
            Owner.Destroy();
            return;
        }

        (Vector3 position, Quaternion rotation, Vector3 scale) = (Position, Rotation, Scale);
        Owner.SetSceneRoot(parent is null && Owner.IsInScene);
        Unlink();
        Parent = parent;
        parent?.m_Children = [.. parent.m_Children, this];
        MarkMoved();
        OnParentChanged();
        if (keepWorldPose)
        {
            SetPose(position, rotation);
            LocalScale = Placement.Unscale(scale, parent?.Scale ?? Vector3.One);
        }

        Owner.Refresh();
    }

    /// <summary>Leaves the parent's children. A destroyed node keeps its parent, and so its last pose.</summary>
    internal void Unlink()
    {
        if (Parent is not { IsDestroyed: false } parent) return;

        int place = Array.IndexOf(parent.m_Children, this);
        if (place >= 0) parent.m_Children = [.. parent.Children[..place], .. parent.Children[(place + 1)..]];
    }

    private protected virtual void OnParentChanged() { }
}
