/*
 * Checks what grid and mesh graphs take for walkable ground and which paths they find across it.
 * Most tests build solids in a test world, then either read the graph's Map directly or ask for a
 * path through a PathRequester and look at its corners or its error. A graph added by a test bakes
 * when its map is first needed, so solids placed after the graph still count, and the order of the
 * first reads matters where two graphs may share a survey. A graph loaded with a scene is baked
 * during the load.
 */
namespace Corvane.Navigation.Tests;

public sealed class BakingTests : IDisposable
{
    private readonly TestWorld m_World = new();

    public void Dispose() => m_World.Dispose();

    [Theory]
    [MemberData(nameof(Ways.OnGridAndMesh), MemberType = typeof(Ways))]
    public void Paths_never_cross_an_obstacle_on_generated_maps(bool isGrid)
    {
        var route = new Route();
        for (int seed = 0; seed < 12; seed++)
        {
            using var world = new TestWorld(seed);
            NavGraph graph = world.AddGraph(isGrid);
            world.Field(50f);
            BoxShape[] boxes = world.Scatter(70, 50f);
            for (int i = 0; i < 25; i++)
            {
                // Random points reach beyond the field and may fall on boxes, so both ends are
                // moved onto the map first. Pairs without a route are skipped.
                Spot start = graph.Map.Snap(Ways.RandomPoint(60f).OnPlan);
                Spot end = graph.Map.Snap(Ways.RandomPoint(60f).OnPlan);
                if (!graph.Map.Search(start, end, route)) continue;

                float gap = Ways.PointsAlong(route).Min(point => boxes.Min(box => box.GapTo(point.AtHeight(1f))));
                Assert.True(gap > (isGrid ? 0.35f : 0.45f), $"Seed {seed}, path {i} comes within {gap} m of a box.");
                // A route cannot be shorter than the straight line, give or take rounding, and
                // pulling it tight may not make it notably longer than the raw one.
                Assert.InRange(route.Length, Vector2.Distance(start.Point, end.Point) - 1e-3f, route.RawLength + 1f);
            }
        }
    }

    [Fact]
    public void A_loaded_graph_is_baked_before_the_first_frame_from_all_of_its_scene()
    {
        Scene.Replace(
        [
            ContentLibrary.ReadObject("""{ "components": [ { "$type": "MeshGraph" } ] }"""),
            ContentLibrary.ReadObject("""
                { "position": [0, -0.5, 0], "components": [ { "$type": "BoxShape", "m_Size": [40, 1, 40] } ] }
                """),
        ]);
        // This wall stands across the path asked for below, yet the answer runs straight through.
        // That proves the map was baked during Replace, and from the ground too, though it is
        // listed after the graph.
        m_World.Wall(0f, 0f, 10f, 1f);

        Ways.Answer answer = m_World.Spawn<PathRequester>().Ask(new Vector3(0f, 0f, -5f), new Vector3(0f, 0f, 5f));

        Ways.AssertCorners(answer, new Vector2(0f, -5f), new Vector2(0f, 5f));
    }

    [Fact]
    public void A_mesh_path_is_pulled_tight_around_the_grown_obstacle()
    {
        m_World.AddGraph(isGrid: false);
        m_World.Field();
        m_World.Wall(2f, 0f, 10f, 1f);

        Ways.Answer answer = m_World.Spawn<PathRequester>().Ask(new Vector3(0f, 0f, -5f), new Vector3(0f, 0f, 5f));

        // The wall covers x from -3 to 7 and z from -0.5 to 0.5. Grown by 0.5 its left corners are
        // at x = -3.5 and z = -1 and 1, and that side is the shorter way round.
        Ways.AssertCorners(answer, new(0f, -5f), new(-3.5f, -1f), new(-3.5f, 1f), new(0f, 5f));
    }

    [Theory]
    [MemberData(nameof(Ways.OnGridAndMesh), MemberType = typeof(Ways))]
    public void Only_what_stands_in_the_way_is_an_obstacle(bool isGrid)
    {
        NavGraph graph = m_World.AddGraph(isGrid);
        // Leaves out layer 9, which the "other layer" case uses. It has to be set before the first
        // read of Map.
        graph.Layers = new LayerSet(~(1 << 9));
        m_World.Field(100f);
        (string Name, bool IsWalkable, Action<Vector3> Build)[] cases =
        [
            ("shed", false, at => m_World.Block(at + Vector3.Up, new Vector3(8f, 2f, 8f))),
            ("rail", false, at => m_World.Block(at + Vector3.Up, new Vector3(4f, 0.1f, 0.1f))),
            ("sunken rock", false, at => m_World.Spawn(at - Vector3.Up * 0.3f).Add(new SphereShape { Radius = 1f })),
            ("trunk", false, at => m_World.Spawn(at + Vector3.Up).Add(new CapsuleShape { Radius = 0.2f, Height = 5f })),
            ("steep bank", false, at => m_World.Block(at, new Vector3(4f, 0.2f, 6f), new Vector3(55f, 0f, 0f))),
            ("roof", true, at => m_World.Block(at + Vector3.Up * 3f, new Vector3(8f, 0.2f, 8f))),
            ("kerb", true, at => m_World.Block(at, new Vector3(3f, 0.4f, 3f))),
            ("hill", true, at => m_World.Spawn(at - Vector3.Up * 9f).Add(new SphereShape { Radius = 10f })),
            ("trigger", true, at => m_World.Wall(at.X, at.Z, 2f, 2f).IsTrigger = true),
            ("other layer", true, at => m_World.Wall(at.X, at.Z, 2f, 2f).Owner.Layer = 9),
            ("loose crate", true, at => m_World.Wall(at.X, at.Z, 2f, 2f).Owner.Add<PhysicsBody>()),
        ];
        // Four cases to a row, 22 m apart, with whole-number division choosing the row: case 5
        // lands at x = -11, z = 0.
        static Vector3 PlaceOf(int i) => new(i % 4 * 22f - 33f, 0f, i / 4 * 22f - 22f);
        for (int i = 0; i < cases.Length; i++) cases[i].Build(PlaceOf(i));

        // Lies beyond the last row, so a route from here shows that a place can be walked to and
        // is not just an island on the map.
        Spot outside = graph.Map.Locate(new Vector2(0f, 45f));
        Assert.All(cases, (item, i) =>
        {
            Spot spot = graph.Map.Locate(PlaceOf(i).OnPlan);
            Assert.True(item.IsWalkable ? graph.Map.Search(outside, spot, new Route()) : !spot.IsOnMap, item.Name);
        });
    }

    [Theory]
    [MemberData(nameof(Ways.OnGridAndMesh), MemberType = typeof(Ways))]
    public void A_sealed_pocket_is_off_the_graph_but_a_separate_area_is_unreachable(bool isGrid)
    {
        m_World.AddGraph(isGrid);
        m_World.Field();
        // This wall cuts the field in two from edge to edge. The next two close off a corner
        // pocket 4.5 m wide.
        m_World.Wall(10f, 0f, 1f, 40f);
        m_World.Wall(-17.5f, -15f, 5f, 1f);
        m_World.Wall(-15f, -17.5f, 1f, 5f);
        var requester = m_World.Spawn<PathRequester>();

        Assert.Contains("cannot be reached", requester.Ask(default, new Vector3(15f, 0f, 0f)).Error);
        // The goal is inside the pocket, and the path ends just outside it, at the wall's face of
        // z = -14.5 plus 0.5.
        Near.Equal(new Vector2(-18f, -14f), requester.Ask(default, new Vector3(-18f, 0f, -17f)).Corners[^1], 0.55f);
        // The goal is inside the long wall and nearer to its far side, 0.6 m against 1.4 m, but
        // the path must end on the side where the start is. The same holds for the point far off
        // the field below.
        Near.Equal(new Vector2(9f, 3f), requester.Ask(default, new Vector3(10.4f, 0f, 3f)).Corners[^1], 0.55f);
        Near.Equal(new Vector2(9f, 19.5f), requester.Ask(default, new Vector3(900f, 0f, 900f)).Corners[^1], 0.75f);
    }

    [Fact]
    public void A_deck_is_ground_when_its_ramp_is_found_to_be_ground_after_it()
    {
        var graph = m_World.Spawn<MeshGraph>();
        m_World.Field();
        m_World.Block(new Vector3(0f, 0.5f, 7f), new Vector3(8f, 1f, 10f));

        // The ramp rises past the deck's edge, so the deck is looked at first.
        float slope = MathF.Atan(1f / 8f);
        // The top of the ramp climbs from 0 at z = -6 to 1.125 at z = 3. It meets the 1 m deck at
        // the deck's edge, z = 2, and runs on for another metre. Half the thickness is taken off
        // the height so that the top, not the centre, follows this line.
        m_World.Block(
            new Vector3(0f, 0.5625f - 0.1f * MathF.Cos(slope), -1.5f),
            new Vector3(4f, 0.2f, 9f / MathF.Cos(slope)),
            new Vector3(-slope * Scalar.DEGREES_PER_RADIAN, 0f, 0f));

        Assert.True(graph.Map.Locate(new Vector2(0f, 8f)).IsOnMap);
    }

    [Fact]
    public void Graphs_that_survey_one_scene_alike_bake_the_maps_they_would_bake_alone()
    {
        Spot[] loneGrid = Bake(withGrid: true, withMesh: false).Grid;
        Spot[] loneMesh = Bake(withGrid: false, withMesh: true).Mesh;

        (Spot[] grid, Spot[] mesh) = Bake(withGrid: true, withMesh: true);

        // Without a spot off the map, the comparisons below could pass on maps that missed the
        // obstacles.
        Assert.Contains(loneMesh, spot => !spot.IsOnMap);
        Assert.Equal(loneGrid, grid);
        Assert.Equal(loneMesh, mesh);

        // Builds the same scene each time and samples the maps before the world is disposed. A
        // graph that was not asked for gives an empty array.
        static (Spot[] Grid, Spot[] Mesh) Bake(bool withGrid, bool withMesh)
        {
            using var world = new TestWorld();
            world.Field();
            world.Wall(4f, 0f, 1f, 20f);
            world.Block(new Vector3(-8f, 0.25f, 6f), new Vector3(6f, 0.5f, 6f));
            world.Block(new Vector3(-8f, 0.1f, -6f), new Vector3(6f, 0.2f, 6f), new Vector3(0f, 30f, 0f));
            SceneObject holder = world.Spawn();
            GridGraph? grid = withGrid ? holder.Add<GridGraph>() : null;
            MeshGraph? mesh = withMesh ? holder.Add<MeshGraph>() : null;
            return (grid is null ? [] : Sample(grid), mesh is null ? [] : Sample(mesh));
        }

        // Off the quarter metres, where the edges of grown obstacles would fall.
        static Spot[] Sample(NavGraph graph) =>
        [
            .. from x in Enumerable.Range(-80, 161)
               from z in Enumerable.Range(-80, 161)
               select graph.Map.Locate(new Vector2(x + 0.4f, z + 0.4f) / 4f),
        ];
    }

    /// <summary>
    /// The slab's top is at the given height. At 0.45 m the mesh can step up with its 0.5, but the
    /// grid's own step is too low. At 2.5 m the underside leaves 2.3 m, too little for a mesh agent
    /// of 3 m but enough for the grid's.
    /// </summary>
    [Theory]
    [InlineData("a higher step", 0.45f, 0.5f, 2f, true)]
    [InlineData("more headroom", 2.5f, 0.35f, 3f, false)]
    public void A_graph_that_sees_the_ground_otherwise_takes_its_own_survey(
        string what, float height, float stepHeight, float agentHeight, bool isUnderfootOnMesh)
    {
        m_World.Field();
        m_World.Block(new Vector3(0f, height - 0.1f, 0f), new Vector3(6f, 0.2f, 6f));
        SceneObject holder = m_World.Spawn();
        var grid = holder.Add<GridGraph>();
        var mesh = holder.Add(new MeshGraph { StepHeight = stepHeight, AgentHeight = agentHeight });

        // The grid is read first, so its survey already exists when the mesh bakes and would give
        // the wrong answer if it were reused.
        Assert.True(grid.Map.Locate(default).IsOnMap != isUnderfootOnMesh, what);
        Assert.True(mesh.Map.Locate(default).IsOnMap == isUnderfootOnMesh, what);
    }

    [Fact]
    public void A_survey_is_not_shared_once_a_solid_has_moved()
    {
        m_World.Field();
        BoxShape wall = m_World.Wall(-5f, 0f, 2f, 2f);
        SceneObject holder = m_World.Spawn();
        var grid = holder.Add<GridGraph>();
        var mesh = holder.Add<MeshGraph>();

        // This read makes the grid bake with the wall at x = -5. The mesh has not been read yet,
        // so it bakes after the move and must see the wall at x = 5.
        Assert.False(grid.Map.Locate(new Vector2(-5f, 0f)).IsOnMap);
        wall.Node.Position = new Vector3(5f, 1f, 0f);

        Assert.True(mesh.Map.Locate(new Vector2(-5f, 0f)).IsOnMap);
        Assert.False(mesh.Map.Locate(new Vector2(5f, 0f)).IsOnMap);
    }

    [Theory]
    [MemberData(nameof(Ways.OnGridAndMesh), MemberType = typeof(Ways))]
    public void A_request_fails_with_a_reason_when_there_is_nothing_to_search(bool isGrid)
    {
        var requester = m_World.Spawn<PathRequester>();
        Assert.Contains("no graph", requester.Ask(default, Vector3.One).Error);

        // The graph now exists, but no field was laid, so the second request fails for a different
        // reason.
        m_World.AddGraph(isGrid);
        Assert.Contains("no walkable ground", requester.Ask(default, Vector3.One).Error);
    }
}
