/*
 * Checks a two-bone limb solver on a limb with segments of length 1. Solve returns a new pose that
 * can itself be solved again, so the tests chain calls to start from bent limbs as well as from
 * the straight s_Hanging. Expected elbows come from the triangle of two unit segments and the
 * distance to the target.
 */
using CsCheck;

namespace Corvane.Framework.Tests;

public sealed class TwoBoneIkTests
{
    /// <summary>
    /// The joints lie at heights 0, -1 and -2 with identity rotations, so each segment points along
    /// minus Up of its own rotation.
    /// </summary>
    private static readonly TwoBoneIk s_Hanging = new(
        Vector3.Zero, Quaternion.Identity, -Vector3.Up, Quaternion.Identity, Vector3.Up * -2f, Quaternion.Identity);

    [Fact]
    public void The_solved_rotations_carry_the_end_to_the_target_or_as_near_as_the_limb_allows()
    {
        // Exact zeros are mixed in because random floats would hardly ever give a target on an
        // axis or at the root itself.
        Gen<float> part = Gen.OneOf(Gen.Float[-2f, 2f], Gen.Const(0f));
        Gen<Vector3> point = Gen.Select(part, part, part, (x, y, z) => new Vector3(x, y, z));
        Gen.Select(point, point).Sample((first, target) =>
        {
            TwoBoneIk arm = s_Hanging.Solve(first, Quaternion.Identity).Solve(target, Quaternion.Identity);

            Near.Equal(target.NoLongerThan(2f), arm.EndPosition, 0.01f);
            Near.Equal(arm.LowerPosition, -arm.UpperRotation.Up, 0.01f);
            Near.Equal(arm.EndPosition, arm.LowerPosition - arm.LowerRotation.Up, 0.01f);
        }, iter: 2000, threads: 1);
    }

    [Fact]
    public void Without_a_hint_the_elbow_drops_and_never_jumps()
    {
        // A target 1.2 away puts the elbow halfway, at 0.6, and sqrt(1 - 0.36) = 0.8 off the line,
        // downward.
        TwoBoneIk ahead = s_Hanging.Solve(new Vector3(0, 0, 1.2f), Quaternion.Identity);
        Near.Equal(new Vector3(0, -0.8f, 0.6f), ahead.LowerPosition);
        Near.Equal(ahead.UpperRotation, ahead.Solve(ahead.EndPosition, Quaternion.Identity).UpperRotation);

        foreach (Vector3 axis in new[] { Vector3.Right, Vector3.Up })
        {
            Vector3 Elbow(int degrees) =>
                ahead.Solve(Quaternion.About(axis, degrees) * ahead.EndPosition, Quaternion.Identity).LowerPosition;

            // The elbow is 1 from the root, so a turn of one degree moves it by up to 0.0175, and
            // 0.02 leaves no room for a flip. The sweep stops 30 degrees short of straight behind.
            for (int degrees = -150; degrees < 150; degrees++) Near.Equal(Elbow(degrees), Elbow(degrees + 1), 0.02f);
        }
    }

    /// <summary>
    /// Seen along the limb, the hint lies to the right. Full weight puts the whole 0.8 on x, and
    /// half weight stops at 45 degrees between down and right: 0.8 * 0.7071 = 0.5657.
    /// </summary>
    [Theory]
    [InlineData(1f, 0.8f, 0f)]
    [InlineData(0.5f, 0.5657f, -0.5657f)]
    public void A_hint_turns_the_elbow_toward_it(float weight, float x, float y)
    {
        using var world = new TestWorld();
        SceneNode hint = world.Spawn(new Vector3(5, 0, 3)).Node;

        TwoBoneIk arm = s_Hanging.Solve(new Vector3(0, 0, 1.2f), Quaternion.Identity, hint, weight);
        Near.Equal(new Vector3(x, y, 0.6f), arm.LowerPosition);
    }

    [Theory]
    [InlineData(2f, false)]
    [InlineData(1.9995f, false)]
    [InlineData(1.9f, true)]
    [InlineData(1.2f, true)]
    [InlineData(0.3f, true)]
    public void Solving_a_limb_for_where_its_end_is_leaves_it_alone_whenever_it_is_clearly_bent(
        float distance, bool isBent)
    {
        TwoBoneIk arm = s_Hanging.Solve(new Vector3(0f, -distance, 0f), Quaternion.Identity);

        Assert.Equal(isBent, arm.IsClearlyBent);
        if (isBent) Near.Equal(arm.LowerPosition, arm.Solve(arm.EndPosition, arm.EndRotation).LowerPosition, 1e-5f);
    }
}
