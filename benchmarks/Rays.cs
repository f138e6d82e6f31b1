/*
 * Compares ray casts made straight on Jitter's tree with the engine's first-hit and all-hits
 * queries. Setup puts shapes of the same kinds at the same poses into the engine's world and into
 * a separate Jitter world, then draws one set of rays that the three benchmarks share. Each
 * benchmark returns its hit count, so the casts cannot be optimised away, and its time is reported
 * per ray.
 */
using Jitter2.Collision;
using Jitter2.Dynamics;

namespace Thicket.Benchmarks;

/// <summary>Level rays of 30 m among 1,000 boxes, spheres and capsules on a field 100 m across.</summary>
[MemoryDiagnoser]
public class Rays
{
    private const int SHAPES = 1000;
    private const int RAYS = 1024;
    private const float LENGTH = 30f;

    private readonly Ray[] m_Rays = new Ray[RAYS];
    private readonly RayHit[] m_Hits = new RayHit[32];
    private Jitter2.World m_Bare = null!;

    [GlobalSetup]
    public void Setup()
    {
        World.Start();
        m_Bare = new Jitter2.World();
        // The fixed seed repeats the same field and rays in each run; adding or reordering draws
        // changes whatever is drawn after them.
        var random = new Random(1);
        Vector3 Place() => new(random.NextSingle() * 100f, random.NextSingle() * 2f, random.NextSingle() * 100f);
        Quaternion Heading() => Quaternion.About(Vector3.Up, random.NextSingle() * 360f);

        // The remainder cycles through box, sphere and capsule, so 1,000 shapes make 334 boxes and
        // 333 of each other kind.
        for (int i = 0; i < SHAPES; i++) AddToBoth(i % 3, Place(), Heading());
        for (int i = 0; i < RAYS; i++) m_Rays[i] = new Ray(Place(), Heading().Forward);
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        m_Bare.Dispose();
        World.Stop();
    }

    [Benchmark(Baseline = true, OperationsPerInvoke = RAYS)]
    public int BareCast()
    {
        DynamicTree tree = m_Bare.DynamicTree;
        int hits = 0;
        foreach (Ray ray in m_Rays)
        {
            if (tree.RayCast(ray.Origin, ray.Direction, LENGTH, null, null, out _, out _, out _)) hits++;
        }

        return hits;
    }

    [Benchmark(OperationsPerInvoke = RAYS)]
    public int FirstHit()
    {
        int hits = 0;
        foreach (Ray ray in m_Rays)
        {
            if (RayQuery.Cast(ray, LENGTH, LayerSet.Default, RayVolumeMode.Default, out _)) hits++;
        }

        return hits;
    }

    [Benchmark(OperationsPerInvoke = RAYS)]
    public int AllHits()
    {
        int hits = 0;
        foreach (Ray ray in m_Rays)
        {
            hits += RayQueryAll.Cast(ray, LENGTH, LayerSet.Default, RayVolumeMode.Default, m_Hits);
        }

        return hits;
    }

    private void AddToBoth(int kind, Vector3 position, Quaternion rotation)
    {
        var item = new SceneObject("Shape");
        item.Node.SetPose(position, rotation);
        item.Add<CollisionShape>(kind switch { 0 => new BoxShape(), 1 => new SphereShape(), _ => new CapsuleShape() });

        RigidBody body = m_Bare.CreateRigidBody();
        (body.MotionType, body.Position, body.Orientation) = (MotionType.Static, position, rotation);
        // These sizes are spelled out while the scene shapes above keep their defaults, so the
        // figures compare like with like only while the two agree.
        body.AddShape(kind switch
        {
            0 => new Jitter2.Collision.Shapes.BoxShape(1f),
            1 => new Jitter2.Collision.Shapes.SphereShape(0.5f),
            _ => new Jitter2.Collision.Shapes.CapsuleShape(0.5f, 1f),
        });
    }
}
