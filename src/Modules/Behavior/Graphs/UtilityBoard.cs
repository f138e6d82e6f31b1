/*
 * Run scores the options behind the root, aborts the node that ran before if another one wins, and
 * runs the winner. The id of the running node lives in the root's record for each processor, which
 * is how Abort finds what to stop. The board itself holds only its nodes and the two score bounds.
 */
namespace Corvane.Runtime.Behavior;

/// <summary>On every iteration runs the node that scores highest among those whose clauses pass.</summary>
[AssetMenu("Corvane/Behavior/Utility Board", "My Utility Board")]
public sealed class UtilityBoard : Graph
{
    public const int INDEX_ROOT = 0;

    [Serialized] private DecimalFeed m_Minimum = new(0);
    [Serialized] private DecimalFeed m_Maximum = new(1);

    public float GetMinimum(ArgumentPair args) => m_Minimum.GetFloat(args);

    public float GetMaximum(ArgumentPair args) => m_Maximum.GetFloat(args);

    public override Status Run(Processor processor)
    {
        if (Nodes.IsEmpty) return Status.Success;

        ValueUtilityBoardRoot record = Nodes[INDEX_ROOT].RequireValue<ValueUtilityBoardRoot>(processor);
        if (Pick(processor) is not { } pick) return Status.Success;

        // The old node has to be aborted before the id is overwritten, since CancelRunning reads
        // it from the record. If the same node wins again it carries on undisturbed.
        if (record.RunningNodeId != pick.Id) CancelRunning(record, processor);
        record.RunningNodeId = pick.Id;
        return pick.Run(processor, this);
    }

    public override void Abort(Processor processor)
    {
        // Without a record for this processor there is nothing to stop.
        if (Nodes.IsEmpty || Nodes[INDEX_ROOT].GetValue<ValueUtilityBoardRoot>(processor) is not { } record) return;

        CancelRunning(record, processor);
        record.RunningNodeId = HashedText.Empty;
    }

    private protected override TNode[] CreateFixedNodes() => [new NodeUtilityBoardRoot()];

    /// <summary>A tie keeps the earlier node, and clauses are tested only where the score would win.</summary>
    private TNodeUtilityBoard? Pick(Processor processor)
    {
        (TNodeUtilityBoard? pick, float best) = (null, float.MinValue);
        foreach (TNode node in Nodes[(INDEX_ROOT + 1)..])
        {
            if (node is not TNodeUtilityBoard option) continue;

            float score = option.RecalculateScore(processor, this);
            // A failed clause leaves best as it was: with scores 0.4, 0.9 and 0.7, where only the
            // second fails its clauses, the third is picked. Starting from float.MinValue lets
            // negative scores win too.
            if (score > best && option.CheckConditions(processor.Args)) (pick, best) = (option, score);
        }

        return pick;
    }

    private void CancelRunning(ValueUtilityBoardRoot record, Processor processor)
    {
        // An id that no longer leads to a node in the graph is passed over silently.
        if (!record.RunningNodeId.IsEmpty) GetFromNodeId(record.RunningNodeId)?.Abort(processor, this);
    }
}
