/*
 * Runs the tracks of one reload cycle over the length of its gesture. RunReloadSequence keeps the
 * serialized sequence as a template, builds a pool from it on the first run, and for each run
 * picks a runner, awaits its sequence and returns it. ReloadSequence.Run stores the speed, clock,
 * cancel flag and animation before it calls Play, because the overridden properties answer from
 * those fields.
 */
namespace Corvane.Runtime.Shooter;

/// <summary>What happens during one reload cycle, timed in shares of its gesture.</summary>
public sealed class ReloadSequence : Timeline
{
    [Serialized] private TrackReloadMagazine m_Magazine = new();
    [Serialized] private TrackReloadQuick m_Quick = new();
    [Serialized] private StepLane m_Instructions = new();

    private ClockMode m_TimeMode;
    private CancelFlag? m_Cancellable;
    private MotionClip? m_Animation;
    private TimelineLane[]? m_Lanes;

    public override ClockMode TimeMode => m_TimeMode;

    public override CancelFlag? CancellationToken => m_Cancellable;

    /// <summary>
    /// A gesture of 2 seconds at speed 2 lasts 1 second; before the first Run there is no animation
    /// and the result is 0.
    /// </summary>
    public override float Duration => m_Animation is null ? 0f : m_Animation.Length / Speed;

    public override ReadOnlySpan<TimelineLane> Lanes => m_Lanes ??= [m_Magazine, m_Quick, m_Instructions];

    public FrameTask Run(float speed, ClockMode mode, MotionClip animation, CancelFlag? cancellable, ArgumentPair args)
    {
        (Speed, m_TimeMode, m_Cancellable, m_Animation) = (speed, mode, cancellable, animation);
        return Play(args);
    }

    public void Cancel() => Stop();
}

public sealed class RunnerReloadSequence : PooledRunner<ReloadSequence>;

/// <summary>Plays a shared sequence through pooled copies, so that characters can reload at the same time.</summary>
public sealed class RunReloadSequence
{
    private const int PREWARM_COUNTER = 3;

    [Serialized, Inline] private ReloadSequence m_Sequence = new();

    private RunnerPool<RunnerReloadSequence, ReloadSequence>? m_Runners;

    /// <summary>
    /// Reads the template and not a pooled copy, so Reload can look up its quick window before
    /// anything has run.
    /// </summary>
    public T? GetTrack<T>()
        where T : TimelineLane => m_Sequence.GetTrack<T>();

    public async FrameTask Run(
        string name, ClockMode time, float speed, MotionClip animation, CancelFlag token, ArgumentPair args)
    {
        m_Runners ??= new(m_Sequence, PREWARM_COUNTER);
        RunnerReloadSequence runner = m_Runners.Pick(new RunSettings(name, token));
        await runner.Value.Run(speed, time, animation, runner.Settings.Cancel, args);
        // The runner goes back only after its play has been awaited; returned sooner, it could be
        // picked for another character while still in use.
        m_Runners.Return(runner);
    }
}
