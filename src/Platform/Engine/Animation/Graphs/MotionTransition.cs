namespace Corvane.Engine;

/// <summary>A way into a state, open when all the conditions that it names hold.</summary>
public sealed class MotionTransition
{
    /// <summary>Empty for any state. Only a trigger then restarts the target from itself.</summary>
    [Serialized] public string From { get; init; } = "";

    [Serialized] public string To { get; init; } = "";

    [Serialized] public AnimParamHash Trigger { get; init; }

    /// <summary>A flag that must be set.</summary>
    [Serialized] public AnimParamHash If { get; init; }

    /// <summary>A flag that must be clear.</summary>
    [Serialized] public AnimParamHash Unless { get; init; }

    /// <summary>Whether the state being left must have played through once.</summary>
    [Serialized] public bool AtEnd { get; init; }

    /// <summary>Seconds of cross-fade.</summary>
    [Serialized, Limits(0)] public float Fade { get; init; } = 0.1f;

    internal bool IsOpen(MotionState state, bool hasEnded, MotionParameters parameters) =>
        (From.Length > 0 ? From == state.Name : Trigger.IsNamed || To != state.Name)
        && (hasEnded || !AtEnd)
        && (!Trigger.IsNamed || parameters.IsRaised(Trigger))
        && (!If.IsNamed || parameters[If] != 0f)
        && (!Unless.IsNamed || parameters[Unless] == 0f);
}
