namespace Corvane.Runtime.Behavior;

public sealed class ValueUtilityBoardRoot : IValue
{
    /// <summary>The node that the board ran last; empty for none.</summary>
    public HashedText RunningNodeId { get; set; }

    public void Restart() => RunningNodeId = HashedText.Empty;
}

/// <summary>Only anchors the board's record.</summary>
public sealed class NodeUtilityBoardRoot : TNodeUtilityBoard
{
    public const string TYPE_ID = "utility-board:root";

    public NodeUtilityBoardRoot()
        : base(cancelled: null) { }

    public override InternKey TypeId => new(TYPE_ID);

    public override IValueWithScore? RequireData(Processor processor) => null;

    public override string ToString() => $"Root:{Id}";

    protected override Status Update(Status status, Processor processor, Graph graph) => Status.Success;
}
