using Thicket.Game;

namespace Thicket.Desktop;

/// <summary>Plays in a window: input in, one step of the game, picture and sound out, and again.</summary>
internal static class WindowedPlay
{
    public static void Run(GameRun run, Switches switches)
    {
        bool isTimed = switches.Game.Seconds is not null;
        using var window = new Window(waitsForMonitor: !isTimed);
        using Speakers? speakers = isTimed ? null : new Speakers();
        var renderer = new Renderer();
        var controls = new Controls();
        var pacer = new FramePacer();

        while (!run.IsOver && !Window.IsClosing)
        {
            controls.Poll();
            window.AgreeWithGame();
            run.Step(isTimed ? GameRun.FRAME : pacer.AwaitFrame());
            window.AgreeWithGame();
            speakers?.Play();
            if (Scene.IsFresh) continue;

            renderer.Draw();
            Window.Present();
        }

        if (switches.Screenshot is not { } path) return;

        // What a buffer holds once it has been presented is undefined.
        renderer.Draw();
        Screenshot.Save(path);
    }
}
