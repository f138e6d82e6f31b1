/*
 * Checks how scene files become objects: templates with overrides, included lists, kept objects
 * and the moment at which a load takes effect. Each test stores JSON with Put or PutScene, enters
 * a scene through World.Load or SceneLoader.Load, and then looks at the objects by name.
 * References written with '#' matter throughout, since the same id or name can occur in a
 * template, in its user and in an object that outlived the last scene.
 */
namespace Corvane.Engine.Tests;

public sealed class SceneLoadingTests : ContentSandbox
{
    /// <summary>
    /// The two Samples point at each other, the root to '#head' and the head to '#self', so a
    /// mix-up between two copies shows as a link into the wrong deer.
    /// </summary>
    private const string DEER = """
        { 'id': 'self', 'tag': 'Deer', 'position': [1, 0, 0],
          'components': [ { '$type': 'Sample', 'Count': 7, 'Friend': '#head',
                            'Feed': { '$type': 'SampleDice', 'Min': 1, 'Max': 4 } } ],
          'children': [ { 'name': 'Body', 'children': [
            { 'name': 'Head', 'id': 'head', 'components': [ { '$type': 'Sample', 'Peer': '#self' } ] } ] } ] }
        """;

    [Fact]
    public void Each_use_of_a_template_has_its_own_ids_and_overrides()
    {
        Put("deer.json", DEER);
        // Naming Max alone changes the dice in place: its type and its Min of 1 stay.
        Put("stag.json", "{ 'template': 'deer.json', 'overrides': { ':Sample': { 'Feed': { 'Max': 9 } } } }");
        // Overrides apply in the order written: the first renames Head to Skull, and the second
        // finds it under the new name. The '#head' in that second one is an id of the scene and so
        // means Gate, though the template has a 'head' too.
        PutScene("wood", """
            { 'template': 'stag.json', 'position': [5, 0, 0], 'components': [ '$SampleRider' ],
              'children': [ { 'name': 'Tail' } ],
              'overrides': { 'Body/Head': { 'name': 'Skull' }, 'Body/Skull:Sample': { 'Friend': '#head' } } },
            { 'template': 'deer.json', 'name': 'Doe', 'overrides': { ':Sample': { 'Feed': 2 } } },
            { 'name': 'Gate', 'id': 'head' }
            """);

        World.Load("wood");

        (Sample stag, Sample doe) = (SampleOn("stag"), SampleOn("Doe"));
        Assert.Equal(("Deer", 5f, 7), (stag.Owner.Tag, stag.Node.Position.X, stag.Count));
        Assert.True(stag.Feed.Kind is SampleDice { Min: 1, Max: 9, Loads: 1 });
        Assert.True(stag.Owner.Components is [_, Sample, SampleRider]);
        Assert.True(stag.Node.Children is [{ Name: "Body" }, { Name: "Tail" }]);
        Assert.Equal(("Skull", "Head"), (stag.Friend!.Name, doe.Friend!.Name));
        Assert.Equal((stag, doe), (SampleOn("Skull").Peer, SampleOn("Head").Peer));
        Assert.Same(World.Find("Gate"), SampleOn("Skull").Friend);
        // A bare 2 replaces the whole dice by a constant, while X is still the 1 of the template.
        Assert.True(doe is { Feed.Kind: SampleConstant { Value: 2 }, Node.Position.X: 1f });
    }

    [Fact]
    public void An_included_list_is_spliced_and_shares_the_ids_of_its_user()
    {
        Put("pair.json", "[ { 'name': 'B', 'components': [ { '$type': 'Sample', 'Friend': '#D' } ] }, {} ]");
        Put("spot.json", "[0, 3, 0]");
        PutScene("wood", """
            { 'name': 'A' }, { '$include': 'pair.json' }, { 'name': 'D', 'position': { '$include': 'spot.json' } }
            """);

        World.Load("wood");

        // The two entries of the list stand where the include stood, between A and D, and the
        // empty one is called Object.
        Assert.Equal(["A", "B", "Object", "D"], Scene.Objects().Select(item => item.Name));
        // D is not in the included file, yet '#D' finds it by name; its height of 3 comes from the
        // other include.
        Assert.Equal(3f, SampleOn("B").Friend!.Node.Position.Y);
    }

    [Fact]
    public void A_kept_object_is_not_doubled_and_the_new_scene_refers_to_it()
    {
        PutScene("title", """
            { 'name': 'Menu', 'components': [ { '$type': 'Sample', 'Peer': '#Music/Band' } ] },
            { 'name': 'Music', 'keep': true, 'children': [ { 'name': 'Band', 'components': [ '$Sample' ] } ] }
            """);
        World.Load("title");
        (Sample menu, Sample band) = (SampleOn("Menu"), SampleOn("Band"));

        World.Load("title");

        // Music and its child survive the second load, and the copy in the file is skipped.
        // Survivors come first, although the file lists Menu before them.
        Assert.Equal(["Music", "Band", "Menu"], Scene.Objects().Select(item => item.Name));
        Assert.False(menu.IsPresent());
        Assert.Same(band, SampleOn("Menu").Peer);
    }

    [Fact]
    public void A_load_during_a_frame_takes_effect_at_its_end_and_a_failed_one_only_logs()
    {
        PutScene("good", "{ 'name': 'New' }");
        PutScene("bad", "{ 'name': 'Half' }, { 'layer': 40 }");
        string next = "bad";
        // The lambda reads the variable on each update, so assigning it later changes which scene
        // is asked for.
        Probe probe = World.Spawn().Add(new Probe { Updated = () => SceneLoader.Load(next) });

        World.Step();
        Assert.StartsWith("content/scenes/bad.json:1: layer", Assert.Single(World.TakeLog(LogLevel.Error)));
        // Layer 40 is refused in the second object, and the first, Half, does not remain either:
        // the old scene stays whole.
        Assert.Equal((probe.Owner, ""), (Assert.Single(Scene.Objects()), SceneLoader.CurrentName));

        next = "good";
        World.Step();
        // The old scene finishes its frame, late update included, before it is torn down.
        Assert.Equal(["late", "disable", "destroy"], probe.Heard[^3..]);
        Assert.Equal(("New", "good"), (Assert.Single(Scene.Objects()).Name, SceneLoader.CurrentName));
    }

    [Fact]
    public void A_scene_that_loads_itself_as_it_enters_does_so_once_a_frame()
    {
        PutScene("loop", "{ 'name': 'Loop', 'components': [ '$Reloader' ] }");
        World.Load("loop");
        SceneObject first = World.Find("Loop");

        World.Step();

        Assert.NotSame(first, Assert.Single(Scene.Objects()));
    }

    private sealed class Reloader : SceneComponent
    {
        /// <summary>
        /// Entering the scene asks for it again, so serving requests until none is left would never
        /// end.
        /// </summary>
        protected override void OnEnable() => SceneLoader.Load("loop");
    }
}
