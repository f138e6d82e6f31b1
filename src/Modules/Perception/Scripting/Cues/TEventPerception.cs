namespace Corvane.Runtime.Perception;

/// <summary>A cue bound to the perception component that was found when its responder was enabled.</summary>
public abstract class TEventPerception : ScriptCue
{
    [Serialized] private ObjectFeed m_Perception = GetGameObjectPerception.Create();

    private Action? m_Unsubscribe;

    private protected ArgumentPair Args { get; } = new(null);

    protected sealed override void OnEnable()
    {
        Unsubscribe();
        if (m_Perception.FindComponentFor<Perception>(Self) is not { } perception) return;

        Args.ChangeSelf(perception.Owner);
        Args.ChangeTarget(perception.Owner);
        m_Unsubscribe = Subscribe(perception);
    }

    protected sealed override void OnDisable()
    {
        if (!AppExiting.IsSet) Unsubscribe();
    }

    /// <summary>Subscribes, and returns what undoes that; none if there was nothing to subscribe to.</summary>
    private protected abstract Action? Subscribe(Perception perception);

    /// <summary>Runs the steps with the perceiving object as self and the given object as target.</summary>
    private protected void RunFor(SceneObject target)
    {
        Args.ChangeTarget(target);
        Responder.Execute(Args);
    }

    private protected bool Matches(AnyOrObject wanted, SceneObject target)
    {
        Args.ChangeTarget(target);
        return wanted.Match(target, Args);
    }

    private void Unsubscribe()
    {
        m_Unsubscribe?.Invoke();
        m_Unsubscribe = null;
    }
}
