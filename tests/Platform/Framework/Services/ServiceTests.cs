/*
 * Checks the spatial grid, the instance pool, the frame hooks and the interval scheduler inside a
 * small test world. The tests spawn or register what they need, let frames pass or move nodes, and
 * compare the outcome with a hand-made list or a plain scan. xUnit builds a new instance for each
 * test, so each starts with its own world, which Dispose ends.
 */
using CsCheck;

namespace Corvane.Framework.Tests;

public sealed class ServiceTests : IDisposable
{
    private readonly TestWorld m_World = new();

    public void Dispose() => m_World.Dispose();

    [Fact]
    public void The_grid_finds_what_a_plain_scan_finds_right_after_moves_and_removals()
    {
        var grid = new SpatialGrid<Item>();
        SceneNode raft = m_World.Spawn().Node;
        // Even-numbered items hang from the raft, so moving the raft moves thirty items without
        // touching their own positions.
        Item[] items =
            [.. Enumerable.Range(0, 60).Select(i => new Item(m_World.Spawn(parent: i % 2 == 0 ? raft : null).Node))];
        HashSet<Item> members = [];
        List<Item> found = [];
        // x and z run from -30 to 30, while y is divided twice and stays within -3 to 3.
        Gen<Vector3> points = Gen.Int[-300, 300].Array[3].Select(p => new Vector3(p[0], p[1] / 10f, p[2]) / 10f);

        // Grid and member set carry over from sample to sample, which needs a single thread.
        // Action 0 moves the raft, and action 1 takes the item out if it is in; in the other cases
        // an absent item is inserted.
        Gen.Select(Gen.Int[0, 59], Gen.Int[0, 9], points, Gen.Int[0, 30]).Sample((index, action, point, radius) =>
        {
            Item item = items[index];
            (action == 0 ? raft : item.Node).Position = point;
            if (action == 1 && members.Remove(item)) grid.Remove(item);
            else if (members.Add(item)) grid.Insert(item);

            grid.Find(point, radius, found, except: items[0]);

            IEnumerable<Item> near =
                members.Where(m => m != items[0] && Vector3.DistanceSquared(m.Node.Position, point) <= radius * radius);
            Assert.Equal(near.Select(m => m.Code).Order(), found.Select(m => m.Code).Order());
        }, iter: 2000, threads: 1);
    }

    [Fact]
    public void The_grid_keeps_far_and_crowded_places_apart_and_gives_a_cells_items_in_the_order_they_came()
    {
        var grid = new SpatialGrid<Item>();
        Item Add(float x, float z)
        {
            var item = new Item(m_World.Spawn(at: new Vector3(x, 0f, z)).Node);
            grid.Insert(item);
            return item;
        }

        Item a = Add(1f, 1f), b = Add(2f, 2f), c = Add(3f, 1f), west = Add(-1f, 1f), south = Add(1f, -1f);
        Item far = Add(1e6f, 1e6f), back = Add(-1e6f, -1e6f);
        // Neighbours in the row stand 8 m apart, so a search radius of 1 reaches only the item it
        // is centred on.
        Item[] row = [.. Enumerable.Range(0, 200).Select(i => Add(i * 8f + 4f, 100f))];
        List<Item> found = [];

        grid.Find(new Vector3(1.5f, 0f, 1.5f), 3f, found);
        Assert.Equal([west, south, a, b, c], found);

        a.Node.Position = new Vector3(20f, 0f, 20f);
        grid.Find(new Vector3(1.5f, 0f, 1.5f), 3f, found);
        Assert.Equal([west, south, b, c], found);

        // a left its cell and comes back, so it now goes last; b moves within the cell and keeps
        // its place.
        a.Node.Position = new Vector3(1f, 0f, 1f);
        b.Node.Position = new Vector3(3f, 0f, 3f);
        grid.Find(new Vector3(1.5f, 0f, 1.5f), 3f, found);
        Assert.Equal([west, south, b, c, a], found);

        foreach (Item alone in (Item[])[far, back, .. row])
        {
            grid.Find(alone.Node.Position, 1f, found);
            Assert.Equal([alone], found);
        }

        grid.Remove(west);
        grid.Find(new Vector3(1.5f, 0f, 1.5f), 3f, found);
        Assert.Equal([south, b, c, a], found);
    }

    [Fact]
    public void The_pool_reuses_what_came_back_and_starts_afresh_in_a_new_scene()
    {
        SceneObject template = SceneObject.Detached("Pellet");
        SceneObject Pick(float lifetime) => InstancePool.Pick(template, Vector3.One, Quaternion.Identity, 1, lifetime)!;

        SceneObject brief = Pick(0.5f), lasting = Pick(-1f);
        m_World.Run(0.6f);
        Assert.Equal((false, true), (brief.IsActiveInScene, lasting.IsActiveInScene));

        // The half-second copy has gone back by now, so this pick returns it. A lifetime of -1
        // sets no limit, and the earlier limit must not end the new use.
        Assert.Same(brief, Pick(-1f));
        m_World.Run(1f);
        Assert.True(brief.IsActiveInScene);

        Scene.Replace([]);
        Assert.False(lasting.IsPresent());
        Assert.True(Pick(1f).IsActiveInScene);
    }

    [Fact]
    public void Late_hooks_run_by_order_once_each_and_survive_a_failing_neighbour()
    {
        List<int> ran = [];
        void Last() => ran.Add(50);
        FrameHooks.Add(50, Last);
        FrameHooks.Add(50, Last);
        FrameHooks.Add(0, () => throw new FormatException());
        // Takes Last out and puts it back while the hooks are running. It must still run once, as
        // it must after the double Add above.
        FrameHooks.Add(-1, () =>
        {
            ran.Add(-1);
            FrameHooks.Remove(50, Last);
            FrameHooks.Add(50, Last);
        });

        m_World.Step();

        Assert.Equal([-1, 50], ran);
        Assert.Single(m_World.TakeLog(LogLevel.Error));
        Assert.Throws<ArgumentOutOfRangeException>(() => FrameHooks.Add(2, Last));
    }

    [Fact]
    public void A_hook_that_is_removed_and_added_again_runs_after_those_added_in_the_meantime()
    {
        List<string> ran = [];
        void First() => ran.Add("first");
        void Second() => ran.Add("second");
        void Third() => ran.Add("third");
        FrameHooks.Add(50, First);
        FrameHooks.Add(50, Second);

        FrameHooks.Remove(50, First);
        // Third joins while First is out, so First may not get its former place back.
        FrameHooks.Add(50, Third);
        FrameHooks.Add(50, First);
        m_World.Step();

        Assert.Equal(["second", "third", "first"], ran);
    }

    [Fact]
    public void An_interval_keeps_to_its_clock_and_ends_with_its_owner()
    {
        SceneObject owner = m_World.Spawn();
        (int scaled, int unscaled) = (0, 0);
        IntervalScheduler.Every(1f, ClockMode.Scaled, () => scaled++, owner);
        IntervalScheduler.Every(1f, ClockMode.Unscaled, () => unscaled++, owner);

        FrameClock.TimeScale = 0.5f;
        m_World.Run(4.5f);
        owner.Destroy();
        m_World.Run(3f);

        // Run counts unscaled seconds: 4.5 of them make 2.25 scaled ones at half speed, hence 2
        // and 4 ticks. The 3 seconds after the owner's end add none, and no wait is left behind.
        Assert.Equal((2, 4, 0), (scaled, unscaled, FrameScheduler.WaitingCount));
    }

    private sealed record Item(SceneNode Node) : GridItem
    {
        public int Code => Node.InstanceId;
    }
}
