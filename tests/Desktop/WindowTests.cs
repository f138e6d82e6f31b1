/*
 * Checks how a real window and the fixture scene "showcase" pass clicks, sizes and focus to each
 * other. Every test first waits for the idle button, which proves the scene is drawn, and a pixel
 * of the flag then tells whether the button was clicked.
 */
namespace Thicket.Desktop.Tests;

public sealed class WindowTests : IDisposable
{
    private static readonly Pixel s_Idle = new(0, 0, 255), s_Held = new(0, 0, 199), s_Flag = new(255, 0, 255);

    private readonly GameWindow m_Window = new([.. Child.Fixtures, "--scene", "showcase"]);

    public void Dispose() => m_Window.Dispose();

    [Fact]
    public void A_scene_shows_and_a_click_shorter_than_a_frame_presses_its_button()
    {
        AwaitButton(s_Idle);
        Shot before = m_Window.Await(
            "the label", shot => shot.Count(new Pixel(0, 0, 0), 340..940, 30..90) is > 1500 and < 5000);
        Assert.NotEqual(s_Flag, before[100, 100]);

        m_Window.Click(1000, 640);

        m_Window.Await("the flag", shot => shot[100, 100] == s_Flag).Keep("showcase");
        Assert.Empty(m_Window.Game.Errors);
    }

    [Fact]
    public void The_game_follows_the_size_of_the_window_and_the_window_the_size_the_game_asks_for()
    {
        AwaitButton(s_Idle);

        m_Window.Resize(640, 360);
        m_Window.Await("the button at half size", shot => shot[490, 320] == s_Idle);
        m_Window.Strike("space");
        // The new size is 0.45 of 1280 by 720, so the click at (1000, 640) becomes (450, 288) and
        // the flag at (100, 100) becomes (45, 45).
        m_Window.Await("a smaller window", shot => shot is { Width: 576, Height: 324 } && shot[440, 288] == s_Idle);
        m_Window.Click(450, 288);

        m_Window.Await("the flag", shot => shot[45, 45] == s_Flag);
    }

    [Fact]
    public void Losing_the_focus_lets_go_of_a_held_button_without_clicking_it()
    {
        AwaitButton(s_Idle);
        m_Window.MoveMouse(1000, 640);
        m_Window.HoldMouse();
        AwaitButton(s_Held);

        m_Window.LoseFocus();
        // The button must rise before the mouse is released, so the lost focus alone accounts for
        // it.
        m_Window.Await("the button to rise", shot => shot[980, 640].B == 255);
        m_Window.ReleaseMouse();
        m_Window.MoveMouse(10, 10);

        Assert.NotEqual(s_Flag, AwaitButton(s_Idle)[100, 100]);
    }

    private Shot AwaitButton(Pixel color) => m_Window.Await("the button", shot => shot[980, 640].IsNear(color));
}
