using System.Collections;

namespace Corvane.Engine;

/// <summary>
/// An iterator that the main loop steps. Yielding a <see cref="FrameTask"/> waits for it; yielding anything else
/// waits one frame. It ends with its iterator, when stopped, or when its owner is destroyed.
/// </summary>
public sealed class FrameRoutine
{
    private readonly CancelFlag m_Stop = new();
    private readonly FrameTask m_Task;

    private FrameRoutine(SceneComponent owner, IEnumerator steps) =>
        m_Task = Run(steps, new CancelWatch(m_Stop, owner));

    internal bool IsRunning => !m_Task.IsDone && !m_Stop.IsCancelled;

    /// <summary>Runs the iterator at once up to its first yield.</summary>
    public static FrameRoutine Start(SceneComponent owner, IEnumerator steps) => new(owner, steps);

    public void Stop() => m_Stop.IsCancelled = true;

    private static async FrameTask Run(IEnumerator steps, CancelWatch cancel)
    {
        while (!cancel.IsCancelled && steps.MoveNext())
        {
            do await new NextFrameWait();
            while (steps.Current is FrameTask { IsDone: false } && !cancel.IsCancelled);
        }

        (steps as IDisposable)?.Dispose();
    }
}
