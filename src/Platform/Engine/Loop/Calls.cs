/*
 * Keeps the components that want a call in each phase, and those still waiting to start. A
 * newcomer waits in a queue until StartNewcomers empties it; Join and Leave then add it to and
 * take it from one list per phase it names, and Run walks those lists. World.Step starts newcomers
 * before it runs the first phase of a frame.
 */
namespace Corvane.Engine;

/// <summary>
/// Who is called in which phase: by execution order, and within an order as they joined, when they started or were
/// enabled again.
/// </summary>
internal sealed class Calls
{
    private static readonly PlayLocal<Calls> s_Current = new(() => new Calls());

    /// <summary>
    /// Indexed by the numeric value of the phase, and sorted by order within each.
    /// </summary>
    private readonly Rank[][] m_Ranks = [.. Enum.GetValues<Phase>().Select(_ => Array.Empty<Rank>())];
    /// <summary>
    /// A priority queue does not keep equal priorities in sequence, so the arrival number breaks
    /// ties.
    /// </summary>
    private readonly PriorityQueue<LogicComponent, (int Order, long Arrival)> m_Newcomers = new();
    private long m_Arrivals;

    public static Calls Current => s_Current.Value;

    public void AwaitStart(LogicComponent component) =>
        m_Newcomers.Enqueue(component, (component.Traits.ExecutionOrder, m_Arrivals++));

    /// <summary>Tells those who wait for their start, in the same order, that their scene is complete.</summary>
    public void AnnounceLoad()
    {
        // The queue enumerates in heap order, hence the sort. The copy lets FinishLoading enqueue
        // more without breaking the loop, and the newcomers stay queued for their start.
        foreach (var newcomer in m_Newcomers.UnorderedItems.OrderBy(item => item.Priority).ToList())
        {
            newcomer.Element.FinishLoading();
        }
    }

    public void ForgetLeavers()
    {
        foreach (Rank rank in m_Ranks.SelectMany(ranks => ranks)) rank.Members.Trim();
    }

    /// <summary>
    /// Anything enqueued by a Start is started in this same loop.
    /// </summary>
    public void StartNewcomers()
    {
        while (m_Newcomers.TryDequeue(out LogicComponent? component, out _)) component.Start();
    }

    public void Join(LogicComponent component)
    {
        foreach (Phase phase in component.Traits.Phases)
        {
            if (IsCalledIn(phase, component)) MembersOf(phase, component.Traits.ExecutionOrder).Add(component);
        }
    }

    public void Leave(LogicComponent component)
    {
        foreach (Phase phase in component.Traits.Phases)
        {
            if (IsCalledIn(phase, component)) MembersOf(phase, component.Traits.ExecutionOrder).Remove(component);
        }
    }

    public void Run(Phase phase)
    {
        foreach (Rank rank in m_Ranks[(int)phase])
        {
            foreach (LogicComponent component in rank.Members)
            {
                Guard.Run(component, phase, static (component, phase) => component.Run(phase));
            }
        }
    }

    private static bool IsCalledIn(Phase phase, LogicComponent component) =>
        phase != Phase.Update || component.HasUpdate;

    private LiveList<LogicComponent> MembersOf(Phase phase, int order)
    {
        foreach (Rank rank in m_Ranks[(int)phase])
        {
            if (rank.Order == order) return rank.Members;
        }

        var added = new Rank(order, new LiveList<LogicComponent>());
        // Builds a new array instead of changing the old one, so a Run already walking this phase
        // finishes on the old one and meets the new order at its next run.
        m_Ranks[(int)phase] = [.. m_Ranks[(int)phase].Append(added).OrderBy(rank => rank.Order)];
        return added.Members;
    }

    private readonly record struct Rank(int Order, LiveList<LogicComponent> Members);
}
