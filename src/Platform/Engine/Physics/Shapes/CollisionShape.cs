namespace Corvane.Engine;

/// <summary>
/// The part of space that an object fills, scaled by its node. It belongs to the nearest <see cref="PhysicsBody"/>
/// on or above its object; without one it stands still, or goes wherever its node is put.
/// </summary>
public abstract class CollisionShape : SceneComponent
{
    private static readonly PlayLocal<LiveList<CollisionShape>> s_All = new(() => new LiveList<CollisionShape>());

    private protected CollisionShape() { }

    /// <summary>The active and enabled shapes.</summary>
    public static LiveList<CollisionShape> All => s_All.Value;

    /// <summary>In the node's own space.</summary>
    [Serialized]
    public Vector3 Center { get; set => Reshape(ref field, value); }

    /// <summary>A trigger blocks nothing and reports what is inside it; see <see cref="ITriggerListener"/>.</summary>
    [Serialized]
    public bool IsTrigger
    {
        get;
        set
        {
            if (field == value) return;

            field = value;
            if (Proxy is null) return;

            Proxy.Leave();
            Proxy = new ShapeProxy(this);
        }
    }

    /// <summary>Whether no body or mover, on this object or above it, moves the shape.</summary>
    public bool IsStatic => FindBody() is null && Owner.FindInParents<CapsuleMover>() is null;

    public Bounds Bounds => Place().Bounds;

    /// <summary>New each time the shape is enabled, so that nothing of an earlier life carries over.</summary>
    internal ShapeProxy? Proxy { get; private set; }

    /// <summary>Appends points whose convex hull encloses the shape closely.</summary>
    public void CollectHull(List<Vector3> worldPoints) => Place().CollectHull(worldPoints);

    /// <summary>
    /// Like <see cref="RayQuery.Cast"/>, but against this shape alone. A disabled shape is never hit.
    /// </summary>
    public bool Cast(Ray ray, float length, out RayHit hit)
    {
        hit = default;
        return Proxy is { } proxy && RayQuery.TryLimit(ray, length, out float limit) && proxy.Cast(ray, limit, out hit);
    }

    internal PlacedShape Place() =>
        new(FormAt(Vector3.Abs(Node.Scale)), PhysicsLimits.Place(Node.LocalToWorldPoint(Center)), Node.Rotation);

    internal PhysicsBody? FindBody()
    {
        for (SceneNode? node = Node; node is not null; node = node.Parent)
        {
            if (node.Owner.Find<PhysicsBody>() is { Enabled: true } body) return body;
        }

        return null;
    }

    private protected abstract RoundedBox FormAt(Vector3 scale);

    private protected void Reshape(ref Vector3 setting, Vector3 value)
    {
        if (setting == value || !this.Accepts(value)) return;

        setting = value;
        Proxy?.MarkStale();
    }

    private protected void Reshape(ref float setting, float value)
    {
        if (setting == value || !this.Accepts(value)) return;

        setting = value;
        Proxy?.MarkStale();
    }

    private protected override void OnRunningChanged()
    {
        Proxy?.Leave();
        Proxy = IsActiveAndEnabled ? new ShapeProxy(this) : null;
        if (IsActiveAndEnabled) All.Add(this);
        else All.Remove(this);
    }
}
