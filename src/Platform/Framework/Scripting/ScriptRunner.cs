namespace Corvane.Framework;

/// <summary>A step list that other steps and scene wiring start.</summary>
[Menu("Corvane/Scripting/Runner")]
public sealed class ScriptRunner : StepHost
{
    /// <summary>Runs with this object as self and target.</summary>
    public void Run() => Start(Owner, Owner);

    public FrameTask Run(ArgumentPair args) => Start(args.Self, args.Target);
}
