/*
 * Adds to the path drivers what navigation mesh agents need: a slowdown time and a shared handler
 * for computed paths. Subclasses pass PathDone with their requests; a good path goes to the agent,
 * while a failed one is only logged and never handed over.
 */
namespace Belric.Runtime.Pathfinding;

/// <summary>What the two drivers on navigation meshes share.</summary>
public abstract class TUnitDriverRichPath<TAgent> : TUnitDriverPath<TAgent>
    where TAgent : NavGraphAgent, new()
{
    [Serialized, Limits(0)] private float m_SlowdownTime = 0.6f;

    /// <summary><see cref="OnPathComplete"/> as one delegate for all requests.</summary>
    protected PathDoneCallback PathDone => field ??= OnPathComplete;

    protected override void ForwardSettings()
    {
        base.ForwardSettings();
        Agent.SlowdownTime = m_SlowdownTime;
    }

    protected override void SetAcceleration(float acceleration) => Agent.Acceleration = acceleration;

    private void OnPathComplete(ComputedPath path)
    {
        if (path.HasError) AppLog.Warning("Path calculation failed: " + path.ErrorLog);
        else Agent.TakePath(path, takeDestination: true);
    }
}
