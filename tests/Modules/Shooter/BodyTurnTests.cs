namespace Corvane.Shooter.Tests;

public sealed class BodyTurnTests : RangeTest
{
    [Fact]
    public void Two_turns_taken_at_once_leave_every_bone_where_one_after_the_other_does()
    {
        // Some bones turn about one axis only, or not at all below one that does, as the arms of a single side do.
        float[] pitch = [5, 10, 0, 20, 0, 15, 8, 0, 30, 12, 6];
        float[] yaw = [-7, 0, 12, 9, 0, 0, -20, 4, 11, 0, 25];
        Marksman.Node.Rotation = Quaternion.About(Vector3.Up, 130f) * Quaternion.About(Vector3.Right, 20f);
        AnimationPlayer player = Marksman.Animation.Player!;
        SceneNode[] bones = [.. BoneTurns.Bones.ToArray().Select(id => player.GetBone(id)!)];
        Quaternion[] rest = [.. bones.Select(bone => bone.LocalRotation)];
        var turns = new BoneTurns(player);
        (Vector3 right, Vector3 up) = (Marksman.Node.Right, Marksman.Node.Up);

        turns.Turn(right, pitch);
        turns.Turn(up, yaw);
        Quaternion[] apart = [.. bones.Select(bone => bone.Rotation)];
        for (int i = 0; i < bones.Length; i++) bones[i].LocalRotation = rest[i];
        turns.Turn(right, pitch, up, yaw);

        for (int i = 0; i < bones.Length; i++) Near.Equal(apart[i], bones[i].Rotation, degrees: 0.001f);
    }
}
