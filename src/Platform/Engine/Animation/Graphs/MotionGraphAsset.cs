namespace Corvane.Engine;

/// <summary>States that play clips, and the transitions between them. Play begins in the first state.</summary>
public sealed class MotionGraphAsset : DataAsset
{
    [Serialized] public MotionState[] States { get; init; } = [];

    /// <summary>In each frame the first that is open is taken.</summary>
    [Serialized] public MotionTransition[] Transitions { get; init; } = [];

    internal MotionState? Find(string name)
    {
        foreach (MotionState state in States)
        {
            if (state.Name == name) return state;
        }

        return null;
    }
}
