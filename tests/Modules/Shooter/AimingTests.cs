/*
 * Checks where the gun points and how the body holds it, using the marksman, board and range that
 * RangeTest provides. Tests usually arm the marksman, place the board, run the range until the
 * pose has settled and then measure the muzzle, the prop or the bones. Because the pose eases over
 * time, measurements are made against a tolerance and after a wait.
 */
namespace Corvane.Shooter.Tests;

public sealed class AimingTests : RangeTest
{
    /// <summary>
    /// Worked out anew on each read from the muzzle's present place, so it must be read after the
    /// range has run.
    /// </summary>
    private float DegreesOffTarget => Muzzle.Direction.DegreesTo(Board.Node.Position - Muzzle.Position);

    [Theory]
    [InlineData("hip", 0)]
    [InlineData("scope", 0)]
    [InlineData("hip", 130)]
    [InlineData("scope", 130)]
    public void The_muzzle_settles_on_a_target_in_any_direction_with_both_hands_on_the_gun(string sight, float heading)
    {
        Marksman.Node.Rotation = Quaternion.About(Vector3.Up, heading);
        Arm(sight: sight);
        // The board jumps from one bearing to the next without a reset, so each aim has to settle
        // from the previous pose within 2 s.
        foreach ((float pitch, float yaw) in new[] { (0, 0), (-30, 0), (30, 0), (0, 40), (0, -40), (-20, 30) })
        {
            Vector3 bearing = Quaternion.FromEuler(new Vector3(pitch, heading + yaw, 0f)).Forward;
            Board.Node.Position = Marksman.Node.Position + bearing * 20f;
            Range.Run(2f);

            Assert.True(DegreesOffTarget < 2f, $"{DegreesOffTarget} degrees off at pitch {pitch} and yaw {yaw}.");
            // The left hand belongs 0.12 along the gun from its origin, and may be at most 0.06
            // away from there.
            Vector3 grip = Prop.Node.LocalToWorldPoint(new Vector3(0f, 0f, 0.12f));
            Near.Equal(grip, Bone(HumanoidBoneId.LeftHand).Position, tolerance: 0.06f);
        }
    }

    [Theory]
    [InlineData("hip")]
    [InlineData("scope")]
    public void The_aim_does_not_drift_over_a_minute(string sight)
    {
        Board.Node.Position = new Vector3(8f, 7f, 17f);
        Arm(sight: sight);
        Range.Run(2f);
        // Taken once the aim has settled, so that any later difference is slow drift, which small
        // errors adding up frame by frame would cause.
        MuzzleData settled = Muzzle;

        Range.Run(60f);

        Near.Equal(settled.Direction, Muzzle.Direction, tolerance: 0.002f);
        Near.Equal(settled.Position, Muzzle.Position, tolerance: 0.02f);
    }

    [Fact]
    public void A_shot_kicks_the_gun_back_and_up_and_the_aim_recovers()
    {
        Arm();
        // The place is noted before the shot. The marksman faces +z, so a kick back makes the
        // prop's Z smaller.
        Vector3 rest = Prop.Node.Position;

        Squeeze();
        Range.Step(3);
        Assert.InRange(rest.Z - Prop.Node.Position.Z, 0.02f, 0.1f);
        Assert.InRange(Muzzle.Direction.Y, 0.01f, 0.1f);

        Range.Run(1.5f);
        Near.Equal(rest, Prop.Node.Position, tolerance: 0.01f);
    }

    /// <summary>
    /// The first two rows follow the camera's line at x = 0 and ignore the mouse; the third must
    /// return the very point under the pointer. The ray stops just short of the board at 20.
    /// </summary>
    [Theory]
    [InlineData("""{ "$type": "AimCameraDistance", "m_ZeroDistance": 7 }""", 0f, 1.8f, 3f)]
    [InlineData("""{ "$type": "AimCameraRaycast", "m_LayerMask": [5] }""", 0f, 1.8f, 19.9f)]
    [InlineData("""{ "$type": "AimPointerOnPlane" }""", 0.5f, 1f, 3f)]
    public void The_camera_and_the_pointer_give_points_to_aim_at(string settings, float x, float y, float z)
    {
        // The raycast row looks only at layer 5, so the board has to be on it to be hit.
        Board.Layer = 5;
        TAim aim = Range.Read<TAim>(settings);
        aim.Enter(Marksman);
        InputFeed.MouseMove(Range.Find("Camera").Find<RenderCamera>()!.WorldToScreen(new(0.5f, 1f, 3f)).AsVector2());
        // The step lets the mouse move take effect before the point is read.
        Range.Step();

        Near.Equal(new Vector3(x, y, z), aim.GetPoint(Marksman.Args), tolerance: 0.2f);
    }

    [Fact]
    public void Leaning_rolls_the_upper_body_and_leaves_the_hips()
    {
        Arm();
        SceneNode chest = Bone(HumanoidBoneId.UpperChest), hips = Bone(HumanoidBoneId.Hips);
        (Quaternion upright, Quaternion stance) = (chest.Rotation, hips.Rotation);

        Do("""{ "$type": "InstructionShooterLean", "m_Angle": 30 }""");
        Range.Run(2f);

        // Multiplying from the left turns the chest about the world's forward axis and not about
        // the bone's own.
        Near.Equal(Quaternion.About(Vector3.Forward, 30f) * upright, chest.Rotation, degrees: 3f);
        Near.Equal(stance, hips.Rotation, degrees: 1f);
    }
}
