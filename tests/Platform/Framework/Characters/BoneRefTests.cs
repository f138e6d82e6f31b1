namespace Corvane.Framework.Tests;

public sealed class BoneRefTests : IDisposable
{
    private readonly TestWorld m_World = new();

    public void Dispose() => m_World.Dispose();

    // Only the exact name of a human bone stands for it: not another case, a padded name or its number. An object
    // attached after the model was made is no bone.
    [Theory]
    [InlineData("LeftHand", "LeftHand")]
    [InlineData("Hips", "Hips")]
    [InlineData("Grip", null)]
    [InlineData("lefthand", null)]
    [InlineData(" Head", null)]
    [InlineData("4", null)]
    [InlineData("", null)]
    public void A_bone_is_found_by_its_exact_name(string name, string? found)
    {
        SceneObject model = m_World.Build("""{ "template": "humanoid/model.json" }""");
        AnimationPlayer player = model.Find<AnimationPlayer>()!;
        m_World.Spawn(name: "Grip").Node.SetParent(player.GetBone(HumanoidBoneId.RightHand));

        Assert.Equal(found, new BoneRef(name).GetNode(player)?.Name);
        Assert.Equal(found, BoneRef.FromText(name).GetNode(player)?.Name);
    }

    [Fact]
    public void A_bone_named_by_a_number_is_found_by_that_name()
    {
        SceneObject model = m_World.Build("""
            { "name": "Model", "components": [ { "$type": "AnimationPlayer" } ], "children": [ { "name": "99" } ] }
            """);

        Assert.Equal("99", new BoneRef("99").GetNode(model.Find<AnimationPlayer>())?.Name);
    }
}
