/*
 * Checks how a capsule character moves against walls, slopes, steps, other characters and tight
 * places. The constructor puts a floor at height 0 and a mover standing on it, and each test adds
 * its own obstacles. Movement goes through Walk, which moves and steps the world frame by frame,
 * or straight through Move where a single displacement matters. The expected stops follow from a
 * radius of 0.5 and a skin of 0.02 that the mover keeps between itself and what it meets.
 */
namespace Corvane.Engine.Tests;

public sealed class CapsuleMoverTests : IDisposable
{
    /// <summary>Half the default height, and the skin.</summary>
    private const float STANDING = 1.02f;

    private readonly TestWorld m_World = new();
    private readonly BoxShape m_Floor;
    private readonly CapsuleMover m_Mover;

    public CapsuleMoverTests()
    {
        m_Floor = m_World.Floor();
        m_Mover = m_World.Spawn<CapsuleMover>(new(0, STANDING, 0));
    }

    private Vector3 Place => m_Mover.Node.Position;

    public void Dispose() => m_World.Dispose();

    [Fact]
    public void It_slides_along_a_wall_and_reports_each_contact_once_to_both_sides()
    {
        BoxShape wall = m_World.Wall(2);
        m_Mover.Owner.Add<CapsuleShape>();
        (TouchLog own, TouchLog walls) = (m_Mover.Owner.Add<TouchLog>(), wall.Owner.Add<TouchLog>());

        Assert.True(Walk(new(3, 0, 3), seconds: 2));

        // The wall's face at 2 less radius and skin leaves 1.48, while x gets its full 3 times 2.
        Near.Equal(new(6, STANDING, 1.48f), Place, 0.005f);
        Assert.Equal([m_Floor, wall], own.Contacts.Select(contact => contact.OtherShape));
        ContactReport report = Assert.Single(walls.Contacts);
        Assert.Same(m_Mover.Owner, report.Other);
        Assert.Equal(2f, report.Spots[0].Point.Z, 0.001f);
        Assert.True(m_Mover.IsGrounded);
        // Measured last, when the same contacts have been met before, so that first-time set-up is
        // not counted.
        Assert.Equal(0, TestWorld.BytesAllocatedBy(() => Walk(new(1, 0, 1), seconds: 2)));
    }

    [Fact]
    public void One_long_move_goes_all_the_way_but_never_through_a_thin_wall()
    {
        m_World.Wall(40, thickness: 0.01f);

        m_Mover.Move(new(0, 0, 30));
        Near.Equal(new(0, STANDING, 30), Place, 0.002f);
        // The floor takes away the downward 50 and the wall ends the rest at 40 - 0.5 - 0.02 =
        // 39.48, though the wall is a hundredth thick.
        m_Mover.Move(new(0, -50, 50));
        Near.Equal(new(0, STANDING, 39.48f), Place, 0.005f);
    }

    [Theory]
    [InlineData(20f, true)]
    [InlineData(45f, true)]
    [InlineData(50f, false)]
    [InlineData(75f, false)]
    public void It_climbs_rests_on_and_descends_slopes_up_to_its_limit(float degrees, bool climbs)
    {
        BoxShape slope = m_World.Box(new(0, 0, 2), new(10, 1, 60), new(-degrees, 0, 0));
        // Lowers the box by half its thickness, so its top face turns about the node and leaves
        // the floor at z 2 whatever the angle.
        slope.Center = new(0, -0.5f, 0);

        Assert.True(Walk(new(0, 0, 4), seconds: 2));
        if (!climbs)
        {
            Assert.Equal(STANDING, Place.Y, 0.01f);
            return;
        }

        Walk(Vector3.Zero, seconds: 2);
        // Two seconds at 4 give 8 along z even uphill, and after two more seconds of standing the
        // mover has not slid back.
        Assert.Equal(8f, Place.Z, 0.005f);
        Near.Equal(slope.Node.Up, m_Mover.GroundNormal, 0.01f);
        Assert.True(Walk(new(0, 0, -8), seconds: 1));
        Near.Equal(new(0, STANDING, 0), Place, 0.01f);
    }

    [Theory]
    [InlineData(0.3f, 0.1f, 3f, true)]
    [InlineData(0.3f, 0.3f, 3f, true)]
    [InlineData(0.3f, 0.3f, 0.3f, true)]
    [InlineData(0.3f, 0.35f, 3f, false)]
    [InlineData(0.3f, 0.45f, 12f, false)]
    [InlineData(0.8f, 0.7f, 3f, true)]
    [InlineData(0.8f, 0.9f, 3f, false)]
    public void It_takes_steps_up_to_its_step_height(float limit, float height, float speed, bool climbs)
    {
        m_Mover.StepHeight = limit;
        // The front face is at z 1, and the walk covers 3 units at any speed. A mover that climbs
        // passes 2.9, and one that is refused stays in front of the face. A step exactly as high
        // as the limit is climbed.
        m_World.Box(new(0, height / 2, 6), new(10, height, 10));

        Assert.True(Walk(new(0, 0, speed), seconds: 3 / speed));

        Assert.Equal(climbs ? STANDING + height : STANDING, Place.Y, 0.005f);
        Assert.Equal(climbs, Place.Z > 2.9f);
    }

    [Fact]
    public void It_keeps_its_feet_on_stairs_and_loses_them_in_a_jump_or_over_a_cliff()
    {
        // Stair i has its top at i times 0.25 and its front at 1 + 0.3 i, so the eighth is 2 high
        // and reaches back under the end of the walk at z 6.
        for (int i = 1; i <= 8; i++) m_World.Box(new(0, i * 0.25f - 0.125f, 6 + i * 0.3f), new(4, 0.25f, 10));

        Assert.True(Walk(new(0, 0, 3), seconds: 2));
        Near.Equal(new(0, STANDING + 2, 6), Place, 0.01f);
        Assert.True(Walk(new(0, 0, -3), seconds: 2));
        Walk(new(0, 0, 3), seconds: 2);
        // A rise of 0.05 is less than a step, yet it must count as leaving the ground and not be
        // pulled back down.
        m_Mover.Move(new(0, 0.05f, 0));
        Assert.False(m_Mover.IsGrounded);
        Walk(Vector3.Zero, seconds: 1);
        // The stairs end at x 2, so x 3 is clear of them, and the mover must not be snapped to the
        // floor 2 below.
        m_Mover.Move(new(3, 0, 0));
        Assert.False(m_Mover.IsGrounded);
        Assert.True(Place.Y > 2f);
    }

    [Fact]
    public void It_is_stopped_by_a_character_a_narrow_gap_and_a_low_roof_but_not_by_a_trigger_or_litter()
    {
        m_World.Wall(1).IsTrigger = true;
        m_World.Ball(new(0, 1, 2), radius: 0.05f, falls: false);
        m_World.Spawn<CapsuleShape>(new(0, 1, 5));
        m_World.Spawn<CapsuleShape>(new(19.1f, 1, 5));
        m_World.Spawn<CapsuleShape>(new(20.9f, 1, 5));
        m_World.Box(new(-20, 2.4f, 5), new(4, 0.2f, 12), new(10, 0, 0));

        // The character at 5 stops it two radii and a skin short, at 3.98. The pair leaves a gap
        // of 0.8 for a body 1 wide: each is 0.9 to the side, and 1.02 is reached 0.48 ahead, at
        // 4.52. The roof tilts down along z and meets the top of the capsule at 6.42.
        foreach ((float x, float stop) in new[] { (0f, 3.98f), (20f, 4.52f), (-20f, 6.42f) })
        {
            m_Mover.Node.Position = new(x, STANDING, 0);
            // Unhindered, these moves would cover 10 units, past every stop.
            for (int i = 0; i < 200; i++) m_Mover.Move(new(0, -0.01f, 0.05f));
            Near.Equal(new(x, STANDING, stop), Place, 0.06f);
        }
    }

    [Theory]
    [InlineData(0f, 0.2f)]
    [InlineData(10f, STANDING)]
    [InlineData(10.3f, STANDING)]
    [InlineData(20.4f, STANDING)]
    public void It_gets_out_of_the_floor_a_character_or_a_wall(float z, float y)
    {
        m_World.Spawn<CapsuleShape>(new(0, STANDING, 10));
        m_World.Wall(20, thickness: 4f);
        m_Mover.Node.Position = new(0, y, z);

        Walk(Vector3.Zero, seconds: 0.2f);

        Assert.Equal(STANDING, Place.Y, 0.005f);
        // Two radii and a skin make 1.02, so 1.01 means it is clear of the character; the upper
        // bound catches a mover that was flung away. At z 10 both centres coincide, and a way out
        // must be found without a direction between them.
        Assert.InRange(Vector3.Distance(Place, new(0, STANDING, 10)), 1.01f, 10.01f);
        Assert.True(Place.Z < 19.5f && m_Mover.IsGrounded);
    }

    [Fact]
    public void Another_character_shoves_it_but_not_through_a_fence()
    {
        m_World.Wall(1, thickness: 0.02f);
        CapsuleShape bully = m_World.Spawn<CapsuleShape>(new(0, STANDING, -2));

        for (int i = 0; i < 48; i++)
        {
            bully.Node.Position += new Vector3(0, 0, 0.05f);
            Walk(Vector3.Zero, TestWorld.FRAME);
            // After 28 pushes the other stands at -0.6, and 1.02 ahead of it is 0.42. Later pushes
            // would take the mover past 0.48, where the fence holds it.
            if (i == 27) Assert.Equal(0.42f, Place.Z, 0.01f);
            Assert.True(Place.Z < 0.5f && m_Mover.IsGrounded);
        }
    }

    /// <summary>Walks under a light pull downward, and says whether it was on the ground all the way.</summary>
    private bool Walk(Vector3 velocity, float seconds)
    {
        bool wasGrounded = true;
        // Rounding matters because a quotient a hair above a whole number would add a frame and
        // lengthen the walk.
        for (int frame = 0; frame < MathF.Round(seconds / TestWorld.FRAME); frame++)
        {
            // Subtracting Up adds a fall of 1 unit per second. The move comes before the step, so
            // the step sees the new place.
            m_Mover.Move((velocity - Vector3.Up) * TestWorld.FRAME);
            m_World.Step();
            wasGrounded &= m_Mover.IsGrounded;
        }

        return wasGrounded;
    }
}
