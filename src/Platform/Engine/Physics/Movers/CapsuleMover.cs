namespace Corvane.Engine;

/// <summary>
/// A capsule that walks: it slides along walls, climbs slopes and small steps, keeps to the ground downhill and
/// works itself out of overlaps. It brings no gravity. Shapes on or below its own object never block it, nor do
/// bodies smaller than its radius, which it kicks aside.
/// </summary>
[OnePerObject]
public sealed class CapsuleMover : CapsuleShape
{
    private static readonly PlayLocal<LiveList<CapsuleMover>> s_Movers = new(() => new LiveList<CapsuleMover>());

    private Footing m_Footing;

    /// <summary>The active and enabled movers.</summary>
    public static LiveList<CapsuleMover> Movers => s_Movers.Value;

    /// <summary>The steepest ground that it walks on, in degrees.</summary>
    [Serialized, Limits(0, 90)]
    public float SlopeLimit { get; set => Reshape(ref field, value); } = 45f;

    [Serialized, Limits(0, 100)]
    public float StepHeight { get; set => Reshape(ref field, value); } = 0.3f;

    /// <summary>The gap that it keeps to everything, the ground included.</summary>
    [Serialized, Limits(0, 1)]
    public float SkinWidth { get; set => Reshape(ref field, value); } = 0.02f;

    /// <summary>Whether the last move ended on ground. A move that rises never does.</summary>
    public bool IsGrounded => m_Footing.Ground is not null;

    /// <summary>Up while in the air.</summary>
    public Vector3 GroundNormal => IsGrounded ? m_Footing.Normal : Vector3.Up;

    /// <summary>
    /// Moves by a world displacement as far as it can, then reports new contacts. Does nothing while disabled.
    /// </summary>
    public void Move(Vector3 motion)
    {
        if (!this.Accepts(motion) || Proxy is not { } proxy) return;

        using var startsLoan = Borrowed.List(out List<ContactStart> starts);
        using var nearLoan = Borrowed.List(out List<ShapeProxy> near);
        using var surfacesLoan = Borrowed.List(out List<NearSurface> surfaces);
        var walk = new CapsuleWalk(this, m_Footing, near, surfaces, starts);

        proxy.Touches.BeginRound();
        Node.Position += walk.Go(motion);
        m_Footing = walk.Footing;
        proxy.Touches.EndRound();

        foreach (ContactStart start in starts) start.Announce();
    }

    protected override void OnEnable() => Movers.Add(this);

    protected override void OnDisable()
    {
        Movers.Remove(this);
        m_Footing = default;
    }
}

/// <summary>What a capsule stands on, and how far above its lowest point it touches it.</summary>
internal readonly record struct Footing(ShapeProxy? Ground, Vector3 Normal, float Height);
