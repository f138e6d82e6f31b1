namespace Corvane.Framework;

/// <summary>The two objects that a step, clause or feed is evaluated against. Either may be none.</summary>
public sealed class ArgumentPair(SceneObject? self, SceneObject? target)
{
    /// <summary>One object as both self and target.</summary>
    public ArgumentPair(SceneObject? self)
        : this(self, self) { }

    public SceneObject? Self { get => field.IfPresent(); private set; } = self;

    public SceneObject? Target { get => field.IfPresent(); private set; } = target;

    public void ChangeSelf(SceneObject? self) => Self = self;

    public void ChangeTarget(SceneObject? target) => Target = target;

    public void ChangeTargetTo(SceneComponent? component) => Target = component?.Owner;

    public T? FindOnSelf<T>()
        where T : class => ComponentCache.Get<T>(Self);
}
