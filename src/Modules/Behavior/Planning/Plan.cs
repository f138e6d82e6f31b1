namespace Corvane.Runtime.Behavior;

/// <summary>A chain of tasks, in the order they run.</summary>
public sealed class Plan
{
    private const float MIN_COST = 0f;

    private readonly List<HashedText> m_Sequence = [];
    private float m_Cost;

    /// <summary>Stands for the absence of a plan.</summary>
    public static Plan NONE { get; } = new();

    public float Cost { get => m_Cost; set => m_Cost = MathF.Max(value, MIN_COST); }

    public IReadOnlyList<HashedText> Sequence => m_Sequence;

    public State? CompleteState { get; init; }

    public float Weight { get; private set; }

    public bool Exists => m_Sequence.Count > 0;

    /// <summary>Puts a task at the front.</summary>
    public void Insert(HashedText id) => m_Sequence.Insert(0, id);

    public void Reset()
    {
        m_Sequence.Clear();
        m_Cost = 0f;
    }

    /// <summary>
    /// Weighs the plan by the goals it reaches per unit of cost. A plan that costs nothing weighs nothing.
    /// </summary>
    public void GenerateWeight(IEnumerable<Goal> goals)
    {
        Weight = 0f;
        if (!Exists || m_Cost <= float.Epsilon) return;

        foreach (Goal goal in goals)
        {
            if (CompleteState?.Get(goal.Name.Text) == true) Weight += goal.Weight / m_Cost;
        }
    }

    public override string ToString() => string.Join('\n', m_Sequence.Select(id => $"- {id}"));
}
