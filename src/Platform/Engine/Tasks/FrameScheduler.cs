namespace Corvane.Engine;

/// <summary>Resumes waiting tasks after each frame's updates, in the order they began to wait.</summary>
public sealed class FrameScheduler
{
    private static readonly PlayLocal<FrameScheduler> s_Current = new(() => new FrameScheduler());

    private readonly Queue<(Action Resume, int Frame)> m_Waiting = new();

    /// <summary>How many waits are under way.</summary>
    internal static int WaitingCount => Current.m_Waiting.Count;

    internal static FrameScheduler Current => s_Current.Value;

    internal void NextFrame(Action resume) => m_Waiting.Enqueue((resume, FrameClock.Frame));

    internal void Resume()
    {
        while (m_Waiting.TryPeek(out (Action Resume, int Frame) next) && next.Frame < FrameClock.Frame)
        {
            m_Waiting.Dequeue();
            next.Resume();
        }
    }
}
