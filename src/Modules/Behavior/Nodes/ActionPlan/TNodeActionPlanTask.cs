/*
 * Joins a task to what the planner needs, its cost and the beliefs linked to its two outputs, and
 * guards the work itself. Update decides whether Work is called; derived classes supply Work and
 * report its status.
 */
namespace Corvane.Runtime.Behavior;

/// <summary>Work that a plan can hold. Its clauses are tested once, when it starts.</summary>
public abstract class TNodeActionPlanTask : TNodeActionPlan
{
    [Serialized] private DecimalFeed m_Cost = new(1);
    [Serialized] private ClauseListSlot m_Conditions = new();

    public abstract string Name { get; }

    public string Title => $"{Name} = {m_Cost}";

    public static bool HasBelief(Beliefs beliefs, string name) => beliefs.Has(new HashedText(name), true);

    public sealed override float GetCost(ArgumentPair args) => m_Cost.GetFloat(args);

    /// <summary>
    /// Null when the output has no connection or leads to another kind of node. The 0 here and the
    /// 1 below are positions in CreateOutputs, so the order there must not change.
    /// </summary>
    public Beliefs? GetPreConditions(Graph graph) => (LinkedAt(0, graph) as NodeActionPlanPreConditions)?.Beliefs;

    public Beliefs? GetPostConditions(Graph graph) => (LinkedAt(1, graph) as NodeActionPlanPostConditions)?.Beliefs;

    public bool ResolveBy(State state, Graph graph) => state.CanResolveWith(GetPreConditions(graph));

    public bool CheckConditions(ArgumentPair args) => m_Conditions.Check(args);

    public void SetAsCurrentIndex(Processor processor, Graph graph) =>
        ValueStateMachineEnter.Record(this, processor, graph);

    public override void CopyFrom(object source)
    {
        if (source is TNodeActionPlanTask other) (m_Cost, m_Conditions) = (other.m_Cost, other.m_Conditions);
    }

    protected sealed override TOutputPort[] CreateOutputs() =>
        [new OutputPortActionPlanPreConditions(), new OutputPortActionPlanPostConditions()];

    /// <summary>
    /// The order of the arms matters: a finished status is returned unchanged, a Ready task fails
    /// if its clauses do, and a Running one goes on to Work without another test.
    /// </summary>
    protected override Status Update(Status status, Processor processor, Graph graph) => status switch
    {
        { IsFinished: true } => status,
        Status.Ready when !CheckConditions(processor.Args) => Status.Failure,
        _ => Work(status, processor),
    };

    /// <summary>
    /// Receives a status that is not finished: Ready on the first call, Running on later ones.
    /// </summary>
    private protected abstract Status Work(Status status, Processor processor);

    /// <summary>
    /// Follows only the first connection, and gives null for an output that does not exist.
    /// </summary>
    private TNode? LinkedAt(int output, Graph graph) =>
        output < Ports.Outputs.Length && Ports.Outputs[output].Connections is [var first, ..]
            ? graph.GetFromPortId(first)
            : null;
}
