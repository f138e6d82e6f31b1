/*
 * Checks how a processor's named parameters are declared, overridden, read and written. GRAPH
 * declares four of them and has no nodes, because no test here ticks it. The override test builds
 * its processor from JSON, while the others call Start and then read or write through feeds made
 * by Kind. The feeds find the parameters through the ArgumentPair they are given, so the object in
 * it decides what they see.
 */
namespace Corvane.Runtime.Behavior.Tests;

public sealed class BlackboardTests : GraphTest
{
    private const string GRAPH = """
        { "$type": "BehaviorTree", "m_Data": [
          { "m_Name": "count", "m_Value": 2 }, { "m_Name": "word", "m_Value": " tRue " },
          { "m_Name": "turn", "m_Value": [0, 90, 0] }, { "m_Name": "friend", "m_Value": "$ObjectValue" } ] }
        """;

    [Fact]
    public void An_override_holds_only_with_the_parameters_name_and_type_and_the_last_one_wins()
    {
        RuntimeData data = World.Build($$"""
            { "components": [ { "$type": "Processor", "m_Graph": {{GRAPH}}, "m_RuntimeData": [
              { "m_Name": "count", "m_Value": 5 }, { "m_Name": "count", "m_Value": 7 },
              { "m_Name": "word", "m_Value": 1 }, { "m_Name": "gone", "m_Value": 1 } ] } ] }
            """).Find<Processor>()!.RuntimeData;

        // "count" takes the last override, 7. The number given for "word" is dropped because the
        // parameter holds text, and "gone" stays null because the graph does not declare it.
        Assert.Equal(
            [7.0, " tRue ", null],
            new[] { "count", "word", "gone" }.Select(name => data.GetParameter(new InternKey(name))));
    }

    [Fact]
    public void Feeds_convert_what_they_can_and_yield_their_neutral_value_otherwise()
    {
        Start(GRAPH);
        ArgumentPair args = Processor.Args;

        // 2 counts as true, and " tRue " does so despite its spaces and mixed case. Read through
        // SetBoolParameter, the same 2 gives false.
        Assert.True(Kind<GetBoolParameter>("count").Get(args));
        Assert.True(Kind<GetBoolParameter>("word").Get(args));
        Assert.False(Kind<SetBoolParameter>("count").Get(args));
        Assert.Equal("2", Kind<GetStringParameter>("count").Get(args));
        Assert.Equal(0, Kind<GetDecimalParameter>("word").Get(args));
        // The spawned object has no processor, so there is no "count" to find and the feed gives 0
        // instead of 2.
        Assert.Equal(0, Kind<GetDecimalParameter>("count").Get(new ArgumentPair(World.Spawn())));
        // A turn of 90 degrees about the vertical axis makes the forward direction point to the
        // right.
        Near.Equal(Vector3.Right, Kind<GetRotationParameter>("turn").Get(args).Forward);
        Assert.Equal(Quaternion.Identity, Kind<GetRotationParameter>("nothing").Get(args));
        Assert.False(Kind<GetLocationParameter>("turn").Get(args).HasRotation);
        Assert.Equal("Self[count]", Kind<GetColorParameter>("count").String);
    }

    [Theory]
    [InlineData(true, 5f)]
    [InlineData(false, 1f)]
    public void A_stored_object_is_followed_as_a_place_only_if_it_is_a_marker(bool isMarker, float x)
    {
        Start(GRAPH);
        SceneObject friend = World.Spawn(at: Vector3.Right);
        if (isMarker) friend.Add<PlaceMarker>();
        int changes = 0;
        Processor.RuntimeData.EventChangeParameter += () => changes++;

        Kind<SetGameObjectParameter>("friend").Set(friend, Processor.Args);
        // Writing to an undeclared name does not throw and raises no event, so the change count
        // stays at 1.
        Kind<SetGameObjectParameter>("nothing").Set(friend, Processor.Args);
        PlaceSpec place = Kind<GetLocationParameter>("friend").Get(Processor.Args);
        // The object moves from x = 1 to x = 5 after the place was read. A place that follows the
        // marker then gives 5, and one fixed at the time of reading gives 1.
        friend.Node.Position = 5f * Vector3.Right;

        Assert.Equal((x, 1), (place.Position.X, changes));
    }

    private static T Kind<T>(string name)
        where T : class, new() => new T().With($$"""{ "m_Name": "{{name}}" }""");
}
