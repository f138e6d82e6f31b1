namespace Corvane.Navigation;

/// <summary>
/// How an agent means to walk: a direction on its map and a speed, settled at the end of each update for the next,
/// from the corner it heads for and the bodies in its way.
/// </summary>
internal sealed class Stride(PathAgentBase agent)
{
    /// <summary>Of length 1 or 0.</summary>
    public Vector2 Heading { get; private set; }

    /// <summary>Metres per second.</summary>
    public float Speed { get; private set; }

    /// <summary>A push, and what the walk adds to it in a step in time beyond the ground that it covered.</summary>
    public Vector2 After(Vector2 push, float seconds)
    {
        Vector2 step = push;
        if (agent.IsWalking) step += Heading * MathF.Max(0f, Speed * seconds - Vector2.Dot(push, Heading));
        return step;
    }

    public void Halt()
    {
        Speed = 0f;
        agent.Crowding.Ease();
    }

    /// <summary>Picks the next corner, and the heading and the speed toward it, or comes to rest.</summary>
    public void Settle(NavGraph graph, float seconds)
    {
        agent.Crowding.CheckEnd(agent.IsWalking);
        if (agent.IsWalking && agent.Spot.IsOnMap) agent.PassCorners(graph, Heading, Speed * seconds, seconds);
        if (!agent.IsWalking || agent.HasArrived)
        {
            Halt();
            return;
        }

        // From off the graph the way leads onto it first.
        (Spot spot, RouteCorridor corridor) = (agent.Spot, agent.Corridor);
        Vector2 toCorner = (spot.IsOnMap ? corridor.NextCorner : graph.Map.Snap(spot.Point).Point) - spot.Point;
        Speed = agent.Gait.NextSpeed(Speed, agent.TopSpeed, corridor.LengthFrom(spot.Point), seconds);
        Heading = agent.Crowding.SteerAround(graph.Map, toCorner);
        agent.Crowding.WatchProgress(seconds);
    }
}
