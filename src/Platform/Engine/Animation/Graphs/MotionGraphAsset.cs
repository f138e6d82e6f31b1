namespace Corvane.Engine;

/// <summary>States that play clips, and the transitions between them. Play begins in the first state.</summary>
public sealed class MotionGraphAsset : DataAsset, IChecksContent
{
    [Serialized] public MotionState[] States { get; init; } = [];

    /// <summary>In each frame the first that is open is taken.</summary>
    [Serialized] public MotionTransition[] Transitions { get; init; } = [];

    public string? FindFault() => Transitions
        .Select(transition => transition.From).Where(name => name.Length > 0)
        .Concat(Transitions.Select(transition => transition.To))
        .FirstOrDefault(name => Find(name) is null) is { } unknown
        ? $"a transition names the state \"{unknown}\", which the graph lacks"
        : null;

    internal MotionState? Find(string name)
    {
        foreach (MotionState state in States)
        {
            if (state.Name == name) return state;
        }

        return null;
    }
}
