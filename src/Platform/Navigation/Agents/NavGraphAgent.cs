namespace Corvane.Navigation;

/// <summary>Follows paths on the scene's <see cref="MeshGraph"/>, and never leaves it.</summary>
public class NavGraphAgent : PathAgentBase
{
    private const float TURN_REACH = 2f;

    /// <summary>Metres per second squared.</summary>
    [Serialized] public float Acceleration { get; set; } = 20f;

    /// <summary>Seconds that the agent takes to come to rest from its top speed at the end of a path.</summary>
    [Serialized, Limits(0)] public float SlowdownTime { get; set; } = 0.6f;

    internal override NavGraph? ActiveGraph => NavGraph.Find<MeshGraph>();

    private protected override bool IsConfined => true;

    internal override Gait Gait => new(Acceleration, TopSpeed * SlowdownTime / 2f, TURN_REACH);
}
