using System.Collections;

namespace Belric.Runtime.Pathfinding;

/// <summary>Runs routines that belong to no object, on one runner that outlives scene loads.</summary>
public sealed class CoroutineHelper : LogicComponent
{
    private static readonly PlayLocal<CoroutineHelper?> s_Runner = new(() => null);

    /// <summary>Made on first use.</summary>
    public static CoroutineHelper Runner => s_Runner.Value = s_Runner.Value.IfPresent() ?? MakeRunner();

    public static FrameRoutine StartRoutine(IEnumerator steps) => FrameRoutine.Start(Runner, steps);

    public static void StopRoutine(FrameRoutine routine) => routine.Stop();

    private static CoroutineHelper MakeRunner()
    {
        var owner = new SceneObject("CoroutineHelperRunner");
        owner.KeepAcrossLoads();
        return owner.Add<CoroutineHelper>();
    }
}
