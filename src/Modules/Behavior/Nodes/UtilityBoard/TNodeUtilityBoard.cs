namespace Corvane.Runtime.Behavior;

public interface IValueWithScore : IValue
{
    float Score { get; set; }
}

/// <summary>A node of a utility board. A cancel sends a running one back to ready.</summary>
public abstract class TNodeUtilityBoard : TNode
{
    [Serialized] private Score m_Score = new();
    [Serialized] private ClauseListSlot m_Conditions = new();

    private protected TNodeUtilityBoard()
        : base(Status.Ready) { }

    /// <summary>For a node that a cancel leaves alone.</summary>
    private protected TNodeUtilityBoard(Status? cancelled)
        : base(cancelled) { }

    public string ScoreTitle => m_Score.ToString();

    public bool CheckConditions(ArgumentPair args) => m_Conditions.Check(args);

    /// <summary>
    /// The record that keeps the node's score, made if need be; none for a node that is never picked.
    /// </summary>
    public abstract IValueWithScore? RequireData(Processor processor);

    public float RecalculateScore(Processor processor, Graph graph) => RequireData(processor) is { } record
        ? record.Score = m_Score.Evaluate(processor.Args, graph as UtilityBoard)
        : float.MinValue;

    public override void CopyFrom(object source)
    {
        if (source is TNodeUtilityBoard other) (m_Score, m_Conditions) = (other.m_Score, other.m_Conditions);
    }
}
