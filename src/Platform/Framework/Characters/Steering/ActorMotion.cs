namespace Corvane.Framework;

/// <summary>
/// The character's size and pace, and the move it wants to make; its driver carries that out. A move lasts until
/// it ends or an order of at least its priority replaces it. Lesser orders are refused meanwhile.
/// </summary>
public sealed class ActorMotion : ActorModule
{
    public const int PLAYER_PRIORITY = 0;
    public const int SCRIPT_PRIORITY = 1;

    private const float FASTEST = 1000f;

    // No driver lands on a point exactly.
    private const float SMALLEST_STOP_DISTANCE = 0.02f;

    // Once either of its ends has shifted this far, a way has to be found anew.
    private const float SAME_WAY_DISTANCE = 0.25f;

    private PlaceSpec m_Place;
    private float m_StopDistance;
    private int m_Priority;
    private Action<bool>? m_OnFinish;
    private bool m_DriverKnowsPlace;
    private Vector3? m_GaveUpAt;

    [Serialized, Limits(0.01, 100)] public float Radius { get; set; } = 0.35f;

    [Serialized, Limits(0.02, 100)] public float Height { get; set; } = 2f;

    /// <summary>Metres per second.</summary>
    [Serialized, Limits(0, FASTEST)]
    public float LinearSpeed { get; set => field = value > 0f ? MathF.Min(value, FASTEST) : 0f; } = 4f;

    /// <summary>Degrees per second.</summary>
    [Serialized, Limits(0, 1e6)] public float AngularSpeed { get; set; } = 720f;

    /// <summary>Whether the driver gains and loses speed gradually.</summary>
    [Serialized] public bool UseAcceleration { get; set; } = true;

    /// <summary>Metres per second squared.</summary>
    [Serialized, Limits(0.01, 1e6)] public float Acceleration { get; set; } = 30f;

    /// <inheritdoc cref="Acceleration"/>
    [Serialized, Limits(0.01, 1e6)] public float Deceleration { get; set; } = 40f;

    public MotionKind MotionKind { get; private set; }

    /// <summary>The wanted velocity in world axes, in metres per second.</summary>
    public Vector3 MoveDirection { get; private set; }

    /// <summary>Where the latest move to a place leads.</summary>
    public Vector3 MovePosition { get; private set; }

    private bool IsWhereItGaveUp =>
        m_GaveUpAt is { } spot && Vector3.Distance(spot, Character.Node.Position) < SAME_WAY_DISTANCE;

    /// <summary>Keeps up a velocity, in metres per second. A velocity of zero stops.</summary>
    public void MoveInDirection(Vector3 velocity, Space space, int priority)
    {
        if (!Accepts(priority) || !velocity.HasFiniteParts) return;

        MoveDirection = space == Space.Self ? Character.Node.LocalToWorldDirection(velocity) : velocity;
        Begin(velocity.IsNearZero ? MotionKind.None : MotionKind.MoveToDirection, priority, null)?.Invoke(false);
    }

    /// <summary>
    /// Heads for a place, which may move, until level with it within a distance. Cheap to repeat each frame.
    /// </summary>
    /// <param name="onFinish">
    /// Called once: with true when the character is there or as near as it can get, with false when the order
    /// is refused or replaced or the place is gone.
    /// </param>
    public void MoveTo(PlaceSpec place, float stopDistance, Action<bool>? onFinish, int priority)
    {
        if (!Accepts(priority) || !place.HasPosition || !place.Position.HasFiniteParts)
        {
            onFinish?.Invoke(false);
            return;
        }

        float shift = Vector3.Distance(place.Position, MovePosition);
        if (onFinish is null && shift == 0f && IsWhereItGaveUp) return;

        m_DriverKnowsPlace &= MotionKind == MotionKind.MoveToPosition && shift < SAME_WAY_DISTANCE;
        (m_Place, MovePosition) = (place, place.Position);
        m_StopDistance = stopDistance > SMALLEST_STOP_DISTANCE ? stopDistance : SMALLEST_STOP_DISTANCE;
        Begin(MotionKind.MoveToPosition, priority, onFinish)?.Invoke(false);
    }

    public void Stop(int priority)
    {
        if (Accepts(priority)) Abandon();
    }

    public override void OnUpdate()
    {
        if (Character.IsDead) Abandon();
        else if (MotionKind == MotionKind.MoveToPosition) HeadForPlace();
    }

    public override void OnDisable() => Abandon();

    private bool Accepts(int priority) =>
        Character is { IsDead: false } && (MotionKind == MotionKind.None || priority >= m_Priority);

    private void HeadForPlace()
    {
        if (!m_Place.HasPosition)
        {
            Abandon();
            return;
        }

        MovePosition = m_Place.Position;
        Vector3 position = Character.Node.Position;
        bool isThere = (MovePosition - position).Flat.Length() <= m_StopDistance;
        if (isThere || (m_DriverKnowsPlace && Character.Driver.CanGetNoCloser))
        {
            if (m_Place.HasRotation) Character.Facing.TurnOnce(m_Place.Rotation.Forward);
            Action<bool>? onFinish = Begin(MotionKind.None, 0, null);
            m_GaveUpAt = isThere ? null : position;
            onFinish?.Invoke(true);
            return;
        }

        MoveDirection = Character.Driver.HeadingTo(MovePosition) * LinearSpeed;
        m_DriverKnowsPlace = true;
    }

    private void Abandon() => Begin(MotionKind.None, 0, null)?.Invoke(false);

    /// <summary>
    /// Returns the replaced move's callback, for the caller to call last, since it may give a new order.
    /// </summary>
    private Action<bool>? Begin(MotionKind kind, int priority, Action<bool>? onFinish)
    {
        Action<bool>? replaced = m_OnFinish;
        (MotionKind, m_Priority, m_OnFinish, m_GaveUpAt) = (kind, priority, onFinish, null);
        if (kind == MotionKind.None) MoveDirection = default;
        return replaced;
    }
}
