/*
 * Compares a muzzle that is reused through several changes with a new one given the same settings,
 * so that a rotation kept from an earlier step would be noticed.
 */
namespace Corvane.Shooter.Tests;

public sealed class MuzzleTests : RangeTest
{
    [Fact]
    public void A_muzzle_turns_as_a_new_one_would_after_its_own_turn_or_the_prop_changes()
    {
        var muzzle = new Muzzle();
        var args = new ArgumentPair(null, Prop);
        (string Turn, Vector3 Scale)[] steps =
        [
            ("[0, 0, 0]", Vector3.One),
            ("[10, 90, 0]", Vector3.One),
            ("[10, 90, 0]", new Vector3(2f, 1f, 1f)),
            ("[0, 0, 0]", new Vector3(2f, 1f, 1f)),
        ];

        // Null differs from any rotation, so the first step passes the check for a change.
        Quaternion? before = null;
        foreach ((string turn, Vector3 scale) in steps)
        {
            string json = $$"""{ "m_Rotation": {{turn}} }""";
            (Muzzle afresh, Prop.Node.LocalScale) = (new Muzzle(), scale);
            ContentLibrary.Overwrite(muzzle, json);
            ContentLibrary.Overwrite(afresh, json);

            Quaternion rotation = muzzle.GetRotation(args);
            Assert.Equal(Bits(afresh.GetRotation(args)), Bits(rotation));
            // Each step has to alter the result, or a stale rotation could pass as a correct one.
            Assert.NotEqual(before, rotation);
            before = rotation;
        }
    }

    /// <summary>
    /// Comparing bits allows no tolerance and even tells 0 from -0.
    /// </summary>
    private static uint[] Bits(Quaternion rotation) =>
        [.. new[] { rotation.X, rotation.Y, rotation.Z, rotation.W }.Select(BitConverter.SingleToUInt32Bits)];
}
