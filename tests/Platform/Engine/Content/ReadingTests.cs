/*
 * Checks that content arrives in objects as written, and survives being copied or saved. The main
 * test sends one object with many kinds of field along three roads and makes the same assertions
 * after each; the others cover short forms, unsaved objects and events. World.Build and World.Read
 * turn JSON into objects, and ContentLibrary.Write turns an object back into JSON.
 */
namespace Corvane.Engine.Tests;

public sealed class ReadingTests : ContentSandbox
{
    private const string EVERYTHING = """
        { 'name': 'Root', 'tag': 'Deer', 'layer': 4, 'position': [1, 2, 3], 'rotation': [0, 90, 0], // a comment
          'components': [ { '$type': 'Sample', 'm_Enabled': false, 'm_Range': 2.5, 'Text': '$5', 'Offset': [0.1, 0, 7],
            'Turn': [10, 20, 30], 'Tint': '#ff000033', 'Layers': { 'except': [0, 2] }, 'Mood': 'Wary',
            'Senses': ['Sight', 'Smell'], 'Key': 'oak', 'Spans': [ { 'From': 2, 'Mark': '#Root/Leg' } ], 'Feed': 5,
            'Kinds': [ '$SampleDice', '#leg', { '$type': 'SampleDice', 'Min': 2 }, ], 'Peer': '#leg',
            'Asset': { 'Size': 1, 'Next': 'a.json' }, 'Friend': 'bush.json',
            'Rung': [ { 'm_Target': '#leg:Sample', 'm_Method': 'Grow', 'm_Argument': 4 },
                      { 'm_Target': '#leg:Sample', 'm_Method': 'Grow' },
                      { 'm_Target': '#leg:Sample', 'm_Method': 'Befriend', 'm_Argument': '#Root' } ] } ],
          'children': [ { 'name': 'Leg', 'id': 'leg', 'active': false, 'components': [ '$SampleRider' ] } ] }
        """;

    [Theory]
    [InlineData("read")]
    [InlineData("instantiated")]
    [InlineData("written and read back")]
    public void Every_kind_of_value_arrives(string road)
    {
        Put("a.json", "{ '$type': 'SampleAsset', 'Size': 9 }");
        Put("bush.json", "{}");
        SceneObject root = World.Build(Json(EVERYTHING));
        // The copies replace root, so the assertions below also prove that references within the
        // tree lead to the copy's own parts.
        if (road == "instantiated") root = root.Instantiate();
        else if (road != "read") root = World.Build(ContentLibrary.Write(root));

        Sample sample = root.Find<Sample>()!;
        SceneObject leg = root.Node.Children[0].Owner;
        Assert.Equal(("Root", "Deer", 4, false), (root.Name, root.Tag, root.Layer, leg.Active));
        // A turn of 90 degrees about y points forward along x, so (1, 2, 3) becomes (2, 2, 3).
        Near.Equal(new Vector3(2, 2, 3), root.Node.LocalToWorldPoint(Vector3.Forward));
        // In a text field '$5' is plain text, though '$SampleDice' names a type in Kinds. Count is
        // not in the JSON and keeps its default of 3.
        Assert.Equal((false, 2.5f, "$5", 3), (sample.Enabled, sample.Radius, sample.Text, sample.Count));
        Assert.Equal((float.PositiveInfinity, new Vector3(0.1f, 0, 7)), (sample.Reach, sample.Offset));
        Near.Equal(new Vector3(10, 20, 30), sample.Turn.Euler);
        // Alpha 33 in hexadecimal is 51 / 255 = 0.2. Leaving out layers 0 and 2 clears bits 1 + 4
        // = 5, hence ~5.
        Assert.Equal((new Color(1, 0, 0, 0.2f), ~5), (sample.Tint, sample.Layers.Bits));
        Assert.Equal((5, 5, "oak"), ((int)sample.Mood, (int)sample.Senses, sample.Key.Text));
        Assert.Equal((2f, leg), (sample.Spans[0].From, sample.Spans[0].Mark));
        Assert.Equal(5, Assert.IsType<SampleConstant>(sample.Feed.Kind).Value);
        Assert.True(sample.Kinds.Items is [SampleDice { Loads: 1 }, SamplePointer, SampleDice { Min: 2, Max: 6 }]);
        Assert.Same(leg, ((SamplePointer)sample.Kinds.Items[1]).Target);
        // The JSON lists only SampleRider, so the Sample before it was added on the rider's
        // behalf.
        Assert.True(leg.Components is [_, Sample, SampleRider]);
        Assert.Same(leg.Find<Sample>(), sample.Peer);
        // Files named by path are shared, so even a written and reread object holds the very
        // instance the library returns.
        Assert.Same(ContentLibrary.Load<SampleAsset>("a.json"), sample.Asset!.Next);
        Assert.Same(ContentLibrary.Load<SceneObject>("bush.json"), sample.Friend);
        Assert.False(sample.Friend!.IsInScene);

        sample.Rung.Raise();
        // Count starts at 3, Grow with 4 makes 7, and Grow without an argument adds 1 to make 8.
        Assert.Equal((8, root), (sample.Peer!.Count, sample.Peer.Friend));
    }

    [Fact]
    public void A_type_with_an_inline_member_takes_the_bare_value_or_the_full_form()
    {
        var bare = World.Read<SampleList<SampleKind>>("[1, 2]");
        var full = World.Read<SampleList<SampleKind>>(Json("{ 'Loops': true, 'Items': [1] }"));

        Assert.Equal((2, false, 1, true), (bare.Items.Length, bare.Loops, full.Items.Length, full.Loops));
    }

    [Fact]
    public void Objects_that_are_never_saved_are_left_out_with_the_references_to_them()
    {
        Sample sample = World.Spawn<Sample>();
        // The friend is both a child and a referenced object, so saving has to drop it in both
        // places.
        sample.Friend = World.Spawn(parent: sample.Node);
        sample.Friend.HideMode = HideMode.NeverSaved;

        SceneObject copy = World.Build(ContentLibrary.Write(sample.Owner));

        Assert.Equal(0, copy.Node.Children.Length);
        Assert.Null(copy.Find<Sample>()!.Friend);
    }

    [Fact]
    public void An_event_skips_a_destroyed_target_and_stops_raising_itself()
    {
        Sample other = World.Spawn(name: "Other").Add<Sample>();
        Sample bell = World.Spawn(name: "Bell").Add<Sample>().With(Json("""
            { 'Rung': [ { 'm_Target': '#Other:Sample', 'm_Method': 'Grow' },
                        { 'm_Target': '#Bell:Sample', 'm_Method': 'Ring' } ] }
            """));
        // Destroyed only after the event was read, because '#Other' must still be found then.
        other.Destroy();

        bell.Ring();

        // Still the default of 3: Grow was skipped, and the call after it ran, as the single error
        // about the repeated raise shows.
        Assert.Equal(3, other.Count);
        Assert.Equal(["An event keeps raising itself."], World.TakeLog(LogLevel.Error));
    }
}
