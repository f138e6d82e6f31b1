namespace Corvane.Engine;

/// <summary>A component that the frame loop calls while it is active and enabled, from its start call on.</summary>
public abstract class LogicComponent : SceneComponent
{
    private bool m_HasStarted;

    internal ComponentTraits Traits => field ??= ComponentTraits.Of(GetType());

    /// <summary>
    /// Whether this one has work in the per-frame update that its class offers; true unless it says otherwise. Read
    /// as it joins and leaves the frame, so the answer must not change while it plays.
    /// </summary>
    protected internal virtual bool HasUpdate => true;

    internal void FinishLoading()
    {
        if (IsActiveAndEnabled) Guard.Run(this, 0, static (component, _) => component.OnSceneLoaded());
    }

    internal void Start()
    {
        if (m_HasStarted || !IsActiveAndEnabled) return;

        m_HasStarted = true;
        Calls.Current.Join(this);
        Guard.Run(this, 0, static (component, _) => component.OnStart());
    }

    internal void Run(Phase phase)
    {
        switch (phase)
        {
            case Phase.PhysicsStep: OnPhysicsStep(); break;
            case Phase.Update: OnUpdate(); break;
            case Phase.Pose: OnPose(); break;
            case Phase.LateUpdate: OnLateUpdate(); break;
            case Phase.DrawGizmos: OnDrawGizmos(); break;
        }
    }

    private protected sealed override void OnRunningChanged()
    {
        if (!IsActiveAndEnabled) Calls.Current.Leave(this);
        else if (m_HasStarted) Calls.Current.Join(this);
        else Calls.Current.AwaitStart(this);
    }

    /// <summary>
    /// Called on the enabled components of a loaded scene once all are in place, before their first frame: the place
    /// for slow work. What is spawned or enabled later gets no such call.
    /// </summary>
    protected virtual void OnSceneLoaded() { }

    /// <summary>Called once, early in the first frame that finds the component enabled.</summary>
    protected virtual void OnStart() { }

    protected virtual void OnPhysicsStep() { }

    protected virtual void OnUpdate() { }

    /// <summary>Called after waiting tasks have resumed: the place to pose bones.</summary>
    protected virtual void OnPose() { }

    protected virtual void OnLateUpdate() { }

    /// <summary>Called at the end of the frame, and only while debug sketches are shown.</summary>
    protected virtual void OnDrawGizmos() { }
}
