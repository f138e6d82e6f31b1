using System.Runtime.CompilerServices;

namespace Corvane.Engine;

/// <summary><c>await new NextFrameWait()</c> resumes after the next frame's updates, and allocates nothing.</summary>
public readonly struct NextFrameWait : INotifyCompletion
{
    public bool IsCompleted => false;

    public NextFrameWait GetAwaiter() => this;

    public void OnCompleted(Action continuation) => FrameScheduler.Current.NextFrame(continuation);

    public void GetResult() { }
}

public static class DurationWait
{
    /// <summary>
    /// Ends when the seconds have passed on a clock (at once for 0 or less), or early when cancelled.
    /// </summary>
    public static async FrameTask For(float seconds, ClockMode clock = ClockMode.Scaled, CancelWatch cancel = default)
    {
        float end = clock.Time + seconds;
        while (clock.Time < end && !cancel.IsCancelled) await new NextFrameWait();
    }
}

public static class UntilTrueWait
{
    /// <summary>Tests now and then once a frame; ends when the test passes, or early when cancelled.</summary>
    public static async FrameTask For(Func<bool> test, CancelWatch cancel = default)
    {
        while (!cancel.IsCancelled && !test()) await new NextFrameWait();
    }
}

public static class WhileTrueWait
{
    /// <summary>Tests now and then once a frame; ends when the test fails, or early when cancelled.</summary>
    public static async FrameTask For(Func<bool> test, CancelWatch cancel = default)
    {
        while (!cancel.IsCancelled && test()) await new NextFrameWait();
    }
}
