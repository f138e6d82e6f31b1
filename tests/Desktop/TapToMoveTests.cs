/*
 * Clicks a spot in the fixture scene "tap-to-move" and waits until the player's colour shows
 * there.
 */
namespace Thicket.Desktop.Tests;

public sealed class TapToMoveTests
{
    private static readonly Pixel s_Player = new(255, 0, 0), s_OneMarker = new(0, 128, 0);

    [Fact]
    public void A_click_walks_the_player_round_a_wall_to_the_spot_and_shows_the_marker_once()
    {
        using var window = new GameWindow([.. Child.Fixtures, "--scene", "tap-to-move"]);
        window.Await("the player", shot => shot[640, 360].IsNear(s_Player));

        window.Click(820, 252);

        Shot arrived = window.Await("the player on the spot", shot => shot[820, 252].IsNear(s_Player));
        // Read 40 pixels beside the spot, because the player now covers the spot itself.
        Assert.True(arrived[860, 252].IsNear(s_OneMarker), $"The marker shows as {arrived[860, 252]}.");
        Assert.Empty(window.Game.Errors);
    }
}
