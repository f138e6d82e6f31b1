using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Corvane.Engine;

/// <summary>A shape as the physics last saw it, from its enabling until its disabling.</summary>
internal sealed class ShapeProxy : IDynamicTreeProxy, IRayCastable
{
    private readonly ShapeIndex m_Index = PhysicsWorld.Current.Index;
    private readonly Action m_OnMoved;
    private bool m_IsStale;

    public ShapeProxy(CollisionShape shape)
    {
        Shape = shape;
        Owner = shape.Owner;
        IsTrigger = shape.IsTrigger;
        m_OnMoved = OnMoved;
        Owner.Node.Moved += m_OnMoved;
        MarkStale();
    }

    public CollisionShape Shape { get; }

    public SceneObject Owner { get; }

    public bool IsTrigger { get; }

    public bool IsGone { get; private set; }

    /// <summary>False for scenery: a shape that has no body or mover and has never left its place.</summary>
    public bool IsMobile { get; private set; }

    public PhysicsBody? Body { get; private set; }

    public PlacedShape Placed { get; private set; }

    public Bounds Bounds { get; private set; }

    public RigidBodyShape Geometry { get; private set; } = null!;

    /// <summary>Whether the next physics step has yet to look at a change.</summary>
    public bool IsChanged { get; set; }

    /// <summary>Where the last physics step saw a kinematic body's shape.</summary>
    public Vector3? StepPosition { get; set; }

    /// <summary>The number of the last physics step that looked for the shape's trigger overlaps.</summary>
    public long OverlapsFoundAt { get; set; }

    public Touches Touches => field ??= new Touches(this);

    /// <summary>The shape in the simulation, on its own free body or on a <see cref="StandIn"/>.</summary>
    public BodyPart? Part { get; set; }

    public StandIn? StandIn { get; set; }

    /// <summary>
    /// The box under which the tree files the shape; it holds <see cref="Bounds"/> with room to move.
    /// </summary>
    public Bounds? Berth { get; set; }

    public int NodePtr { get; set; }

    public int SetIndex { get; set; } = -1;

    public JVector Velocity => JVector.Zero;

    public JBoundingBox WorldBoundingBox => new(Berth.GetValueOrDefault().Min, Berth.GetValueOrDefault().Max);

    /// <summary>Whether the two are parts of one thing, which does not meet itself.</summary>
    public bool IsJoinedTo(ShapeProxy other) => Owner == other.Owner || (Body is not null && Body == other.Body);

    public void MarkStale()
    {
        if (m_IsStale) return;

        m_IsStale = true;
        m_Index.AwaitRefresh(this);
    }

    public void Refresh()
    {
        m_IsStale = false;
        PlacedShape placed = Shape.Place();
        if (placed.Form != Placed.Form) Geometry = placed.Form.ToGeometry();
        Placed = placed;
        Bounds = placed.Bounds;
        Body = Shape.FindBody();
        IsMobile = IsMobile || !Shape.IsStatic;
    }

    public void Leave()
    {
        IsGone = true;
        Owner.Node.Moved -= m_OnMoved;
        m_Index.Remove(this);
        Part?.Detach();
        StandIn?.Remove();
    }

    public bool Cast(in Ray ray, float limit, out RayHit hit)
    {
        if (m_IsStale) m_Index.Refresh();

        bool isHit = RayCast(ray.Origin, ray.Direction, out JVector normal, out float distance) && distance < limit;
        hit = isHit ? new RayHit(Shape, ray.At(distance), normal, distance) : default;
        return isHit;
    }

    /// <summary>A ray from inside, which the library reports without a normal, is a miss.</summary>
    public bool RayCast(in JVector origin, in JVector direction, out JVector normal, out float lambda)
    {
        Quaternion back = Placed.Rotation.Inverted;
        Vector3 from = back * ((Vector3)origin - Placed.Position);
        Vector3 along = back * (Vector3)direction;
        (normal, lambda) = (default, 0f);
        if (!Placed.Form.MayBeHit(from, along)) return false;
        if (!Geometry.LocalRayCast(from, along, out normal, out lambda)) return false;

        normal = Placed.Rotation * (Vector3)normal;
        return normal.LengthSquared() > 0.5f;
    }

    private void OnMoved()
    {
        IsMobile = true;
        MarkStale();
    }
}
