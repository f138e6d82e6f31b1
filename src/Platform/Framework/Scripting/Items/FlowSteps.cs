/*
 * Provides steps that steer a script or the game as a whole. Wait and Branch return the task of
 * what they started, so they last as long as it does, while the others do their work at once in
 * Act. Feeds are read when a step runs, not when it is set up. Time scale and pause belong to the
 * shared frame clock, so they outlast the script that set them.
 */
namespace Corvane.Framework;

[Title("Wait"), Category("Time/Wait"), Description("Waits a number of seconds, and for at least one frame")]
public sealed class InstructionWait() : ScriptStep
{
    [Serialized, Limits(0)] private DecimalFeed m_Seconds = new(1);
    [Serialized] private ClockMode m_Clock;

    /// <summary>
    /// Leaves the clock at its default; only the duration can be given here.
    /// </summary>
    internal InstructionWait(double seconds)
        : this() => m_Seconds = new DecimalFeed(seconds);

    public override string Title => $"Wait {m_Seconds} seconds";

    /// <summary>
    /// A duration of 0 or less is raised to 0.001 seconds, so that the wait is never empty and
    /// keeps its promise of at least one frame.
    /// </summary>
    public override FrameTask Run(ArgumentPair args) =>
        DurationWait.For(MathF.Max(m_Seconds.GetFloat(args), 0.001f), m_Clock, Cancellation);
}

[Title("Branch"), Category("Logic/Branch"), Description("Runs one of two lists, depending on clauses")]
public sealed class InstructionBranch : ScriptStep
{
    [Serialized] private ScriptClauseList m_If = new();
    [Serialized] private ScriptStepList m_Then = new();
    [Serialized] private ScriptStepList m_Else = new();

    public override FrameTask Run(ArgumentPair args)
    {
        // The chosen list runs under this step's own cancellation, so cancelling the step also
        // stops the list.
        CancelWatch cancel = Cancellation;
        // The clauses are checked once, before the list starts; a later change does not switch
        // lists. An empty choice is a list without steps, not null.
        return (m_If.Check(args) ? m_Then : m_Else).Run(args, cancel);
    }
}

[Title("Raise Event"), Category("Logic/Raise Event"), Description("Calls the operations that are wired to an event")]
public sealed class InstructionRaise : InstantStep
{
    [Serialized] private BoundEvent m_Event = new();

    protected override void Act(ArgumentPair args) => m_Event.Raise();
}

[Title("Load Scene"), Category("Scenes/Load Scene"), Description("Replaces the scene at the end of the frame")]
public sealed class InstructionLoadScene : InstantStep
{
    [Serialized] private StringFeed m_Scene = new();

    public override string Title => $"Load {m_Scene}";

    protected override void Act(ArgumentPair args) => SceneLoader.Load(m_Scene.Get(args));
}

[Title("Set Time Scale"), Category("Time/Set Time Scale")]
[Description("Changes how fast game time passes; 0 pauses the game")]
public sealed class InstructionSetTimeScale : InstantStep
{
    [Serialized, Limits(0)] private DecimalFeed m_Scale = new(1);

    public override string Title => $"Time scale = {m_Scale}";

    protected override void Act(ArgumentPair args) => FrameClock.TimeScale = m_Scale.GetFloat(args);
}

[Title("Pause Game"), Category("Time/Pause Game")]
[Description("Holds game time still, or lets it go on at its time scale")]
public sealed class InstructionPauseGame : InstantStep
{
    [Serialized] private BoolFeed m_Paused = new(true);

    public override string Title => $"Paused = {m_Paused}";

    /// <summary>
    /// Pausing leaves the time scale alone, so a game slowed to 0.5 goes on at 0.5 afterwards.
    /// </summary>
    protected override void Act(ArgumentPair args) => FrameClock.IsPaused = m_Paused.Get(args);
}

[Title("Quit"), Category("Scenes/Quit"), Description("Closes the game once the frame is over")]
public sealed class InstructionQuit : InstantStep
{
    /// <summary>
    /// The frame is still completed after this call, so code that follows must not count on the
    /// game being gone.
    /// </summary>
    protected override void Act(ArgumentPair args) => AppFacts.Quit();
}
