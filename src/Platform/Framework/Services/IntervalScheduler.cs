namespace Corvane.Framework;

public static class IntervalScheduler
{
    /// <summary>Calls back every so many seconds, at most once a frame, until the owner is destroyed.</summary>
    public static async FrameTask Every(float seconds, ClockMode clock, Action callback, EngineObject owner)
    {
        float due = clock.Time + seconds;
        while (owner.IsPresent())
        {
            await new NextFrameWait();
            if (clock.Time < due || !owner.IsPresent()) continue;

            due = clock.Time + seconds;
            Guard.Run(owner, callback);
        }
    }
}
