namespace Corvane.Navigation;

/// <summary>Follows paths on the scene's <see cref="GridGraph"/>.</summary>
public sealed class WaypointAgent : PathAgentBase
{
    /// <summary>Metres per second squared.</summary>
    [Serialized] public float MaxAcceleration { get; set; } = 20f;

    /// <summary>
    /// Within this distance of a waypoint the agent turns to the next one, as soon as that is in sight.
    /// </summary>
    [Serialized, Limits(0)] public float PickNextWaypointDistance { get; set; } = 2f;

    [Serialized, Limits(0)] public float SlowdownDistance { get; set; } = 0.6f;

    /// <summary>
    /// Whether pushes stop at the graph's edge even while there is no path. A path never leads off it.
    /// </summary>
    [Serialized] public bool ConstrainInsideGraph { get; set; }

    internal override NavGraph? ActiveGraph => NavGraph.Find<GridGraph>();

    private protected override bool IsConfined => ConstrainInsideGraph;

    internal override Gait Gait => new(MaxAcceleration, SlowdownDistance, PickNextWaypointDistance);
}
