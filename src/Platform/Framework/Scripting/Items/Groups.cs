/*
 * Keeps lists of enabled scene objects by group key and lets steps and feeds work through them.
 * Members enter and leave their list as their component is enabled and disabled. The for-each step
 * and the best-member feed walk that list, trying each member as target while self stays the
 * caller's.
 */
namespace Corvane.Framework;

/// <summary>
/// Makes its object a member of a named group while it is enabled, so that steps can reach it from any file.
/// </summary>
[Menu("Corvane/Scripting/Group Member")]
public sealed class GroupMember : SceneComponent
{
    private static readonly PlayLocal<Dictionary<InternKey, LiveList<SceneObject>>> s_Groups = new(() => []);

    [Serialized] private InternKey m_Group;

    /// <summary>
    /// Stores an empty list on the first request for a key, so callers never get null and later
    /// members join that same list.
    /// </summary>
    internal static LiveList<SceneObject> Of(InternKey group) =>
        s_Groups.Value.TryGetValue(group, out LiveList<SceneObject>? members) ? members : s_Groups.Value[group] = new();

    protected override void OnEnable() => Of(m_Group).Add(Owner);

    protected override void OnDisable() => Of(m_Group).Remove(Owner);
}

[Title("For Each"), Category("Logic/For Each")]
[Description("Starts steps for each member of a group that passes the clauses, with the member as target")]
public sealed class InstructionForEach : InstantStep
{
    [Serialized] private InternKey m_Group;
    [Serialized] private ScriptClauseList m_Where = new();
    [Serialized] private ScriptStepList m_Steps = new();

    public override string Title => $"For each of {m_Group}";

    protected override void Act(ArgumentPair args)
    {
        // Read once and passed to every list started below, so cancelling the outer run reaches
        // steps still waiting after this one has returned.
        CancelWatch cancel = Cancellation;
        var each = new ArgumentPair(args.Self);
        foreach (SceneObject member in GroupMember.Of(m_Group))
        {
            each.ChangeTarget(member);

            // Steps that are still waiting keep their pair.
            if (m_Where.Check(each) && !m_Steps.Run(each, cancel).IsDone) each = new ArgumentPair(args.Self);
        }
    }
}

[Title("Best Member"), Category("Objects/Best Member")]
[Description("The member of a group that passes the clauses and scores highest, each tried as target")]
public sealed class BestMember : ObjectFeedKind
{
    private readonly ArgumentPair m_Each = new(null);

    [Serialized] private InternKey m_Group;
    [Serialized] private ScriptClauseList m_Where = new();
    [Serialized] private DecimalFeed m_Score = new(new RandomDecimal());

    public override string String => $"Best of {m_Group}";

    public override SceneObject? Get(ArgumentPair args)
    {
        (SceneObject? best, double highest) = (null, double.NegativeInfinity);
        // The pair outlives the call, so self must be set again each time.
        m_Each.ChangeSelf(args.Self);
        foreach (SceneObject member in GroupMember.Of(m_Group))
        {
            m_Each.ChangeTarget(member);
            // Scores only members that pass. A tie keeps the earlier one: scores 3, 7, 7 give the
            // second member. Null results if none passes.
            if (m_Where.Check(m_Each) && m_Score.Get(m_Each) is var score && score > highest)
            {
                (best, highest) = (member, score);
            }
        }

        return best;
    }
}
