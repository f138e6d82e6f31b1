/*
 * Checks ray and sphere queries against shapes in a small test world: what they hit, how far off,
 * in what order and what they leave out. xUnit builds a new instance of the class for a test case,
 * so a case starts with its own world and Dispose closes it. Several cases go through First, which
 * turns the bool and out pair into a nullable hit; others call RayQuery, RayQueryAll or the shape
 * itself. Forward is +z, so a wall's z is the distance of its front from the origin.
 */
namespace Corvane.Engine.Tests;

public sealed class RayQueryTests : IDisposable
{
    private static readonly Ray s_Ahead = new(Vector3.Zero, Vector3.Forward);

    private readonly TestWorld m_World = new();

    public void Dispose() => m_World.Dispose();

    [Theory]
    [InlineData(typeof(BoxShape), 10f)]
    [InlineData(typeof(SphereShape), 10f)]
    [InlineData(typeof(CapsuleShape), 10f)]
    [InlineData(typeof(CapsuleShape), 900f)]
    public void A_ray_hits_a_scaled_shape_from_outside_and_never_from_inside(Type kind, float z)
    {
        // The node's scale also stretches the shape's offset: its centre x is -2 + 2 * 1 = 0,
        // which puts it in the ray's way. A default half size or radius of 0.5 becomes 1, hence
        // the front at z - 1.
        SceneObject item = m_World.Spawn(new(-2, 0, z));
        item.Node.LocalScale = new Vector3(2);
        CollisionShape shape = item.Add((CollisionShape)Activator.CreateInstance(kind)!);
        shape.Center = Vector3.Right;

        RayHit hit = Assert.NotNull(First(s_Ahead));

        Assert.Same(item, hit.Owner);
        Near.Equal(new(0, 0, z - 1), hit.Point);
        Near.Equal(-Vector3.Forward, hit.Normal, 0.02f);
        Assert.Null(First(new Ray(new(0, 0, z), Vector3.Forward)));
        // This start is (0.2, 0.1, -0.9) from the centre, about 0.93 long, so it lies just inside
        // the round shapes too.
        Assert.Null(First(new Ray(new(0.2f, 0.1f, z - 0.9f), Vector3.Forward)));
        Assert.Null(First(new Ray(new(0, 0, z + 1.1f), Vector3.Forward)));
    }

    [Fact]
    public void Among_many_shapes_all_hits_are_those_that_each_shape_reports_alone()
    {
        BoxShape[] boxes = [.. Enumerable.Range(0, 200).Select(_ => m_World.Spawn<BoxShape>(Somewhere()))];
        var hits = new RayHit[boxes.Length];

        for (int i = 0; i < 300; i++)
        {
            // Odd turns shoot straight down, which gives direction parts of exactly zero, a case
            // that random directions hardly produce.
            var ray = new Ray(Somewhere(), i % 2 == 0 ? RandomGen.Direction() : -Vector3.Up);
            int count = RayQueryAll.Cast(ray, 4f, LayerSet.All, RayVolumeMode.Ignore, hits);

            Assert.Equal(boxes.Count(box => box.Cast(ray, 4f, out _)), count);
        }

        static Vector3 Somewhere() => RandomGen.Direction() * RandomGen.Range(0f, 6f);
    }

    [Fact]
    public void A_ray_needs_length_direction_and_finite_numbers()
    {
        m_World.Wall(5);

        Assert.NotNull(First(s_Ahead, 5f));
        Assert.Null(First(s_Ahead, 4.99f));
        Assert.Null(First(new Ray(new(0, 0, 5), Vector3.Forward), 0f));
        Assert.Null(First(new Ray(Vector3.Zero, Vector3.Zero)));
        Assert.Null(First(new Ray(new(float.NaN), Vector3.Forward)));
        Assert.Null(First(s_Ahead, float.NaN));
        // Two errors for four degenerate queries: some of them are turned down silently.
        Assert.Equal(2, m_World.TakeLog(LogLevel.Error).Length);
    }

    [Fact]
    public void An_all_hits_ray_passes_through_the_shapes_within_the_nodes_it_spares()
    {
        SceneObject rig = m_World.Spawn();
        BoxShape near = m_World.Wall(2), held = m_World.Wall(4), spared = m_World.Wall(6), far = m_World.Wall(8);
        held.Node.SetParent(rig.Node);
        held.IsTrigger = true;
        var hits = new RayHit[4];

        // Naming a node spares the shapes below it too: held is skipped through its parent rig,
        // not for being a trigger, since Report lets triggers count.
        int count = RayQueryAll.Cast(s_Ahead, 10f, LayerSet.All, RayVolumeMode.Report, hits, [spared.Node, rig.Node]);

        Assert.Equal([near, far], hits[..count].Select(hit => hit.Shape));
        Assert.Equal(4, RayQueryAll.Cast(s_Ahead, 10f, LayerSet.All, RayVolumeMode.Report, hits, []));
    }

    [Fact]
    public void Queries_see_every_change_without_waiting_for_a_step()
    {
        SceneObject parent = m_World.Spawn();
        BoxShape wall = m_World.Wall(5);
        wall.Node.SetParent(parent.Node);

        (Action Change, float? Distance)[] cases =
        [
            (() => { }, 5f),
            (() => parent.Node.Position = new(0, 0, 30), 35f),
            (() => parent.Node.Position = new(0, 0, 30.5f), 35.5f),
            (() => wall.Size = new(1, 1, 3), 34.5f),
            (() => parent.Active = false, null),
            (() => (parent.Node.Position, parent.Active) = (Vector3.Zero, true), 4f),
            (() => wall.Owner.Layer = LayerSet.LAYER_IGNORE_RAYCAST, null),
            (() => wall.Owner.Layer = 3, 4f),
            (wall.Destroy, null),
        ];
        // The changes pile up, so their order matters. With the front at 35.5, a depth of 3
        // instead of 1 brings it (3 - 1) / 2 = 1 nearer, to 34.5; the size still holds when the
        // parent returns to zero, hence 4.
        foreach ((Action change, float? distance) in cases)
        {
            change();
            Assert.Equal(distance ?? -1f, First(s_Ahead)?.Distance ?? -1f, 1e-4f);
        }
    }

    [Theory]
    [InlineData(RayVolumeMode.Ignore, 8, new[] { 3f, 7f, 9f })]
    [InlineData(RayVolumeMode.Report, 8, new[] { 1f, 3f, 5f, 7f, 9f })]
    [InlineData(RayVolumeMode.Default, 2, new[] { 1f, 3f })]
    public void All_hits_come_nearest_first_and_triggers_only_when_wanted(
        RayVolumeMode volumes, int room, float[] expected)
    {
        // Spawned out of order, so the sorting must come from the query. The wall at -0.5 reaches
        // to 0.5 and holds the ray's start inside it, and the one at 11 lies past the length of
        // 10, so neither may appear.
        foreach (float z in new[] { 9f, 5f, 3f, 11f, 1f, -0.5f, 7f }) m_World.Wall(z).IsTrigger = z is 1f or 5f;
        var hits = new RayHit[room];

        int count = RayQueryAll.Cast(s_Ahead, 10f, LayerSet.All, volumes, hits);

        Assert.Equal(expected, hits[..count].Select(hit => MathF.Round(hit.Distance, 3)));
        Assert.True(RayQuery.Cast(s_Ahead, 10f, LayerSet.All, volumes, out RayHit first));
        Assert.Equal(hits[0], first);
        Assert.Equal(0, TestWorld.BytesAllocatedBy(() =>
        {
            RayQueryAll.Cast(s_Ahead, 10f, LayerSet.All, volumes, hits);
            RayQuery.Cast(s_Ahead, 10f, LayerSet.All, volumes, out _);
        }));
    }

    [Fact]
    public void A_sphere_stops_at_what_a_ray_would_pass_but_not_at_its_own_character()
    {
        CapsuleShape own = m_World.Spawn<CapsuleShape>(new(0, 0, 2));
        // It covers x from 0.3 to 1.3 and z from 5 to 6, so a ray at x = 0 passes it. A sphere of
        // radius 0.5 touches its edge when the centre is sqrt(0.25 - 0.09) = 0.4 short of z = 5,
        // at 4.6, and the normal is (-0.3, -0.4) / 0.5 in x and z.
        BoxShape post = m_World.Box(new(0.8f, 0, 5.5f), Vector3.One);
        // Spawned at the origin, it holds the sweep's start inside it and must not count as a hit.
        m_World.Spawn<SphereShape>();
        m_World.Wall(3).IsTrigger = true;
        m_World.Wall(9);

        Assert.True(RayQuery.Sweep(s_Ahead, 0.5f, float.PositiveInfinity, LayerSet.All, own.Node, out RayHit hit));

        Assert.Same(post, hit.Shape);
        Assert.Equal(4.6f, hit.Distance, 0.01f);
        Near.Equal(new(0.3f, 0, 5), hit.Point, 0.02f);
        Near.Equal(new(-0.6f, 0, -0.8f), hit.Normal, 0.03f);
        Assert.False(RayQuery.Sweep(s_Ahead, 0.5f, 4.5f, LayerSet.All, own.Node, out _));
    }

    [Fact]
    public void Bounds_and_hull_enclose_a_turned_capsule_closely()
    {
        CapsuleShape capsule = m_World.Spawn<CapsuleShape>(new(10, 0, 0));
        // The quarter turn about z lays the capsule's long axis along x, so its height of 2 spans
        // 9 to 11 and its radius of 0.5 bounds y and z.
        capsule.Node.Rotation = Quaternion.FromEuler(new(0, 0, 90));
        List<Vector3> hull = [];

        capsule.CollectHull(hull);

        Near.Equal(new(9, -0.5f, -0.5f), capsule.Bounds.Min);
        Near.Equal(new(11, 0.5f, 0.5f), capsule.Bounds.Max);
        Near.Equal(new(9, -0.5f, -0.5f), hull.Aggregate(Vector3.Min));
        Near.Equal(new(11, 0.5f, 0.5f), hull.Aggregate(Vector3.Max));
    }

    private static RayHit? First(Ray ray, float length = float.PositiveInfinity) =>
        RayQuery.Cast(ray, length, LayerSet.Default, RayVolumeMode.Default, out RayHit hit) ? hit : null;
}
