using Thicket.Game;

namespace Thicket.Desktop;

/// <summary>Plays in a window: input in, one step of the game, picture and sound out, and again.</summary>
internal static class WindowedPlay
{
    /// <returns>Whether content refused a scene while it played, which was then shown.</returns>
    public static bool Run(GameRun run, Switches switches)
    {
        bool isTimed = switches.Game.Seconds is not null;
        using var window = new Window(waitsForMonitor: !isTimed);
        using Speakers? speakers = isTimed ? null : new Speakers();
        var renderer = new Renderer();
        var controls = new Controls();
        var pacer = new FramePacer();
        bool isShown = false;

        while (!run.IsOver && !Window.IsClosing)
        {
            controls.Poll();
            window.AgreeWithGame();
            run.Step(isTimed ? GameRun.FRAME : pacer.AwaitFrame());
            window.AgreeWithGame();
            if (run.Refusal is { } refusal && !isShown)
            {
                RefusalNotice.Show(refusal);
                isShown = true;
            }

            speakers?.Play();
            if (Scene.IsFresh) continue;

            renderer.Draw();
            Window.Present();
        }

        if (switches.Screenshot is { } path)
        {
            // What a buffer holds once it has been presented is undefined.
            renderer.Draw();
            Screenshot.Save(path);
        }

        return isShown;
    }
}
