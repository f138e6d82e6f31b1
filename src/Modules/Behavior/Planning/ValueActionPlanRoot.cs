namespace Corvane.Runtime.Behavior;

/// <summary>One processor's goals and current plan for one action plan, and the search that makes that plan.</summary>
public sealed class ValueActionPlanRoot(Graph graph) : IValue
{
    private readonly Dictionary<InternKey, Goal> m_Goals = [];
    private readonly HashedText[] m_Tasks =
        [.. graph.Nodes.ToArray().OfType<TNodeActionPlanTask>().Select(task => task.Id).Distinct()];
    private readonly List<Step> m_EndingSteps = [];

    public Plan CurrentPlan { get; set; } = new();

    public void AddGoal(Goal goal)
    {
        RemoveGoal(goal);
        m_Goals[goal.Name.Key] = goal;
    }

    public void RemoveGoal(Goal goal) => m_Goals.Remove(goal.Name.Key);

    /// <summary>Plans for each goal and keeps the heaviest plan; of equally heavy ones, the later goal's.</summary>
    public void Plan(Processor processor, Graph graph)
    {
        CurrentPlan.Reset();
        State start = ((ActionPlan)graph).Thoughts.Meditate(processor);
        foreach (Goal goal in m_Goals.Values)
        {
            Plan plan = PlanFor(goal, start, processor, graph);
            plan.GenerateWeight(m_Goals.Values);
            if (!CurrentPlan.Exists || !(CurrentPlan.Weight > plan.Weight)) CurrentPlan = plan;
        }
    }

    /// <summary>Goals are kept.</summary>
    public void Restart() => CurrentPlan.Reset();

    internal static ValueActionPlanRoot Require(TNode root, Processor processor, Graph graph)
    {
        if (root.GetValue<ValueActionPlanRoot>(processor) is { } record) return record;

        root.Keep(processor, record = new ValueActionPlanRoot(graph));
        return record;
    }

    /// <summary>The cheapest chain to a goal; of equally cheap ones, the first found.</summary>
    private Plan PlanFor(Goal goal, State start, Processor processor, Graph graph)
    {
        m_EndingSteps.Clear();
        Search(new Step(HashedText.Empty, null, 0f, start), goal, processor, graph);
        if (m_EndingSteps.MinBy(step => step.Cost) is not { } end) return Behavior.Plan.NONE;

        var plan = new Plan { Cost = end.Cost, CompleteState = end.ResolveState };
        for (Step? step = end; step is not null; step = step.Parent)
        {
            if (!step.Id.IsEmpty) plan.Insert(step.Id);
        }

        return plan;
    }

    /// <summary>
    /// Tries every ordering of the tasks that apply, depth first, so its work grows with their factorial.
    /// </summary>
    private void Search(Step parent, Goal goal, Processor processor, Graph graph)
    {
        foreach (HashedText id in m_Tasks)
        {
            if (parent.Includes(id) || graph.GetFromNodeId(id) is not TNodeActionPlanTask task) continue;
            if (!task.ResolveBy(parent.ResolveState, graph)) continue;

            var step = new Step(id, parent, parent.Cost + task.GetCost(processor.Args), parent.ResolveState);
            step.ResolveState.Apply(task.GetPostConditions(graph));
            if (step.ResolveState.Get(goal.Name.Text)) m_EndingSteps.Add(step);
            else Search(step, goal, processor, graph);
        }
    }
}
