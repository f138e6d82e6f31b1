/*
 * Drives a standing character by stick, by ordered moves and by step lists, and checks where it
 * ends up, which way it faces and how its moves are reported. The constructor puts the character
 * on a floor, makes it the player and connects m_Stick, whose value stays held until a test
 * changes it. Moves given m_Endings.Add as callback record true for arrival and false for any
 * other end, so the list shows both the results and their order.
 */
namespace Corvane.Framework.Tests;

public sealed class MovementTests : IDisposable
{
    private readonly TestWorld m_World = new();
    private readonly HeldInput m_Stick = new();
    private readonly List<bool> m_Endings = [];
    private readonly Actor m_Actor;

    public MovementTests()
    {
        m_Actor = m_World.StandingActor();
        m_Actor.IsPlayer = true;
        m_Actor.PlayerInput = new StickPlayerInput { Move = new Axis2Input(m_Stick) };
    }

    /// <summary>
    /// The character's node stands 1 above the floor, so its height is dropped before it is
    /// compared with places at height 0.
    /// </summary>
    private Vector3 Spot => m_Actor.Node.Position.Flat;

    public void Dispose() => m_World.Dispose();

    /// <summary>
    /// A full stick gives a speed of 4, and the pitch of the camera does not slow it, even at 90
    /// degrees. With a yaw of 90 the camera's right is south, so x = 0.5 gives -2 north. The stick
    /// (3, 4) has length 5 and is cut to (0.6, 0.8), which gives (2.4, 3.2).
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, 1, 0, 4)]
    [InlineData(30, 90, 0, 1, 4, 0)]
    [InlineData(90, 90, 0.5, 0, 0, -2)]
    [InlineData(0, 0, 3, 4, 2.4, 3.2)]
    public void The_stick_walks_the_player_as_seen_from_the_camera(
        float pitch, float yaw, float x, float y, float east, float north)
    {
        m_World.Spawn<RenderCamera>().Node.Rotation = Quaternion.FromEuler(new Vector3(pitch, yaw, 0f));
        m_Stick.Value = new Vector2(x, y);
        m_World.Run(0.5f);

        var expected = new Vector3(east, 0f, north);
        Near.Equal(expected, m_Actor.Driver.WorldMoveDirection, 0.02f);
        Near.Equal(expected.Normalized, m_Actor.Node.Forward);

        // The stick is still held here, so the stop comes from the lost control alone.
        m_Actor.PlayerInput.IsControllable = false;
        m_World.Run(0.2f);
        Assert.Equal(0f, m_Actor.Speed, 0.001f);
    }

    /// <summary>
    /// At speed 15 and 0.05 seconds a frame, one step covers 0.75, far more than the 0.05 allowed
    /// at the end, so a move that overshot would fail. The place is 10 away, and the 240 frames run
    /// on well after arrival, which would expose a second callback.
    /// </summary>
    [Theory]
    [InlineData(true, 4f, TestWorld.FRAME)]
    [InlineData(true, 15f, 0.05f)]
    [InlineData(false, 15f, 0.05f)]
    public void A_move_ends_on_its_place_and_tells_so_once(bool accelerates, float speed, float frame)
    {
        (m_Actor.Motion.UseAcceleration, m_Actor.Motion.LinearSpeed) = (accelerates, speed);
        var place = new PlaceSpec(new Vector3(6f, 0f, 8f), Quaternion.Facing(-Vector3.Right));
        m_Actor.Motion.MoveTo(place, 0f, m_Endings.Add, ActorMotion.PLAYER_PRIORITY);
        m_World.Step(240, frame);

        Assert.Equal([true], m_Endings);
        Near.Equal(place.Position, Spot, 0.05f);
        Near.Equal(-Vector3.Right, m_Actor.Node.Forward);
    }

    [Fact]
    public void Lesser_orders_are_refused_until_a_move_is_over()
    {
        m_Stick.Value = -Vector2.UnitX;
        // Both moves have priority 1. The second replaces the first, whose callback gets false,
        // while Stop(0) and the held stick rank lower and change nothing.
        m_Actor.Motion.MoveTo(new PlaceSpec(Vector3.Right * 50f), 0.1f, m_Endings.Add, 1);
        m_Actor.Motion.MoveTo(new PlaceSpec(Vector3.Forward * 2f), 0.1f, m_Endings.Add, 1);
        m_Actor.Motion.Stop(0);
        m_World.RunUntil(() => m_Endings.Count == 2);

        Assert.Equal([false, true], m_Endings);
        Near.Equal(Vector3.Forward * 2f, Spot, 0.12f);
        // With the move over, the stick takes hold again: a second at speed 4 to the left passes x
        // = -3.
        m_World.Run(1f);
        Assert.True(Spot.X < -3f);
    }

    [Fact]
    public void A_move_follows_its_object_and_fails_when_that_goes()
    {
        SceneObject quarry = m_World.Spawn(Vector3.Forward * 20f);
        m_Actor.Motion.MoveTo(new PlaceSpec(quarry.Node), 1f, m_Endings.Add, 1);
        m_World.Run(0.5f);
        // The object jumps from ahead to the right of the character, so facing right shows that
        // the move reads the node's position as it goes and not just at the start.
        quarry.Node.Position = Spot + Vector3.Right * 20f;
        m_World.Run(0.5f);
        Near.Equal(Vector3.Right, m_Actor.Node.Forward, 0.05f);

        quarry.Destroy();
        m_World.Step();
        Assert.Equal([false], m_Endings);
    }

    [Fact]
    public void A_move_repeated_each_frame_allocates_nothing_and_rests_once_a_wall_has_ended_it()
    {
        // The near face of the wall is at z = 5.5 - 0.5 = 5, between the character and its goal at
        // 9. The character is stopped 0.34 to 0.45 short of that face, which leaves room for its
        // own width.
        m_World.Block(new Vector3(0f, 1f, 5.5f), new Vector3(20f, 2f, 1f));
        void Insist()
        {
            for (int frame = 0; frame < 30; frame++)
            {
                // The callback is null because turning m_Endings.Add into a delegate here would
                // itself allocate on each call.
                m_Actor.Motion.MoveTo(new PlaceSpec(Vector3.Forward * 9f), 0.1f, null, 0);
                m_World.Step();
            }
        }

        Assert.Equal(0, TestWorld.BytesAllocatedBy(Insist));
        for (int i = 0; i < 3; i++) Insist();

        // The same order was given again just before the last step, yet no move is under way:
        // repeating it does not set the character pushing at the wall again.
        Assert.Equal(MotionKind.None, m_Actor.Motion.MotionKind);
        Assert.InRange(Spot.Z, 4.55f, 4.66f);
    }

    [Fact]
    public void It_falls_under_gravity_and_stays_in_its_locked_plane()
    {
        m_Actor.Node.Position = Vector3.Up * 6f;
        m_Actor.Driver.PlaneLock = PlaneLock.XY;
        m_Stick.Value = Vector2.One;
        // One step must pass first, as the driver would otherwise still report the ground it stood
        // on before it was lifted.
        m_World.Step();

        // The node falls from 6 to its standing height of 1. A drop of 5 under a gravity near 10
        // takes sqrt(2 * 5 / 10) = 1 second.
        Assert.Equal(1f, m_World.RunUntil(() => m_Actor.Driver.IsGrounded), 0.05f);
        Assert.Equal(0f, m_Actor.Feet.Y, 0.1f);
        Assert.Equal(0f, Spot.Z);
        Assert.True(Spot.X > 2f);
    }

    [Fact]
    public void It_faces_its_target_while_it_walks_and_neither_walks_nor_turns_when_dead()
    {
        // At 1000 away, the 2 units walked in half a second hardly change the bearing. The height
        // of 50 would tilt the character by about 0.05, more than the tolerance of 0.01, so facing
        // must stay level.
        SceneObject target = m_World.Spawn(new Vector3(-1000f, 50f, 0f));
        m_Actor.Facing.FaceTarget(target);
        Turner agent = m_Actor.Owner.Add<Turner>();
        m_Stick.Value = Vector2.UnitY;
        m_World.Run(0.5f);
        Near.Equal(-Vector3.Right, m_Actor.Node.Forward, 0.01f);

        // Turner sets the rotation itself, dead or not, so it has to go before the check that a
        // dead character does not turn.
        agent.Destroy();
        m_Actor.IsDead = true;
        target.Node.Position *= -1f;
        m_Actor.Motion.MoveTo(new PlaceSpec(target.Node), 0f, m_Endings.Add, 9);
        m_World.Run(0.5f);

        Assert.Equal([false], m_Endings);
        Near.Equal(default, m_Actor.Driver.WorldMoveDirection);
        Near.Equal(-Vector3.Right, m_Actor.Node.Forward, 0.01f);
    }

    [Theory]
    [InlineData(false, MotionKind.None)]
    [InlineData(true, MotionKind.MoveToPosition)]
    public void Cancelling_a_list_stops_its_move_but_not_one_that_took_over(bool isTakenOver, MotionKind expected)
    {
        var flag = new CancelFlag();
        var list = m_World.Read<StepListSlot>("""[{ "$type": "InstructionActorMoveTo", "m_Place": [0, 0, 50] }]""");
        FrameTask run = list.Run(m_Actor.Args, new RunSettings("Walk", flag));
        m_World.Run(0.5f);
        Assert.False(run.IsDone);

        flag.IsCancelled = true;
        // The second run has no flag and starts its own move to the same place. When the cancelled
        // run ends, it must leave that newer move alone, hence MoveToPosition in this case and
        // None in the other.
        if (isTakenOver) list.Run(m_Actor.Args);
        m_World.Step(2);

        Assert.True(run.IsDone);
        Assert.Equal(expected, m_Actor.Motion.MotionKind);
    }

    [Fact]
    public void Teleporting_ends_the_move_and_stands_the_character_on_the_marker()
    {
        PlaceMarker marker = m_World.Spawn<PlaceMarker>(new Vector3(9f, 0f, 9f));
        marker.Node.Rotation = Quaternion.Facing(Vector3.Right);
        m_Actor.Motion.MoveTo(new PlaceSpec(Vector3.Forward * -50f), 0f, m_Endings.Add, 5);
        m_World.Step(10);

        m_World.Read<InstructionActorTeleport>("""{ "m_Place": "$ObjectPlace" }""")
            .Run(new ArgumentPair(m_Actor.Owner, marker.Owner));
        // Half a second of running would carry the character away from the marker if the old move
        // toward z = -50 were still alive.
        m_World.Run(0.5f);

        Assert.Equal([false], m_Endings);
        Near.Equal(new Vector3(9f, 1f, 9f), m_Actor.Node.Position, 0.1f);
        Near.Equal(Vector3.Right, m_Actor.Node.Forward);
    }

    /// <summary>
    /// Turns its object to the north after the character's update, as a path agent turns it to its way.
    /// </summary>
    [ExecutionOrder(10)]
    private sealed class Turner : LogicComponent
    {
        protected override void OnUpdate() => Node.Rotation = Node.Rotation.Approach(Quaternion.Identity, 12f);
    }
}
