namespace Corvane.Engine;

/// <summary>
/// A part of a scene object. It is created when its object first becomes active, then enabled and disabled any
/// number of times, then destroyed. Of objects that become active together, all are created before any is enabled.
/// </summary>
public abstract class SceneComponent : EngineObject
{
    private bool m_IsCreated;
    private bool m_IsLeaving;

    public SceneObject Owner
    {
        get;
        internal set
        {
            field = value;
            Node = value.Node;
        }
    } = null!;

    /// <summary>Its object's node, kept beside the object so that reading it is one step.</summary>
    public SceneNode Node { get; private set; } = null!;

    public override string Name { get => Owner.Name; set => Owner.Name = value; }

    [Serialized]
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            Settle();
        }
    } = true;

    /// <summary>True from just before <see cref="OnEnable"/> until just before <see cref="OnDisable"/>.</summary>
    public bool IsActiveAndEnabled { get; private set; }

    /// <summary>
    /// Disables the component and takes it off its object now; <see cref="OnDestroy"/> follows after the frame.
    /// </summary>
    public void Destroy()
    {
        if (this is SceneNode) throw new InvalidOperationException("A node lives as long as its object.");
        if (m_IsLeaving || IsDestroyed) return;

        m_IsLeaving = true;
        Settle();
        Owner.Remove(this);
        Retire();
    }

    public override string ToString() => $"{Owner?.Name} ({GetType().Name})";

    internal void Create()
    {
        if (m_IsCreated || m_IsLeaving || !Owner.IsActiveInScene) return;

        m_IsCreated = true;
        Guard.Run(this, 0, static (component, _) => component.OnCreate());
    }

    /// <summary>Calls the enable or disable hook when the component's state no longer matches its object's.</summary>
    internal void Settle()
    {
        bool shouldRun = m_IsCreated && Enabled && !m_IsLeaving && Owner.IsActiveInScene;
        if (shouldRun == IsActiveAndEnabled) return;

        IsActiveAndEnabled = shouldRun;
        OnRunningChanged();
        if (shouldRun) Guard.Run(this, 0, static (component, _) => component.OnEnable());
        else Guard.Run(this, 0, static (component, _) => component.OnDisable());
    }

    internal void Retire()
    {
        IsDestroyed = true;
        if (m_IsCreated) Scene.Bury(this);
    }

    internal void Finish() => Guard.Run(this, 0, static (component, _) => component.OnDestroy());

    private protected virtual void OnRunningChanged() { }

    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Also called on destruction, while the object is still present.</summary>
    protected virtual void OnDisable() { }

    /// <summary>Called only on a component that was created, when it is no longer present.</summary>
    protected virtual void OnDestroy() { }
}
