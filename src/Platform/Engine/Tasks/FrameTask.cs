using System.Runtime.CompilerServices;
using System.Runtime.ExceptionServices;

namespace Corvane.Engine;

/// <summary>
/// Work that goes on over several frames of the main loop. An <c>async FrameTask</c> method runs at once up to its
/// first real wait, and allocates nothing if it has none. A failure is logged where it happens, so a task need
/// not be awaited; those who do await it fail with it.
/// </summary>
[AsyncMethodBuilder(typeof(FrameTaskBuilder))]
public class FrameTask
{
    private Action? m_Waiters;
    private Exception? m_Failure;

    internal FrameTask() { }

    public static FrameTask Completed { get; } = new() { IsDone = true };

    /// <summary>Whether the task has ended, be it complete, cancelled or failed.</summary>
    public bool IsDone { get; private set; }

    public bool HasFailed => m_Failure is not null;

    /// <summary>Logs the exception and returns a task that has failed with it.</summary>
    public static FrameTask Failed(Exception exception, EngineObject? context = null)
    {
        var task = new FrameTask();
        task.Fail(exception, context);
        return task;
    }

    public Awaiter GetAwaiter() => new(this);

    internal void Fail(Exception exception, EngineObject? context = null)
    {
        AppLog.Exception(exception, context ?? Guard.Context);
        m_Failure = exception;
        End();
    }

    internal void End()
    {
        IsDone = true;
        Action? waiters = m_Waiters;
        m_Waiters = null;
        waiters?.Invoke();
    }

    public readonly struct Awaiter(FrameTask task) : INotifyCompletion
    {
        public bool IsCompleted => task.IsDone;

        public void OnCompleted(Action continuation) => task.m_Waiters += continuation;

        public void GetResult()
        {
            if (task.m_Failure is { } failure) ExceptionDispatchInfo.Throw(failure);
        }
    }
}

/// <summary>A task with a result.</summary>
[AsyncMethodBuilder(typeof(FrameTaskBuilder<>))]
public sealed class FrameTask<T> : FrameTask
{
    /// <summary>The default value until the task has completed.</summary>
    public T Result { get; internal set; } = default!;

    public new ResultAwaiter GetAwaiter() => new(this);

    public readonly struct ResultAwaiter(FrameTask<T> task) : INotifyCompletion
    {
        public bool IsCompleted => task.IsDone;

        public void OnCompleted(Action continuation) => new Awaiter(task).OnCompleted(continuation);

        public T GetResult()
        {
            new Awaiter(task).GetResult();
            return task.Result;
        }
    }
}
