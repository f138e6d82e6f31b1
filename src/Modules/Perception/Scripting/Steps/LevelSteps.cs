/*
 * Moves the global din, the ambient luminance or the scent dissipation from its present value to a
 * new one. Each step reads the current level from its singleton manager, resolves the end value
 * once and passes both to Ramp with a delegate that writes the level. Ramp starts a job on the
 * manager's owner and returns a task for the step's caller to wait on.
 */
namespace Corvane.Runtime.Perception;

/// <summary>Ramps a scene-wide level. The ramp lives with the service, so it outlasts step and scene.</summary>
[FieldHelp("Transition", "A set of options that allow to change the value over time")]
public abstract class TInstructionPerceptionLevel : ScriptStep
{
    [Serialized] private RampSettings m_Transition = new();

    /// <summary>
    /// The member name only goes into the key; the level itself is set through the write delegate.
    /// </summary>
    private protected FrameTask Ramp(LogicComponent service, string member, float start, float end, Action<float> write)
    {
        // Taken before the job starts, so the wait below uses the watch that was current when the
        // step began.
        CancelWatch cancel = Cancellation;
        // The service type keeps equal member names of different services apart; the din step, for
        // example, pairs HearManager with "global-din".
        var key = new RampKey(service.GetType(), member);
        var job = new RampJob(start, end, m_Transition, key, (a, b, t) => write(Scalar.Mix(a, b, t)));
        RampRunner.Run(service.Owner, job);
        return job.WaitIfAsked(cancel);
    }
}

[Title("Global Din"), Category("Perception/Hear/Global Din"), Icon(typeof(IconStorm), ThemeColor.Yellow)]
[Description("Changes the Global ambient din value"), Keywords("Sound", "Noise", "Ambient", "Aural", "Hear", "Deaf")]
[FieldHelp("Din", "The new value for the ambient background noise")]
public sealed class InstructionPerceptionGlobalDin : TInstructionPerceptionLevel
{
    [Serialized] private DecimalFeed m_Din = new(0.75);

    public override string Title => $"Global Din = {m_Din}";

    public override FrameTask Run(ArgumentPair args)
    {
        HearManager manager = HearManager.Instance;
        // The start is whatever the din is now, so a step that runs during another ramp continues
        // from the level reached. The lambda keeps this manager for the whole ramp instead of
        // asking Instance again.
        return Ramp(manager, "global-din", manager.GlobalDin, m_Din.GetFloat(args), level => manager.GlobalDin = level);
    }
}

[Title("Change Global Luminance"), Category("Perception/See/Change Global Luminance")]
[Icon(typeof(IconLuminance), ThemeColor.Yellow)]
[Description("Changes the global ambient Luminance value"), Keywords("Light", "Bright", "Dark", "Dim", "Night", "Sun")]
[FieldHelp("Luminance", "The new value for the global ambient Luminance")]
public sealed class InstructionPerceptionAmbientLuminance : TInstructionPerceptionLevel
{
    [Serialized] private DecimalFeed m_Luminance = new(1);

    public override string Title => $"Global Luminance = {m_Luminance}";

    public override FrameTask Run(ArgumentPair args)
    {
        LuminanceManager manager = LuminanceManager.Instance;
        // Start and end are plain numbers from here on, so a luminance feed whose value changes
        // during the ramp does not shift the end.
        return Ramp(
            manager,
            "global-ambient-luminance",
            manager.AmbientIntensity,
            m_Luminance.GetFloat(args),
            level => manager.AmbientIntensity = level);
    }
}

[Title("Set Dissipation"), Category("Perception/Smell/Set Dissipation")]
[Icon(typeof(IconDissipation), ThemeColor.Yellow)]
[Description("Changes the global ambient Dissipation value"), Keywords("Odor", "Smell", "Scent", "Nose", "Wind")]
[FieldHelp("Dissipation", "The new dissipation value. Values over zero reduce the smell dispel duration")]
public sealed class InstructionPerceptionDissipation : TInstructionPerceptionLevel
{
    [Serialized] private DecimalFeed m_Dissipation = new(0.75);

    public override string Title => $"Dissipation = {m_Dissipation}";

    public override FrameTask Run(ArgumentPair args)
    {
        SmellManager manager = SmellManager.Instance;
        float end = m_Dissipation.GetFloat(args);
        return Ramp(manager, "dissipation", manager.Dissipation, end, level => manager.Dissipation = level);
    }
}
