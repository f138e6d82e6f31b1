/*
 * Runs async methods as frame tasks: the state machine starts on the caller's stack and moves to
 * the heap at its first unfinished wait, after which each wait is given the same resume callback.
 * The plain builder makes its task only at that wait or on failure. The generic one wraps it but
 * makes its task up front.
 */
using System.Runtime.CompilerServices;

namespace Corvane.Engine;

/// <summary>What the compiler calls to run an <c>async FrameTask</c> method.</summary>
public struct FrameTaskBuilder
{
    private FrameTask? m_Task;
    private Action? m_Resume;

    internal FrameTaskBuilder(FrameTask task) => m_Task = task;

    /// <summary>
    /// Null means the method ended without waiting or failing, so the shared finished task serves.
    /// </summary>
    public readonly FrameTask Task => m_Task ?? FrameTask.Completed;

    public static FrameTaskBuilder Create() => default;

    public readonly void Start<TMachine>(ref TMachine machine)
        where TMachine : IAsyncStateMachine => machine.MoveNext();

    public readonly void SetStateMachine(IAsyncStateMachine _) { }

    public readonly void SetResult() => m_Task?.End();

    public void SetException(Exception exception) => (m_Task ??= new FrameTask()).Fail(exception);

    public void AwaitOnCompleted<TAwaiter, TMachine>(ref TAwaiter awaiter, ref TMachine machine)
        where TAwaiter : INotifyCompletion
        where TMachine : IAsyncStateMachine
    {
        // Only the first wait gets here. The copied machine carries both fields, so it later ends
        // the very task the caller was given.
        if (m_Resume is null)
        {
            // This builder is a field of the machine, so it must be complete before the machine is copied.
            var parked = new Parked<TMachine>();
            m_Task ??= new FrameTask();
            m_Resume = parked.Resume;
            parked.Machine = machine;
        }

        awaiter.OnCompleted(m_Resume);
    }

    /// <summary>
    /// Chosen for awaiters such as that of Task; the throw lands in the machine's own catch and
    /// fails the frame task.
    /// </summary>
    public void AwaitUnsafeOnCompleted<TAwaiter, TMachine>(ref TAwaiter awaiter, ref TMachine machine)
        where TAwaiter : ICriticalNotifyCompletion
        where TMachine : IAsyncStateMachine =>
            throw new NotSupportedException("A frame task waits only on the main loop.");

    private sealed class Parked<TMachine>
        where TMachine : IAsyncStateMachine
    {
        public TMachine Machine = default!;

        /// <summary>
        /// Taken at the first wait and used for each later step.
        /// </summary>
        private readonly EngineObject? m_Context = Guard.Context;

        public void Resume() => Guard.Run(m_Context, this, static (_, parked) => parked.Machine.MoveNext());
    }
}

/// <summary>What the compiler calls to run an <c>async FrameTask&lt;T&gt;</c> method.</summary>
public struct FrameTaskBuilder<T>
{
    private FrameTaskBuilder m_Core;

    public readonly FrameTask<T> Task => (FrameTask<T>)m_Core.Task;

    /// <summary>
    /// The task must exist from the start: the shared finished task is no FrameTask&lt;T&gt;, so
    /// the cast in Task would throw.
    /// </summary>
    public static FrameTaskBuilder<T> Create() => new() { m_Core = new FrameTaskBuilder(new FrameTask<T>()) };

    public readonly void Start<TMachine>(ref TMachine machine)
        where TMachine : IAsyncStateMachine => m_Core.Start(ref machine);

    public readonly void SetStateMachine(IAsyncStateMachine machine) => m_Core.SetStateMachine(machine);

    public readonly void SetResult(T result)
    {
        // Stored before the task ends, because ending it runs the waiters at once and they read
        // the result.
        Task.Result = result;
        m_Core.SetResult();
    }

    public void SetException(Exception exception) => m_Core.SetException(exception);

    public void AwaitOnCompleted<TAwaiter, TMachine>(ref TAwaiter awaiter, ref TMachine machine)
        where TAwaiter : INotifyCompletion
        where TMachine : IAsyncStateMachine => m_Core.AwaitOnCompleted(ref awaiter, ref machine);

    public void AwaitUnsafeOnCompleted<TAwaiter, TMachine>(ref TAwaiter awaiter, ref TMachine machine)
        where TAwaiter : ICriticalNotifyCompletion
        where TMachine : IAsyncStateMachine => m_Core.AwaitUnsafeOnCompleted(ref awaiter, ref machine);
}
