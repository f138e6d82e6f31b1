namespace Corvane.Runtime.Behavior;

/// <summary>One task in a chain under search, with the total cost and the state up to and including it.</summary>
public sealed class Step(HashedText id, Step? parent, float cost, State state)
{
    /// <summary>Empty for the step that a search starts from.</summary>
    public HashedText Id => id;

    public Step? Parent => parent;

    public float Cost => cost;

    public State ResolveState { get; } = state.Copy();

    internal bool Includes(HashedText task) => id == task || parent?.Includes(task) == true;
}
