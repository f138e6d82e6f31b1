namespace Corvane.Engine;

/// <summary>Starts, steps and stops play. A process holds one world at a time.</summary>
public static class World
{
    private static bool s_IsPlaying;

    internal static event Action? Resetting;

    /// <summary>Whether a frame, a swap of scenes or the end of play is under way.</summary>
    internal static bool IsBusy { get; private set; }

    /// <summary>Stops any earlier play, resets all static state and begins with an empty scene at time 0.</summary>
    public static void Start(int seed = 0)
    {
        Stop();
        Resetting?.Invoke();
        EngineObject.RestartIds();
        FrameClock.Reset();
        RandomGen.Seed(seed);
        IsBusy = false;
        s_IsPlaying = true;
    }

    /// <summary>Destroys every object while <see cref="AppExiting.IsSet"/>.</summary>
    public static void Stop()
    {
        if (!s_IsPlaying) return;

        s_IsPlaying = false;
        IsBusy = true;
        AppExiting.IsSet = true;
        Scene.DestroyAll();
        PhysicsWorld.Current.Stop();
        AppExiting.IsSet = false;
    }

    /// <summary>Runs one frame, <paramref name="seconds"/> of real time after the last.</summary>
    public static void Step(float seconds)
    {
        IsBusy = true;
        FrameClock.BeginFrame(seconds);
        Calls calls = Calls.Current;

        SoundStage.Current.Advance();
        InputFeed.Deliver();
        calls.StartNewcomers();

        while (FrameClock.TryBeginPhysicsStep())
        {
            calls.Run(Phase.PhysicsStep);
            PhysicsWorld.Current.Step();
        }

        calls.Run(Phase.Update);
        FrameScheduler.Current.Resume();
        calls.Run(Phase.Pose);
        calls.Run(Phase.LateUpdate);
        DebugSketch.Redraw();

        EndFrame();
    }

    internal static void EndFrame()
    {
        IsBusy = true;
        Scene.EndFrame();
        IsBusy = false;
    }
}
