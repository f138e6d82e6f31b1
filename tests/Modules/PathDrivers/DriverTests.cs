/*
 * Walks characters over small stages with the grid, mesh and local-space path drivers and checks
 * where they go, how fast, and what is logged. Walkers supplies the driver names, the stage and
 * the character, which stands at the origin with its centre one unit up. A test starts a move with
 * Send or MoveTo and then steps the world by hand. TakeLog empties the log it returns, and Dispose
 * demands that no warning is left, so a test that expects warnings has to take them itself.
 */
using Belric.Runtime.Pathfinding;
using static Corvane.PathDrivers.Tests.Walkers;

namespace Corvane.PathDrivers.Tests;

public sealed class DriverTests : IDisposable
{
    private readonly TestWorld m_World = new();

    public void Dispose()
    {
        Assert.Empty(m_World.TakeLog(LogLevel.Warning));
        m_World.Dispose();
    }

    /// <summary>
    /// The walls open towards negative z and the goal lies behind the closed side, so the character
    /// must first walk away from it. Positions are compared in the stage's own space, because the
    /// stage moves and turns under the local-space driver.
    /// </summary>
    [Theory]
    [MemberData(nameof(Drivers), MemberType = typeof(Walkers))]
    public void A_character_walks_out_of_a_U_shaped_wall_to_the_place_behind_it(string driver)
    {
        SceneNode stage = m_World.Stage(driver);
        BoxShape[] walls =
        [
            m_World.Wall(0f, 4f, 11f, 1f, stage),
            m_World.Wall(-5f, -1f, 1f, 10f, stage),
            m_World.Wall(5f, -1f, 1f, 10f, stage),
        ];
        Actor actor = m_World.Walker(driver);
        SceneNode goal = m_World.Spawn(new Vector3(0f, 0f, 9f), parent: stage).Node;
        SceneNode leg = actor.Animation.Player!.GetBone(HumanoidBoneId.LeftUpperLeg)!;
        bool hasArrived = false;
        // The callback passes on whether the place was reached; a failed move leaves the flag
        // false and the loop runs into its limit of 600 frames.
        actor.Motion.MoveTo(new PlaceSpec(goal), 0.1f, arrived => hasArrived = arrived, 0);
        if (driver == LOCAL) _ = Sail(stage);

        List<Vector3> steps = [];
        List<float> swings = [];
        while (!hasArrived)
        {
            Vector3 before = stage.WorldToLocalPoint(actor.Node.Position);
            m_World.Step();
            Vector3 after = stage.WorldToLocalPoint(actor.Node.Position);
            steps.Add(after - before);
            Assert.InRange(steps.Count, 0, 60 * 10);
            Assert.Equal(1f, after.Y, 0.01f);
            Assert.All(walls, wall => Assert.InRange(wall.GapTo(actor.Node.Position), actor.Motion.Radius, 99f));

            // Speed, facing and leg swing are checked only on straight stretches: past the first
            // 20 frames, with the direction unchanged over the last 15 steps, and too far from the
            // goal to be stopping.
            bool isOnStraight = steps.Count > 20 && steps[^15].DegreesTo(steps[^1]) < 1f
                && Vector3.Distance(actor.Feet, goal.Position) > 1.5f;
            if (!isOnStraight) continue;

            swings.Add(leg.LocalRotation.Up.Z);
            Assert.Equal(4f, steps[^1].Length() / TestWorld.FRAME, 0.4f);
            Assert.Equal(4f, actor.Speed, 0.4f);
            Assert.InRange(stage.WorldToLocalDirection(actor.Node.Forward).DegreesTo(steps[^1]), 0f, 5f);
        }

        // At least half the steps must have counted as straight, or the checks inside the loop
        // would have proved little.
        Assert.InRange(swings.Count, steps.Count / 2, steps.Count);
        Near.Equal(goal.Position, actor.Feet, 0.25f);
        // The z part of the leg's up axis is the sine of its forward swing, so a spread of 0.5 is
        // reached by about 14.5 degrees to either side.
        Assert.InRange(swings.Max() - swings.Min(), 0.5f, 2f);

        Vector3 rest = stage.WorldToLocalPoint(actor.Node.Position);
        m_World.Run(1f);
        Near.Equal(rest, stage.WorldToLocalPoint(actor.Node.Position), 0.005f);
        Assert.Equal(0f, actor.Speed);
        Near.Equal(Quaternion.Identity, leg.LocalRotation, degrees: 3f);
    }

    /// <summary>
    /// The quarry moves 0.12 a frame, about 7.2 units a second, which outruns the walker, so the
    /// path has to be renewed on the way. After 90 frames it stands still and can be caught.
    /// </summary>
    [Theory]
    [MemberData(nameof(Drivers), MemberType = typeof(Walkers))]
    public void A_chase_follows_its_target_and_allocates_nothing(string driver)
    {
        m_World.Wall(0f, 5f, 8f, 1f, m_World.Stage(driver));
        Actor actor = m_World.Walker(driver);
        SceneNode quarry = m_World.Spawn(new Vector3(-12f, 1f, 12f)).Node;
        actor.Motion.MoveTo(new PlaceSpec(quarry), 0.5f, null, 0);

        // The count covers the whole world step, so an allocation in path search or movement fails
        // this too.
        long bytes = TestWorld.BytesAllocatedBy(() =>
        {
            for (int i = 0; i < 90; i++)
            {
                quarry.Position += Vector3.Right * 0.12f;
                m_World.Step();
            }
        });

        Assert.Equal(0, bytes);
        m_World.RunUntil(actor.IsIdle, limit: 6f);
        Near.Equal(quarry.Position, actor.Node.Position, 0.5f);
    }

    /// <summary>
    /// Death freezes the reported velocity as well as the position; it is not set to zero. The old
    /// path runs along x and the push along z, so any rest of that path would show as a drift in x.
    /// </summary>
    [Theory]
    [MemberData(nameof(Drivers), MemberType = typeof(Walkers))]
    public void The_dead_stay_where_they_fell_and_a_push_ends_an_older_path(string driver)
    {
        m_World.Stage(driver);
        Actor actor = m_World.Walker(driver);
        actor.Send(new Vector3(15f, 0f, 0f));
        m_World.Run(1f);
        (Vector3 fell, Vector3 velocity) = (actor.Node.Position, actor.Driver.WorldMoveDirection);

        actor.IsDead = true;
        m_World.Run(1f);
        Assert.Equal((fell, velocity), (actor.Node.Position, actor.Driver.WorldMoveDirection));

        actor.IsDead = false;
        actor.Motion.MoveInDirection(Vector3.Forward * 2f, Space.World, 0);
        m_World.Run(1f);
        Near.Equal(fell + Vector3.Forward * 2f, actor.Node.Position);
        Near.Equal(Vector3.Forward * 2f, actor.Driver.WorldMoveDirection);
    }

    /// <summary>
    /// The wall cuts the origin off from the character, so a path begun at the origin could not
    /// reach the goal. The walk runs straight along z, so a velocity measured from the origin would
    /// show up in x on the first frame.
    /// </summary>
    [Fact]
    public void The_first_path_and_velocity_start_at_the_character_not_at_the_origin()
    {
        m_World.Wall(5f, 0f, 1f, 40f, m_World.Stage(GRID));
        Actor actor = m_World.Spawn(new Vector3(12f, 1f, 0f)).Add(new Actor { Driver = new UnitDriverAStarPath() });
        actor.Send(new Vector3(12f, 0f, 5f));

        // The check sits inside the condition so that it runs while the walk is still going on,
        // the first frames included.
        m_World.RunUntil(() =>
        {
            Assert.Equal(0f, actor.Driver.WorldMoveDirection.X, 1e-3f);
            return actor.IsIdle();
        });

        Assert.Equal(5f, actor.Node.Position.Z, 0.21f);
    }

    /// <summary>
    /// The wall, 40 units long, divides the stage between start and goal. The grid driver gives up
    /// in silence, while the other two log the reason once.
    /// </summary>
    [Theory]
    [InlineData(GRID, 0)]
    [InlineData(MESH, 1)]
    [InlineData(LOCAL, 1)]
    public void An_unreachable_place_ends_the_move_and_the_mesh_drivers_say_why(string driver, int warnings)
    {
        m_World.Wall(5f, 0f, 1f, 40f, m_World.Stage(driver));
        Actor actor = m_World.Walker(driver);
        actor.Send(new Vector3(12f, 0f, 0f));

        m_World.Run(1f);

        Assert.True(actor.IsIdle());
        Assert.Equal(Vector3.Up, actor.Node.Position);
        const string WHY = "The destination lies in an area that cannot be reached from the start.";
        Assert.Equal(Enumerable.Repeat("Path calculation failed: " + WHY, warnings), m_World.TakeLog(LogLevel.Warning));
    }

    /// <summary>
    /// One warning comes from each of the three frames. Replacing the driver removes its agent from
    /// the object but leaves the PathRequester there.
    /// </summary>
    [Theory]
    [InlineData(GRID, "WaypointAgent", "Path Follower")]
    [InlineData(MESH, "NavGraphAgent", "Rich Path Follower")]
    [InlineData(LOCAL, "LocalNavGraphAgent", "Local Space Rich Path Follower")]
    public void A_disabled_agent_is_reported_each_frame_and_goes_with_its_driver(
        string driver, string agent, string name)
    {
        m_World.Stage(driver);
        Actor actor = m_World.Walker(driver);
        actor.Owner.Find<PathAgentBase>()!.Enabled = false;
        actor.Send(new Vector3(5f, 0f, 0f));

        m_World.Step(3);

        Assert.Equal(name, actor.Driver.ToString());
        Assert.Equal(Enumerable.Repeat($"{agent} component is not enabled", 3), m_World.TakeLog(LogLevel.Warning));
        Assert.Equal(Vector3.Up, actor.Node.Position);

        actor.Driver = new CapsuleDriver();
        Assert.Null(actor.Owner.Find<PathAgentBase>());
        Assert.NotNull(actor.Owner.Find<PathRequester>());
    }

    /// <summary>
    /// With acceleration in use the agent gets the mean of the two rates, (20 + 50) / 2 = 35;
    /// without it, 9999. The motion's values are set after the character exists, so a copy taken
    /// only at its creation would fail.
    /// </summary>
    [Theory]
    [InlineData(true, 35f)]
    [InlineData(false, 9999f)]
    public void The_agent_gets_the_motions_values_and_stands_when_it_cannot_move(bool usesAcceleration, float expected)
    {
        m_World.Stage(MESH);
        Actor actor = m_World.Walker(
            MESH, """ "m_CanMove": false, "m_SlowdownTime": 2, "m_AutoRepath": { "m_Sensitivity": 3 }, """);
        (actor.Motion.UseAcceleration, actor.Motion.Acceleration, actor.Motion.Deceleration) =
            (usesAcceleration, 20f, 50f);
        (actor.Motion.LinearSpeed, actor.Motion.AngularSpeed, actor.Motion.Radius) = (7f, 90f, 0.3f);
        actor.Send(new Vector3(5f, 0f, 0f));

        m_World.Run(0.5f);

        NavGraphAgent agent = ((UnitDriverRichPath)actor.Driver).Agent;
        Assert.Equal(
            (expected, 7f, 90f, 0.3f, 2f, 3f),
            (agent.Acceleration, agent.MaxSpeed, agent.RotationSpeed, agent.Radius, agent.SlowdownTime,
                agent.Repath.Sensitivity));
        Assert.Equal(Vector3.Up, actor.Node.Position);
    }

    /// <summary>
    /// With the field at height 0 the ray starts at exactly the given drop, so hitting at 3.4 and
    /// missing at 3.6 brackets its length. Measured from the character's height of 1, the start
    /// would be a unit higher and the first case would miss.
    /// </summary>
    [Theory]
    [InlineData(3.4f, false, true)]
    [InlineData(3.6f, false, false)]
    [InlineData(1f, true, false)]
    public void The_ground_ray_starts_just_above_the_feet_and_ignores_triggers(
        float drop, bool isTrigger, bool isGrounded)
    {
        m_World.Field().IsTrigger = isTrigger;
        Actor actor = m_World.Walker(GRID, """ "m_AStarHeight": 3, """, """ "m_Motion": { "m_Height": 1 }, """);

        // The agent's height, not the character's, places the ray 0.1 above the feet: 1.4 below the centre.
        actor.Driver.SetPosition(Vector3.Up * (drop + 1.4f));

        Assert.Equal(isGrounded, actor.Driver.IsGrounded);
    }

    /// <summary>
    /// The pose is computed from the clock rather than added up, so after one second the stage is
    /// at (1.5, 0.3, -1) and turned by 25 degrees. The loop ends when the stage is gone.
    /// </summary>
    private static async FrameTask Sail(SceneNode stage)
    {
        while (stage.IsPresent())
        {
            await new NextFrameWait();
            stage.SetPose(
                new Vector3(1.5f, 0.3f, -1f) * FrameClock.Time, Quaternion.About(Vector3.Up, 25f * FrameClock.Time));
        }
    }
}
