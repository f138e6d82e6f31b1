/*
 * Walks agents over grid and mesh graphs and checks where they end, how near they come to each
 * other and to walls, and how they react to pushes and settings. Send spawns an agent and notes
 * its goal in m_Errands, but does not start it. Step hands each agent a fresh path request and
 * advances one frame, and Walk repeats Step until no agent can get closer to its goal, recording
 * the smallest distance between two agents in m_Closest. Obstacles are built straight into
 * m_World, on the ground that the constructor lays.
 */
namespace Corvane.Navigation.Tests;

public sealed class AgentTests : IDisposable
{
    private readonly TestWorld m_World = new();
    private readonly Dictionary<PathAgentBase, Vector3> m_Errands = [];
    private float m_Closest = float.PositiveInfinity;

    public AgentTests() => m_World.Field();

    public void Dispose() => m_World.Dispose();

    [Theory]
    [MemberData(nameof(Ways.OnGridAndMesh), MemberType = typeof(Ways))]
    public void An_agent_takes_the_ramp_to_a_deck_and_keeps_to_the_ground(bool isGrid)
    {
        m_World.Wall(0f, 10f, 10f, 8f);
        // The ramp climbs 2 m over 8 m, from z = -2 to the deck's edge at z = 6. The agent starts
        // on the ground beside the deck and has to walk round to it.
        m_World.Block(new Vector3(0f, 0.9f, 2f), new Vector3(4f, 0.2f, 8.25f), new Vector3(-14.04f, 0f, 0f));
        PathAgentBase agent = Send(isGrid, new Vector3(10f, 1f, 10f), new Vector3(3f, 2f, 10f));

        Walk(limit: 12f, () =>
        {
            Vector3 at = agent.Node.Position;
            Assert.True(
                RayQuery.Cast(new Ray(at, -Vector3.Up), 2f, LayerSet.All, RayVolumeMode.Ignore, out RayHit hit));
            // An agent's centre rides 1 m above what it stands on, so this holds on ground, ramp
            // and deck alike, and the walk ends at y = 3 on the 2 m deck.
            Assert.Equal(1f, hit.Distance, 0.02f);
        });

        Near.Equal(new Vector3(3f, 3f, 10f), agent.Node.Position, 0.21f);
    }

    [Theory]
    [InlineData(true, 10f)]
    [InlineData(false, 10f)]
    [InlineData(true, 2.2f)]
    [InlineData(false, 1.3f)]
    public void Two_agents_that_meet_in_a_gap_get_past_without_overlapping(bool isGrid, float gap)
    {
        BuildGap(gap);
        PathAgentBase first = Send(isGrid, new Vector3(0f, 1f, -6f), new Vector3(0f, 1f, 8f));
        PathAgentBase second = Send(isGrid, new Vector3(0f, 1f, 6f), new Vector3(0f, 1f, -8f));

        Walk(limit: 8f);

        // The lower bound rules out overlap; the upper one proves that the two did pass close by
        // each other.
        Assert.InRange(m_Closest, 0.85f, 1.3f);
        Assert.Equal((8f, -8f), (MathF.Round(first.Node.Position.Z), MathF.Round(second.Node.Position.Z)));
    }

    [Theory]
    [InlineData(10f, true, 4f)]
    [InlineData(1.3f, true, 7f)]
    [InlineData(1.3f, false, 7f)]
    public void Nobody_who_stands_in_a_gap_holds_an_agent_up_for_long(float gap, bool isPlayer, float limit)
    {
        BuildGap(gap);
        SceneObject stander = m_World.Spawn(Vector3.Up);
        stander.Add<SceneComponent>(isPlayer ? new CapsuleMover() : new NavGraphAgent());
        PathAgentBase agent = Send(isGrid: false, new Vector3(0f, 1f, -6f), new Vector3(0f, 1f, 6f));
        // A player in the narrow gap leaves no room to pass, so the distance check is dropped for
        // that row only. An agent standing there is expected to keep its distance even at 1.3 m.
        bool hasRoom = gap > 3f || !isPlayer;

        Walk(
            limit, () => Assert.True(!hasRoom || Vector3.Distance(agent.Node.Position, stander.Node.Position) > 0.85f));

        Assert.Equal(6f, agent.Node.Position.Z, 1.2f);
    }

    [Theory]
    [InlineData(true, true)]
    [InlineData(false, true)]
    [InlineData(false, false)]
    public void An_agent_that_stands_inside_another_body_steps_out_of_it(bool isGrid, bool isPlayer)
    {
        // Start and goal are the same, so the agent is at rest before the stander appears 0.3 m
        // away. Being stopped must not keep the two from being parted to about 1 m.
        PathAgentBase agent = Send(isGrid, Vector3.Up, Vector3.Up);
        Walk(limit: 1f);
        agent.IsStopped = true;
        SceneObject stander = m_World.Spawn(new Vector3(0.3f, 1f, 0f));
        stander.Add<SceneComponent>(isPlayer ? new CapsuleMover() : isGrid ? new WaypointAgent() : new NavGraphAgent());

        m_World.Run(1f);

        Assert.InRange(Vector3.Distance(agent.Node.Position, stander.Node.Position), 0.99f, 1.3f);
    }

    [Theory]
    [MemberData(nameof(Ways.OnGridAndMesh), MemberType = typeof(Ways))]
    public void Agents_that_walk_side_by_side_leave_room_between_them(bool isGrid)
    {
        Send(isGrid, new Vector3(-0.5f, 1f, -10f), new Vector3(-0.5f, 1f, 10f));
        Send(isGrid, new Vector3(0.5f, 1f, -10f), new Vector3(0.5f, 1f, 10f));

        // The agents start only 1 m apart, below the 1.05 m asked for. These three seconds use
        // Step instead of Walk, so that m_Closest does not record the time they need to spread
        // out.
        for (int frame = 0; frame < 60 * 3; frame++) Step();
        Walk(limit: 4f);

        Assert.True(m_Closest >= 1.05f, $"They came within {m_Closest} m.");
    }

    [Theory]
    [MemberData(nameof(Ways.OnGridAndMesh), MemberType = typeof(Ways))]
    public void Agents_that_want_the_same_spot_settle_around_it(bool isGrid)
    {
        // Twelve agents start 8 to 19 m out, 12 degrees apart. Only one can stand on the goal
        // itself, so Walk ends when the others can get no closer.
        for (int i = 0; i < 12; i++)
        {
            Send(isGrid, Quaternion.About(Vector3.Up, i * 12f) * new Vector3(0f, 1f, 8f + i), Vector3.Up);
        }

        Walk(limit: 9f);

        Assert.True(m_Closest > 0.8f, $"Two came within {m_Closest} m.");
        Assert.All(m_Errands.Keys, agent => Assert.InRange(agent.Node.Position.Flat.Length(), 0f, 6.5f));
    }

    [Theory]
    [MemberData(nameof(Ways.OnGridAndMesh), MemberType = typeof(Ways))]
    public void A_crowd_among_obstacles_is_never_stuck_never_in_a_wall_and_allocates_nothing(bool isGrid)
    {
        BoxShape[] boxes = m_World.Scatter(45, 40f);
        for (int i = 0; i < 20; i++) Send(isGrid, Ways.RandomPoint(38f), Ways.RandomPoint(50f));
        PathAgentBase[] agents = [.. m_Errands.Keys];
        void Roam()
        {
            foreach (PathAgentBase agent in agents)
            {
                // An agent that has arrived gets a new goal at once, which keeps the whole crowd
                // moving.
                if (agent.CanGetNoCloserTo(m_Errands[agent])) m_Errands[agent] = Ways.RandomPoint(50f);
            }

            Step();
        }

        Vector3[] anchors = new Vector3[agents.Length];
        int[] lastMoved = new int[agents.Length];
        for (int frame = 0; frame < 60 * 90; frame++)
        {
            Roam();
            foreach ((int i, PathAgentBase agent) in agents.Index())
            {
                Vector3 at = agent.Node.Position;
                // The anchor is the last place from which the agent got more than 1 m away.
                // Circling within that metre for over 240 frames, or four seconds, counts as
                // stuck.
                if (Vector3.Distance(at, anchors[i]) > 1f) (anchors[i], lastMoved[i]) = (at, frame);
                if (frame - lastMoved[i] > 60 * 4) Assert.Fail($"Agent {i} is stuck at {at} in frame {frame}.");
                // The gap is measured after the first two seconds and then in one frame out of
                // ten; 99 is merely an open upper end.
                if (frame > 120 && frame % 10 == 0) Assert.InRange(boxes.Min(box => box.GapTo(at)), 0.35f, 99f);
            }
        }

        // Measured after 5400 frames, when buffers have had time to grow. The 2000 bytes are for
        // all 100 frames together.
        Assert.InRange(TestWorld.BytesAllocatedBy(() => { for (int i = 0; i < 100; i++) Roam(); }), 0, 2000);
    }

    /// <summary>
    /// The moves add up to 5 m along x and 8 m along z, and the wall's near face is at z = 2.5. The
    /// mesh agent stops half a metre short of it yet still covers the 5 m sideways, while an
    /// unconstrained grid agent goes straight through to z = 8.
    /// </summary>
    [Theory]
    [InlineData(false, false, 2f)]
    [InlineData(true, true, 1.75f)]
    [InlineData(true, false, 8f)]
    public void A_push_slides_along_a_wall_where_the_graph_confines_the_agent(
        bool isGrid, bool constrains, float expectedZ)
    {
        m_World.Wall(0f, 3f, 30f, 1f);
        m_World.AddGraph(isGrid);
        PathAgentBase agent = m_World.Spawn(Vector3.Up)
            .Add<PathAgentBase>(isGrid ? new WaypointAgent { ConstrainInsideGraph = constrains } : new NavGraphAgent());

        for (int i = 0; i < 100; i++)
        {
            agent.Move(new Vector3(0.05f, 0f, 0.08f));
            m_World.Step();
        }

        Near.Equal(new Vector3(5f, 1f, expectedZ), agent.Node.Position, 0.1f);
    }

    [Theory]
    [InlineData(CloseToDestinationRule.Stop, 9f)]
    [InlineData(CloseToDestinationRule.ContinueToExactDestination, 10f)]
    public void An_agent_speeds_up_slows_down_turns_and_stops_as_it_is_set_to(
        CloseToDestinationRule rule, float expectedX)
    {
        var agent = (WaypointAgent)Send(isGrid: true, Vector3.Up, new Vector3(10f, 1f, 0f));
        (agent.MaxAcceleration, agent.SlowdownDistance, agent.EndReachedDistance) = (4f, 8f, 1f);
        (agent.WhenCloseToDestination, agent.Orientation) = (rule, AgentOrientation.YAxisForward);

        for (int i = 0; i < 30; i++) Step();
        // Thirty frames are half a second, and half a second at an acceleration of 4 gives a speed
        // of 2.
        Assert.Equal(2f, agent.WantedVelocity.X, 0.1f);

        // At x = 8 the agent is 2 m from its goal, well inside the slowdown distance of 8.
        m_World.RunUntil(() => agent.Node.Position.X >= 8f);
        Assert.Equal(2f, agent.WantedVelocity.X, 0.1f);

        m_World.Run(3f);
        // The goal is at x = 10 with an end distance of 1, so Stop halts at 9 and the other rule
        // goes on to 10.
        Assert.Equal(expectedX, agent.Node.Position.X, 0.03f);
        Near.Equal(Vector3.Right, agent.Node.Up, 0.01f);
    }

    [Theory]
    [MemberData(nameof(Ways.OnGridAndMesh), MemberType = typeof(Ways))]
    public void An_agent_that_is_put_behind_a_wall_finds_a_new_way_by_itself(bool isGrid)
    {
        m_World.Wall(0f, -3f, 10f, 1f);
        PathAgentBase agent = Send(isGrid, Vector3.Up, new Vector3(0f, 1f, 8f));
        Step();

        agent.Node.Position = new Vector3(0f, 1f, -6f);
        // Run asks for no paths, unlike Step, so the agent has to notice by itself that its old
        // path is of no use.
        m_World.Run(7f);

        Near.Equal(new Vector3(0f, 1f, 8f), agent.Node.Position, 0.21f);
    }

    /// <summary>
    /// The inner edges lie half the width from x = 0: a width of 1.3 puts the centres at 10.65
    /// either side and the edges at 0.65. Both walls fill z from -2 to 2.
    /// </summary>
    private void BuildGap(float width)
    {
        m_World.Wall(-10f - width / 2f, 0f, 20f, 4f);
        m_World.Wall(10f + width / 2f, 0f, 20f, 4f);
    }

    private PathAgentBase Send(bool isGrid, Vector3 from, Vector3 to)
    {
        // The first agent brings the graph, so all agents of one test must be of the same kind.
        if (m_Errands.Count == 0) m_World.AddGraph(isGrid);
        PathAgentBase agent =
            m_World.Spawn(from).Add<PathAgentBase>(isGrid ? new WaypointAgent() : new NavGraphAgent());
        m_Errands[agent] = to;
        return agent;
    }

    /// <summary>One frame in which every agent asks for its path again, as a driver does.</summary>
    private void Step()
    {
        foreach ((PathAgentBase agent, Vector3 end) in m_Errands)
        {
            agent.TakePath(PointPath.Between(agent.Node.Position, end), true);
        }
        m_World.Step();
    }

    private void Walk(float limit, Action? eachFrame = null)
    {
        // Returns without a frame if all agents are already as close as they can get, and fails
        // the test once the limit in seconds has run out.
        for (float end = FrameClock.Time + limit; !m_Errands.All(errand => errand.Key.CanGetNoCloserTo(errand.Value));)
        {
            Assert.True(FrameClock.Time < end,
                $"Still walking at {string.Join(' ', m_Errands.Keys.Select(a => a.Node.Position))}.");
            Step();
            eachFrame?.Invoke();
            foreach ((int i, PathAgentBase agent) in m_Errands.Keys.Index())
            {
                // Pairs each agent with those before it, so a pair is measured once a frame.
                // m_Closest is not reset between walks and stays infinite with a lone agent.
                foreach (PathAgentBase other in m_Errands.Keys.Take(i))
                {
                    m_Closest = MathF.Min(m_Closest, Vector3.Distance(agent.Node.Position, other.Node.Position));
                }
            }
        }
    }
}
