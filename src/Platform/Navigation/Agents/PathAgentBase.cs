namespace Corvane.Navigation;

/// <summary>
/// Walks its object along paths, over the ground and around other agents. The object's position is the agent's centre.
/// Agents move after ordinary components have updated, so what those ask of them happens in the same frame.
/// </summary>
[ExecutionOrder(10), OnePerObject, Needs(typeof(PathRequester))]
public abstract partial class PathAgentBase : LogicComponent
{
    private const float FASTEST = 1000f;
    private const float WIDEST = 100f;

    private static readonly Quaternion s_UpToForward = Quaternion.About(Vector3.Right, 90f);

    private WalkMap? m_Map;
    private Spot m_Spot = Spot.OffMap(default);
    private Vector3 m_Push;
    private float? m_Floor;
    private float m_FallSpeed;

    private protected PathAgentBase() { }

    [Serialized] public float Radius { get; set; } = 0.5f;

    [Serialized] public float Height { get; set; } = 2f;

    [Serialized] public float MaxSpeed { get; set; } = 4f;

    /// <summary>Degrees per second.</summary>
    [Serialized] public float RotationSpeed { get; set; } = 360f;

    /// <summary>Without this the agent follows no path, keeps its height and gives way to nobody.</summary>
    [Serialized] public bool CanMove { get; set; } = true;

    [Serialized] public bool EnableRotation { get; set; } = true;

    [Serialized] public AgentOrientation Orientation { get; set; }

    [Serialized] public float EndReachedDistance { get; set; } = 0.2f;

    [Serialized] public CloseToDestinationRule WhenCloseToDestination { get; set; }

    [Serialized] public RepathRule Repath { get; set; } = new();

    /// <summary>Whether the agent and its path appear among the debug sketches.</summary>
    [Serialized] public bool DrawsGizmos { get; set; }

    public ClockMode Clock { get; set; }

    /// <summary>A stopped agent keeps its path but stands still, unless another must get past it.</summary>
    public bool IsStopped { get; set; }

    internal abstract NavGraph? ActiveGraph { get; }

    internal float BodyRadius => Math.Clamp(Radius, 0f, WIDEST);

    private protected float TopSpeed => Math.Clamp(MaxSpeed, 0f, FASTEST);

    /// <summary>Whether the agent is held on its graph even when it follows no path.</summary>
    private protected abstract bool IsConfined { get; }

    private protected abstract Gait Gait { get; }

    /// <summary>
    /// Pushes the agent in this frame's update. The push is applied in full, as far as walls and other bodies allow,
    /// and following the path adds only what it left undone along the way.
    /// </summary>
    public void Move(Vector3 displacement)
    {
        if (displacement.HasFiniteParts)
        {
            m_Push += Vector3.Clamp(displacement, new Vector3(-FASTEST), new Vector3(FASTEST));
        }
    }

    protected override void OnEnable() => Crowd.Current.Add(this);

    protected override void OnDisable()
    {
        Crowd.Current.Remove(this);
        m_Push = default;
        Halt();
    }

    protected override void OnDestroy() => m_Map = m_RouteMap = null;

    protected override void OnUpdate()
    {
        (Vector3 push, m_Push) = (m_Push, default);
        if (ActiveGraph is not { } graph)
        {
            Node.Position += push;
            Halt();
            return;
        }

        float seconds = Clock.DeltaTime;
        if (seconds <= 0f && push == default) return;

        Vector3 start = graph.ToMap(Node.Position);
        if (!(start.Length() < NavGraph.FARTHEST)) return;

        push = graph.Rotation.Inverted * push;
        FindFooting(graph, start.OnPlan);
        bool isWalking = IsWalking;
        bool isResting = !isWalking && push == default && !m_IsShoved;
        Crowd.Current.CollectNear(this, graph, m_Neighbours);
        if (!isResting || CanMove && IsInsideAnother()) Step(graph, push.OnPlan, seconds);
        if (isWalking) Turn(graph, seconds);

        Vector3 end = m_Spot.Point.AtHeight(HeightAfter(start.Y + push.Y, seconds));
        if (end != start) Node.Position = graph.ToWorld(end);
        if (seconds > 0f) Steer(graph, seconds);
    }

    protected override void OnDrawGizmos()
    {
        if (!DrawsGizmos || ActiveGraph is not { } graph) return;

        Vector3 from = Node.Position;
        DebugSketch.Sphere(from, BodyRadius, Color.Yellow);
        foreach (Spot corner in m_Route.Corners[Math.Min(m_NextCorner, m_Route.Count)..])
        {
            Vector3 to = graph.ToWorld(corner.Point.AtHeight(graph.ToMap(from).Y));
            DebugSketch.Line(from, to, Color.Yellow);
            from = to;
        }
    }

    /// <summary>Catches up with whatever else has moved the object, and with a change of graph.</summary>
    private void FindFooting(NavGraph graph, Vector2 point)
    {
        if (graph.Map == m_Map && point == m_Spot.Point) return;

        m_Map = graph.Map;
        StandOn(IsConfined && CanMove ? m_Map.Snap(point) : m_Map.Locate(point), graph);
    }

    private void Step(NavGraph graph, Vector2 push, float seconds)
    {
        Vector2 step = push;
        if (IsWalking) step += m_Heading * MathF.Max(0f, m_Speed * seconds - Vector2.Dot(push, m_Heading));

        Vector2 target = KeepApart(m_IsShoved ? default : step, seconds);
        if (target == m_Spot.Point) return;

        bool isHeld = m_Spot.IsOnMap && (IsConfined || m_Route.Count > 0);
        StandOn(isHeld ? graph.Map.Slide(m_Spot, target) : graph.Map.Locate(target), graph);
    }

    private void StandOn(Spot spot, NavGraph graph) => (m_Spot, m_Floor) = (spot, graph.FloorAt(spot.Point));

    /// <summary>Keeps to the ground over slopes and steps, and falls toward it from higher up.</summary>
    private float HeightAfter(float height, float seconds)
    {
        if (!CanMove || m_Floor is not { } floor) return height;

        const float CLINGS_WITHIN = 0.4f;
        float standing = floor + Math.Clamp(Height, 0f, WIDEST) / 2f;
        bool isFalling = height > standing + (m_FallSpeed > 0f ? 0f : CLINGS_WITHIN);
        m_FallSpeed = isFalling ? m_FallSpeed + PhysicsWorld.Gravity.Length() * seconds : 0f;
        return isFalling ? MathF.Max(standing, height - m_FallSpeed * seconds) : standing;
    }

    private void Turn(NavGraph graph, float seconds)
    {
        if (!EnableRotation || m_Speed <= 0f || m_Heading == default) return;

        Quaternion facing = graph.Rotation * Quaternion.Facing(m_Heading.AtHeight(0f));
        if (Orientation == AgentOrientation.YAxisForward) facing *= s_UpToForward;
        Node.Rotation = Node.Rotation.Approach(facing, RotationSpeed * seconds);
    }
}
