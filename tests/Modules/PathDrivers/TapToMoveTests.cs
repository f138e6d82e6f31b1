/*
 * Taps on the screen and checks where the player walks and whether a marker appears. Tap turns a
 * world point into a screen point through the test's camera, so whatever lies nearer on that line
 * may be met first. The constructor makes the camera and an inactive "Marker", which Player names
 * as the template for the indicator. Markers lists the active ones only, so the template itself is
 * not counted.
 */
using static Corvane.PathDrivers.Tests.Walkers;

namespace Corvane.PathDrivers.Tests;

public sealed class TapToMoveTests : IDisposable
{
    private readonly TestWorld m_World = new();
    private readonly RenderCamera m_Camera;

    public TapToMoveTests()
    {
        // From here a pitch of 45 degrees sends the middle of the view through (0, 1, 0), where
        // the player stands, and on to the ground at (0, 0, 1).
        m_Camera = m_World.Spawn<RenderCamera>(new Vector3(0f, 11f, -10f));
        m_Camera.Node.Rotation = Quaternion.FromEuler(new Vector3(45f, 0f, 0f));
        m_World.Spawn(name: "Marker").Add<PlaceMarker>().Owner.Active = false;
    }

    private static SceneObject[] Markers =>
        [.. Scene.Objects().Where(item => item.IsActiveInScene && item.Find<PlaceMarker>() is not null)];

    public void Dispose() => m_World.Dispose();

    /// <summary>
    /// The tapped spot is the one hidden straight behind the player, so the tap must pass through
    /// the player's own body. The marker shows during the walk and is gone at the end.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_tap_through_the_player_walks_to_the_ground_behind_and_shows_one_marker(bool isMobile)
    {
        AppFacts.IsMobile = isMobile;
        m_World.Stage(MESH);
        Actor player = Player(MESH);
        var behind = new Vector3(0f, 0f, 1f);

        Tap(behind);
        m_World.Run(0.5f);
        Near.Equal(behind, Assert.Single(Markers).Node.Position, 0.01f);

        m_World.Run(1f);
        Assert.Empty(Markers);
        Near.Equal(behind, player.Feet, 0.21f);
    }

    /// <summary>
    /// Each reason spoils one condition while the stage and the tapped spot stay the same, so the
    /// cause of a failing row is clear.
    /// </summary>
    [Theory]
    [InlineData("covered")]
    [InlineData("uncontrollable")]
    [InlineData("no player")]
    [InlineData("no camera")]
    public void Some_taps_do_nothing(string reason)
    {
        m_World.Stage(MESH);
        Actor player = Player(MESH);
        var spot = new Vector3(4f, 0f, 0f);
        if (reason == "covered")
        {
            // The block sits halfway between the spot and the camera, so the tap meets it before
            // the ground.
            m_World.Block(Vector3.Lerp(spot, m_Camera.Node.Position, 0.5f), Vector3.One).Owner.Layer = 5;
        }
        (player.PlayerInput.IsControllable, player.IsPlayer) = (reason != "uncontrollable", reason != "no player");
        m_Camera.Enabled = reason != "no camera";

        Tap(spot);
        m_World.Run(0.5f);

        Assert.Equal(Vector3.Up, player.Node.Position);
        Assert.Empty(Markers);
    }

    /// <summary>
    /// The target is kept relative to the tagged platform: (4, 0, 0) turned by 90 degrees is (0, 0,
    /// -4), and the shift by 2 makes it (0, 0, -2).
    /// </summary>
    [Fact]
    public void A_spot_on_a_platform_moves_with_it_until_a_tap_hits_nothing()
    {
        SceneNode stage = m_World.Stage(LOCAL);
        stage.Children[0].Owner.Tag = "Raft";
        Actor player = Player(LOCAL, """ "m_PlatformTag": "Raft", """);
        Tap(new Vector3(4f, 0f, 0f));

        stage.SetPose(new Vector3(0f, 0f, 2f), Quaternion.About(Vector3.Up, 90f));
        m_World.Run(3f);
        Near.Equal(new Vector3(0f, 0f, -2f), player.Feet, 0.21f);

        // This point lies off the stage. With the old target still tied to the platform, the next
        // shift would draw the player to x = 3.
        Tap(new Vector3(0f, 0f, 27f));
        stage.Position += Vector3.Right * 3f;
        m_World.Run(3f);
        Near.Equal(new Vector3(0f, 0f, -2f), player.Feet, 0.21f);
    }

    /// <summary>
    /// Carried on to the ground, these taps would land about 2.3 and 0.4 units from the middle,
    /// both outside the tolerance of 0.21.
    /// </summary>
    [Theory]
    [InlineData(1.5f)]
    [InlineData(0.3f)]
    public void A_tap_on_a_volume_to_walk_into_walks_to_its_middle(float height)
    {
        var middle = new Vector3(4f, 0f, 4f);
        Actor player = PlayerAndBush(middle);

        Tap(middle + new Vector3(0f, height, 0f));
        m_World.Run(3f);

        Near.Equal(middle, player.Feet, 0.21f);
    }

    /// <summary>
    /// If the bush still caught the tap, the target would be its middle, where the player already
    /// is, and no step would be taken.
    /// </summary>
    [Fact]
    public void A_tap_from_inside_a_volume_to_walk_into_goes_past_it_to_the_ground_tapped()
    {
        var middle = new Vector3(4f, 0f, 4f);
        Actor player = PlayerAndBush(middle);
        player.Node.Position = player.Node.Position with { X = middle.X, Z = middle.Z };
        // One frame passes with the player inside the bush before the tap comes.
        m_World.Step();

        // The line from the camera to this spot crosses the bush that the player stands in.
        var beyond = new Vector3(4f, 0f, 7f);
        Tap(beyond);
        m_World.Run(3f);

        Near.Equal(beyond, player.Feet, 0.21f);
    }

    [Fact]
    public void Disabling_the_character_stops_it_and_keeps_the_target()
    {
        m_World.Stage(GRID);
        Actor player = Player(GRID);
        Tap(new Vector3(6f, 0f, 0f));
        m_World.Run(0.5f);

        player.Enabled = false;
        Vector3 stopped = player.Node.Position;
        m_World.Run(0.5f);
        Assert.Equal(stopped, player.Node.Position);

        // No second tap follows, so reaching the spot proves that the target was kept while the
        // character was disabled.
        player.Enabled = true;
        m_World.Run(2f);
        Near.Equal(new Vector3(6f, 0f, 0f), player.Feet, 0.21f);
    }

    /// <summary>
    /// A kept target would pull the player towards x = 6 during the second that follows; the narrow
    /// tolerance shows that it stays where it was put.
    /// </summary>
    [Fact]
    public void A_teleport_drops_the_target()
    {
        m_World.Stage(GRID);
        Actor player = Player(GRID);
        Tap(new Vector3(6f, 0f, 0f));
        m_World.Run(0.5f);

        SceneObject place = m_World.Spawn(new Vector3(-4f, 0f, 3f));
        m_World.Read<InstructionActorTeleport>("""{ "m_Place": "$ObjectPlace" }""")
            .Run(new ArgumentPair(player.Owner, place));
        m_World.Run(1f);

        Near.Equal(place.Node.Position, player.Feet, 0.01f);
    }

    /// <summary>A player who walks into volumes on layer 10, and a bush of radius 2 on that layer.</summary>
    private Actor PlayerAndBush(Vector3 middle)
    {
        m_World.Stage(MESH);
        // The tuple below evaluates its left side from left to right, so the sphere is added
        // before Find looks for it. As a trigger it can be walked into.
        SceneObject bush = m_World.Spawn(middle);
        (bush.Layer, bush.Add<SphereShape>().Radius, bush.Find<SphereShape>()!.IsTrigger) = (10, 2f, true);
        return m_World.Walker(MESH, "", """
            "m_IsPlayer": true,
            "m_PlayerInput": { "$type": "UnitPlayerAStartPointAndClick", "m_IntoLayers": [10] },
            """);
    }

    private Actor Player(string driver, string driverSettings = "") => m_World.Walker(driver, driverSettings, """
        "m_IsPlayer": true,
        "m_PlayerInput": { "$type": "UnitPlayerAStartPointAndClick", "m_Indicator": { "m_Template": "#Marker" } },
        """);

    /// <summary>
    /// The point is projected when this is called, so the camera must already be in place.
    /// </summary>
    private void Tap(Vector3 point) => m_World.Tap(m_Camera.WorldToScreen(point).AsVector2());
}
