namespace Corvane.Navigation;

/// <summary>
/// Walks its object along paths, over the ground and around other agents. The object's position is the agent's centre.
/// Agents move after ordinary components have updated, so what those ask of them happens in the same frame.
/// </summary>
[ExecutionOrder(10), OnePerObject, Needs(typeof(PathRequester))]
public abstract class PathAgentBase : LogicComponent
{
    private const float FASTEST = 1000f;
    private const float WIDEST = 100f;

    private static readonly Quaternion s_UpToForward = Quaternion.About(Vector3.Right, 90f);

    // What changes in each update: where the agent stands, and what pushed it.
    private readonly Footing m_Footing = new();
    private readonly Stride m_Stride;
    private Vector3 m_Push;

    private protected PathAgentBase() => (Crowding, m_Stride) = (new Crowding(this), new Stride(this));

    [Serialized, Limits(0)] public float Radius { get; set; } = 0.5f;

    [Serialized, Limits(0)] public float Height { get; set; } = 2f;

    [Serialized, Limits(0)] public float MaxSpeed { get; set; } = 4f;

    /// <summary>Degrees per second.</summary>
    [Serialized, Limits(0)] public float RotationSpeed { get; set; } = 360f;

    /// <summary>Without this the agent follows no path, keeps its height and gives way to nobody.</summary>
    [Serialized] public bool CanMove { get; set; } = true;

    [Serialized] public bool EnableRotation { get; set; } = true;

    [Serialized] public AgentOrientation Orientation { get; set; }

    [Serialized, Limits(0)] public float EndReachedDistance { get; set; } = 0.2f;

    [Serialized] public CloseToDestinationRule WhenCloseToDestination { get; set; }

    [Serialized] public RepathRule Repath { get; set; } = new();

    /// <summary>Whether the agent and its path appear among the debug sketches.</summary>
    [Serialized] public bool DrawsGizmos { get; set; }

    public ClockMode Clock { get; set; }

    /// <summary>A stopped agent keeps its path but stands still, unless another must get past it.</summary>
    public bool IsStopped { get; set; }

    /// <summary>The world velocity that the agent means to walk at in its next update.</summary>
    public Vector3 WantedVelocity =>
        IsWalking && ActiveGraph is { } graph ? graph.Rotation * (Heading * Speed).AtHeight(0f) : default;

    internal abstract NavGraph? ActiveGraph { get; }

    internal float BodyRadius => Math.Clamp(Radius, 0f, WIDEST);

    internal RouteCorridor Corridor { get; } = new();

    internal Crowding Crowding { get; }

    internal Spot Spot => m_Footing.Spot;

    /// <summary>The direction of the agent's walk on its map, of length 1 or 0.</summary>
    internal Vector2 Heading => m_Stride.Heading;

    /// <summary>Metres per second.</summary>
    internal float Speed => m_Stride.Speed;

    internal bool IsWalking => Corridor.LeadsAcross(m_Footing.Map) && CanMove && !IsStopped;

    internal bool HasArrived => !Corridor.IsEmpty && (Crowding.IsCrowdedOut || Corridor.IsWithinOfEnd(
        Spot.Point, WhenCloseToDestination == CloseToDestinationRule.Stop ? EndReachedDistance : 0f));

    internal float TopSpeed => Math.Clamp(MaxSpeed, 0f, FASTEST);

    /// <summary>Whether the agent is held on its graph even when it follows no path.</summary>
    private protected abstract bool IsConfined { get; }

    internal abstract Gait Gait { get; }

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

    /// <summary>Follows a path from now on, computing it first if need be. One with an error changes nothing.</summary>
    /// <param name="takeDestination">Whether the agent finds a new way to the end when it loses this one.</param>
    public void TakePath(ComputedPath path, bool takeDestination)
    {
        PointPath? request = path.IsComputed ? null : (PointPath)path;
        if (request is not null) Owner.Require<PathRequester>().Compute(request, this);
        if (!path.HasError) Corridor.Take(path, takeDestination ? path.Destination : null, ActiveGraph?.Map);

        request?.Release();
    }

    public void DropPath()
    {
        Corridor.Clear();
        Crowding.ForgetEnd();
    }

    /// <summary>Whether the agent is as near as it can get to a world point that a path was asked for.</summary>
    public bool CanGetNoCloserTo(Vector3 destination) =>
        Corridor.IsUnreachable(destination) || Corridor.IsBoundFor(destination) && HasArrived;

    internal void NoteFailure(Vector3 destination) => Corridor.NoteFailure(destination);

    protected override void OnEnable() => Crowd.Current.Add(this);

    protected override void OnDisable()
    {
        Crowd.Current.Remove(this);
        m_Push = default;
        m_Stride.Halt();
    }

    protected override void OnDestroy()
    {
        m_Footing.LetGoOfMap();
        Corridor.LetGoOfMap();
    }

    protected override void OnUpdate()
    {
        (Vector3 push, m_Push) = (m_Push, default);
        if (ActiveGraph is not { } graph)
        {
            Node.Position += push;
            m_Stride.Halt();
            return;
        }

        float seconds = Clock.DeltaTime;
        if (seconds <= 0f && push == default) return;

        Vector3 start = graph.ToMap(Node.Position);
        if (!(start.Length() < NavGraph.FARTHEST)) return;

        push = graph.Rotation.Inverted * push;
        m_Footing.CatchUp(graph, start.OnPlan, snaps: IsConfined && CanMove);
        bool isWalking = IsWalking;
        bool isResting = !isWalking && push == default && !Crowding.IsShoved;
        Crowding.LookAround(graph, isResting);
        if (!isResting || CanMove && Crowding.IsInsideAnother()) Step(graph, push.OnPlan, seconds);
        if (isWalking) Turn(graph, seconds);

        float height = start.Y + push.Y;
        if (CanMove) height = m_Footing.HeightAfter(height, Math.Clamp(Height, 0f, WIDEST) / 2f, seconds);

        Vector3 end = Spot.Point.AtHeight(height);
        if (end != start) Node.Position = graph.ToWorld(end);
        if (seconds > 0f) m_Stride.Settle(graph, seconds);
    }

    protected override void OnDrawGizmos()
    {
        if (!DrawsGizmos || ActiveGraph is not { } graph) return;

        DebugSketch.Sphere(Node.Position, BodyRadius, Color.Yellow);
        Corridor.Sketch(graph, Node.Position, Color.Yellow);
    }

    /// <summary>Passes the corners within reach, and finds a new way when this one is lost.</summary>
    internal void PassCorners(NavGraph graph, Vector2 heading, float stride, float seconds)
    {
        Corridor.PassCorners(graph.Map, Spot, heading, stride, Gait.TurnReach);
        if (Corridor.FindLostDestination(graph.Map, Spot, seconds) is not { } destination) return;

        Owner.Require<PathRequester>().Forget();
        TakePath(PointPath.Between(Node.Position, destination), takeDestination: true);
    }

    private void Step(NavGraph graph, Vector2 push, float seconds)
    {
        Vector2 target = Crowding.KeepApart(Crowding.IsShoved ? default : m_Stride.After(push, seconds), seconds);
        if (target != Spot.Point) m_Footing.GoTo(graph, target, keepsToMap: IsConfined || !Corridor.IsEmpty);
    }

    private void Turn(NavGraph graph, float seconds)
    {
        if (!EnableRotation || Speed <= 0f || Heading == default) return;

        Quaternion facing = graph.Rotation * Quaternion.Facing(Heading.AtHeight(0f));
        if (Orientation == AgentOrientation.YAxisForward) facing *= s_UpToForward;
        Node.Rotation = Node.Rotation.Approach(facing, RotationSpeed * seconds);
    }
}
