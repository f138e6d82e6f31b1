/*
 * Steers the fixture scene "steering" in a real window with wheel, keys and drags, and tells the
 * result from pixels. Zoom is measured by the player's width in one row, walking by the ground
 * colour near the lower right, and looking by what reaches the top of the picture.
 */
namespace Thicket.Desktop.Tests;

public sealed class SteeringTests : IDisposable
{
    /// <summary>
    /// The window takes wheel notches as clicks of these mouse buttons.
    /// </summary>
    private const int WHEEL_UP = 4, WHEEL_DOWN = 5;

    private static readonly Pixel s_Player = new(255, 0, 255), s_Yard = new(0, 0, 0), s_Field = new(0, 255, 0);

    private readonly GameWindow m_Window = new([.. Child.Fixtures, "--scene", "steering"]);

    public void Dispose() => m_Window.Dispose();

    [Fact]
    public void The_wheel_zooms_the_keys_walk_and_a_drag_looks_around_both_standing_and_walking()
    {
        int far = PlayerWidth(m_Window.Await("the player", shot => PlayerWidth(shot) > 0));
        m_Window.Click(900, 300, WHEEL_UP);
        m_Window.Await("the player from nearer", shot => PlayerWidth(shot) > far * 1.1);
        Drag(toY: 450, "the ground overhead", shot => shot[640, 20].IsNear(s_Yard) || shot[640, 20].IsNear(s_Field));

        m_Window.HoldKey("w");
        m_Window.Await("the field underfoot", shot => shot[1200, 710].IsNear(s_Field));
        m_Window.ReleaseKey("w");
        m_Window.HoldKey("Down");
        // Measured afresh after the walk and the drag, as the baseline for zooming out.
        int near = PlayerWidth(m_Window.Await("the yard again", shot => shot[1200, 710].IsNear(s_Yard)));

        for (int notch = 0; notch < 8; notch++) m_Window.Click(900, 300, WHEEL_DOWN);
        m_Window.Await("the player from further off", shot => PlayerWidth(shot) < near * 0.9);
        Drag(toY: 150, "the sky", shot => shot[640, 20].B > 100);
        Assert.Empty(m_Window.Game.Errors);
    }

    /// <summary>
    /// The range 380..381 is a single row, so the count is a width in pixels.
    /// </summary>
    private static int PlayerWidth(Shot shot) => shot.Count(s_Player, .., 380..381);

    /// <summary>Holds the orbit stick pushed up or down until the window shows something.</summary>
    private void Drag(int toY, string what, Func<Shot, bool> shows)
    {
        // The pointer goes to the start before the button is pressed, so the pull is measured from
        // there; holding it keeps the view turning while Await looks.
        m_Window.MoveMouse(900, 300);
        m_Window.HoldMouse();
        m_Window.MoveMouse(900, toY);
        m_Window.Await(what, shows);
        m_Window.ReleaseMouse();
    }
}
