/*
 * Checks the arithmetic of nodes and rotations: how a child follows its parent, how points and
 * directions convert between spaces, and how bad input is kept out of a pose. Some tests compare
 * exactly where two ways must do the same sums, and others use Near.Equal where rounding may
 * differ. Forward is +z, and a quarter turn about y takes it to +x.
 */
namespace Corvane.Engine.Tests;

public sealed class SpaceTests : IDisposable
{
    private readonly TestWorld m_World = new();

    public void Dispose() => m_World.Dispose();

    [Fact]
    public void A_child_follows_its_parents_position_turn_and_scale()
    {
        SceneNode parent = m_World.Spawn(new Vector3(10, 0, 0)).Node;
        // The spawn position is in world space, so the child sits at local (0, 0, 1).
        SceneNode child = m_World.Spawn(new Vector3(10, 0, 1), parent: parent).Node;
        Near.Equal(new Vector3(10, 0, 1), child.Position);

        parent.Rotation = Quaternion.FromEuler(new Vector3(0, 90, 0));
        parent.LocalScale = new Vector3(2);

        // Scaled to (0, 0, 2) and turned to (2, 0, 0), the offset ends at 10 + 2 = 12.
        Near.Equal(new Vector3(12, 0, 0), child.Position);
        Near.Equal(new Vector3(12, 0, -2), child.LocalToWorldPoint(Vector3.Right));
        Near.Equal(new Vector3(12, 0, -2), Vector3.Transform(Vector3.Right, child.LocalToWorld));
        Near.Equal(Vector3.Right, child.WorldToLocalPoint(new Vector3(12, 0, -2)));
        Near.Equal(Vector3.Forward, child.WorldToLocalDirection(Vector3.Right));

        // Leaving the parent keeps the world pose, so the parent's turn and scale pass into the
        // child's local values.
        child.SetParent(null);

        Near.Equal(new Vector3(12, 0, 0), child.LocalPosition);
        Near.Equal(new Vector3(2), child.LocalScale);
        Near.Equal(Vector3.Right, child.Forward);
    }

    [Fact]
    public void A_placement_converts_as_its_node_did_when_it_was_taken()
    {
        SceneNode parent = m_World.Spawn(new Vector3(10, 0, 0)).Node;
        SceneNode node = m_World.Spawn(new Vector3(10, 0, 1), parent: parent).Node;
        parent.Rotation = Quaternion.FromEuler(new Vector3(0, 90, 0));
        // The flat y scale has no inverse. The point is (-9, 4, 5) from the node, turns back to
        // (-5, 4, -9) and halves to -2.5 and -4.5, while y becomes 0 rather than infinite.
        parent.LocalScale = new Vector3(2, 0, 2);
        var point = new Vector3(3, 4, 5);
        Quaternion turn = Quaternion.FromEuler(new Vector3(10, 20, 30));
        (Vector3 world, Vector3 local) = (node.LocalToWorldPoint(point), node.WorldToLocalPoint(point));
        Quaternion worldTurn = node.LocalToWorldRotation(turn), localTurn = node.WorldToLocalRotation(turn);

        // Taken before the parent moves: a placement is a snapshot, not a live view of the node.
        // The last assertion proves that the move did change the node.
        Placement then = node.Placement;
        parent.Position = new Vector3(-4, 7, 1);

        Assert.Equal(world, then.LocalToWorldPoint(point));
        Near.Equal(new Vector3(-2.5f, 0, -4.5f), local);
        Assert.Equal(local, then.WorldToLocalPoint(point));
        Assert.Equal(worldTurn, then.LocalToWorldRotation(turn));
        Assert.Equal(localTurn, then.WorldToLocalRotation(turn));
        Assert.NotEqual(world, node.LocalToWorldPoint(point));
    }

    [Fact]
    public void No_pose_becomes_NaN()
    {
        SceneNode node = m_World.Spawn(Vector3.One).Node;
        node.LocalScale = new Vector3(0, 1, 1);
        node.Position = new Vector3(float.NaN);
        node.Rotation = Quaternion.Facing(Vector3.Zero);

        // Just the NaN position is an error and leaves the node at (1, 1, 1). A zero scale is
        // accepted, and facing nowhere gives no turn, so the result is (3 - 1) in y and z and 0 in
        // x.
        Assert.Single(m_World.TakeLog(LogLevel.Error));
        Assert.Equal(new Vector3(0, 2, 2), node.WorldToLocalPoint(new Vector3(3)));
    }

    [Theory]
    [InlineData(float.NaN, 0f, 0f, 1f, true)]
    [InlineData(3e19f, 3e19f, 0f, 0f, true)] // each part finite, the length not
    [InlineData(0f, 0f, 0f, 0f, false)] // no turn: upright
    [InlineData(0f, 0f, 0f, 2f, false)] // too long: made a unit turn
    public void A_rotation_that_is_no_turn_is_refused_or_made_upright(float x, float y, float z, float w, bool refused)
    {
        SceneNode node = m_World.Spawn(Vector3.One).Node;
        node.SetLocalPose(Vector3.One, Quaternion.About(Vector3.Up, 30f));
        Quaternion before = node.LocalRotation;

        // Position and rotation are taken or refused together: a bad rotation also keeps the old
        // position. A part of 3e19 is finite, but its square of 9e38 exceeds the float range.
        node.SetLocalPose(Vector3.Zero, new Quaternion(x, y, z, w));

        Assert.Equal(refused ? 1 : 0, m_World.TakeLog(LogLevel.Error).Length);
        Assert.Equal(refused ? Vector3.One : Vector3.Zero, node.LocalPosition);
        Assert.Equal(refused ? before : Quaternion.Identity, node.LocalRotation);
    }

    [Fact]
    public void Euler_angles_apply_z_then_x_then_y()
    {
        Quaternion turn = Quaternion.FromEuler(new Vector3(90, 90, 90));

        // Right goes to up by z, to forward by x and back to right by y. Another order would end
        // elsewhere.
        Near.Equal(Vector3.Right, turn.Right);
        Near.Equal(-Vector3.Up, turn.Forward);
    }

    [Theory]
    [InlineData(10, 20, 30, 10, 20, 30)]
    [InlineData(-10, -170, -30, 350, 190, 330)]
    [InlineData(120, 10, 20, 60, 190, 200)]
    [InlineData(90, 50, 20, 90, 30, 0)]
    [InlineData(-90, 50, 20, 270, 70, 0)]
    public void Euler_angles_come_back_as_the_same_turn(
        float x, float y, float z, float backX, float backY, float backZ)
    {
        Quaternion turn = Quaternion.FromEuler(new Vector3(x, y, z));

        // Angles come back within 0 to 360, with x no further than 90 from level. So 120 becomes
        // 180 - 120 = 60 with half a turn added to y and z. At x = 90 the other two turn about one
        // axis and merge into y: 50 - 20 = 30, or 50 + 20 = 70 at -90.
        Near.Equal(new Vector3(backX, backY, backZ), turn.Euler, 0.05f);
        Near.Equal(turn, Quaternion.FromEuler(turn.Euler));
        Near.Equal(turn, Quaternion.Facing(turn.Forward, turn.Up));
    }

    [Theory]
    [InlineData(0.3f, -1.7f, 2.9f, 0.2f, 1f, -0.1f)]
    [InlineData(-4f, 0.5f, -0.25f, 0f, 1f, 0f)]
    [InlineData(0f, 3f, 0f, 0f, 1f, 0f)] // along the up direction, where no upright turn exists
    public void Facing_along_a_normalised_direction_turns_as_facing_the_direction_does(
        float x, float y, float z, float upX, float upY, float upZ)
    {
        var forward = new Vector3(x, y, z);
        var up = new Vector3(upX, upY, upZ);

        // Compared exactly, so the shortcut for unit directions must give the same bits as the
        // full method. Its argument has to be normalised by the caller, as here.
        Assert.Equal(Quaternion.Facing(forward, up), Quaternion.FacingAlong(forward / forward.Length(), up));
    }
}
