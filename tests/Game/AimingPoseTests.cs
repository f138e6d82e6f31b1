/*
 * Runs four farmers for 120 frames on a fixed seed and folds each bone's pose after each step into
 * one hash. Place sets up a farmer with its target, Steer moves the target, and Add walks the
 * bones. The inputs depend only on the frame and the farmer's index, so equal code gives equal
 * bits.
 */
using Corvane.Framework;
using Corvane.Runtime.Shooter;

namespace Thicket.Game.Tests;

/// <summary>
/// The shipped farmers hold their rifles to a target that circles them, leaning, firing and changing sights. The hash
/// pins every bit of their bones' poses, so that a change to the rig that moves a bone cannot pass unseen.
/// </summary>
public sealed class AimingPoseTests
{
    private static readonly string s_Farmer =
        File.ReadAllText(Path.Join(TestWorld.Fixtures, "farmers/armed.json"));

    [Fact]
    public void Farmers_aim_fire_and_lean_in_the_poses_they_always_have()
    {
        using var world = new TestWorld(seed: 3);
        world.Open(new GameOptions().ContentFolder);
        // The box is 1 high and centred at -0.5, so its top lies at height 0.
        world.Build(
            """
            { "name": "Ground", "position": [0, -0.5, 0], "components": [{ "$type": "BoxShape", "m_Size": [60, 1, 60] }] }
            """);
        (Actor Farmer, SceneObject Target)[] pairs = [.. Enumerable.Range(0, 4).Select(i => Place(world, i))];
        // These steps come before hashing starts, so the frames in which the farmers drop and
        // settle are not pinned directly.
        world.Step(30);

        var hash = new StableHash();
        for (int frame = 0; frame < 120; frame++)
        {
            for (int i = 0; i < pairs.Length; i++)
            {
                (Actor farmer, SceneObject target) = pairs[i];
                // An offset of 25 frames puts each target 37.5 degrees ahead of the one before, so
                // the farmers aim in different directions at once.
                Steer(target, farmer.Node.Position, frame + i * 25);
                ShooterStance stance = ShooterStance.Of(farmer);
                // Each farmer fires every 40 frames, ten frames apart from its neighbour: the
                // first at 0, 40 and 80, the second at 30, 70 and 110. The trigger is let go two
                // frames later.
                if ((frame + i * 10) % 40 == 0) stance.PullTrigger(null);
                if ((frame + i * 10) % 40 == 2) stance.ReleaseTrigger(null);
                string sight = i % 2 == 0 ? "bot-aim" : "hip";
                // The sights change at frames 50, 60, 70 and 80, one farmer at a time.
                if (frame == 50 + i * 10) stance.EnterSight(Rifle(farmer), new HashedText(sight));
                farmer.Rigs.Get<RigShooterHuman>()!.LeanAmount = i == 1 ? 25f * MathF.Sin(frame * 0.05f) : 0f;
            }

            world.Step();
            foreach ((Actor farmer, _) in pairs) Add(ref hash, farmer.Node);
        }

        // Makes sure that each rifle really fired, so the hash cannot come to pin farmers who
        // merely stand and aim.
        Assert.All(
            pairs, pair => Assert.True(ShooterStance.Of(pair.Farmer).Get(Rifle(pair.Farmer))!.LastShotFrame > 0));
        Assert.Equal("77da6104c1318e16", $"{hash.Value:x16}");
    }

    private static (Actor, SceneObject) Place(TestWorld world, int i)
    {
        SceneObject farmer = world.Build(s_Farmer);
        // The farmers stand 6 m apart at x -9, -3, 3 and 9, turned by 0, 50, 100 and 150 degrees.
        farmer.Node.SetPose(new Vector3(i * 6f - 9f, 1f, 0f), Quaternion.About(Vector3.Up, i * 50f));
        var target = new SceneObject("Target");
        Actor actor = farmer.Find<Actor>()!;
        actor.Combat.Targets.Primary = target;
        return (actor, target);
    }

    private static ShooterWeapon Rifle(Actor farmer)
    {
        (WeaponDef weapon, _) = farmer.Combat.Weapons[0];
        return (ShooterWeapon)weapon;
    }

    /// <summary>Once round every four seconds, 8 m off, rising and falling.</summary>
    private static void Steer(SceneObject target, Vector3 centre, int frame)
    {
        // At 1.5 degrees a frame a round takes 240 frames, so the test covers half of one.
        float turn = frame * 1.5f;
        Vector3 around = Quaternion.About(Vector3.Up, turn) * new Vector3(0f, 0f, 8f);
        target.Node.Position = centre + around + new Vector3(0f, 2f * MathF.Sin(turn * Scalar.RADIANS_PER_DEGREE), 0f);
    }

    /// <summary>
    /// The hash is passed by reference so that the whole tree feeds one value. A node goes in
    /// before its children, so their order matters as well as their poses.
    /// </summary>
    private static void Add(ref StableHash hash, SceneNode node)
    {
        (Vector3 at, Quaternion turn) = (node.Position, node.Rotation);
        (Vector3 local, Quaternion localTurn) = (node.LocalPosition, node.LocalRotation);
        ReadOnlySpan<float> pose =
        [
            at.X, at.Y, at.Z, turn.X, turn.Y, turn.Z, turn.W,
            local.X, local.Y, local.Z, localTurn.X, localTurn.Y, localTurn.Z, localTurn.W,
        ];
        foreach (float part in pose) hash.Add(part);
        foreach (SceneNode child in node.Children) Add(ref hash, child);
    }
}
