/*
 * Script steps that add a goal to an action plan, or remove one from it, on behalf of one
 * processor. The sealed Act checks the settings and finds the processor, then hands over to
 * Change, which each concrete step overrides with its single call on the plan. FindDoubt plays no
 * part in running the step: it compares the goal's name with the names the plan holds and returns
 * a message, or null when there is nothing to report.
 */
namespace Corvane.Runtime.Behavior;

/// <summary>Changes one processor's goals for an action plan, be that its own graph or a subgraph.</summary>
[Keywords("AI", "Action", "Goal", "Plan", "GOAP")]
[FieldHelp("Processor", "The targeted Processor component"), FieldHelp("Name", "Name identifier of the goal")]
public abstract class TInstructionActionPlanGoal : InstantStep, IChecksContent
{
    [Serialized] private ActionPlan? m_ActionPlan;
    [Serialized] private ObjectFeed m_Processor = new(new GivenObject());
    [Serialized] private HashedText m_Name;

    private protected string Subject => $"{DisplayText.Of(m_ActionPlan)} = {m_Name}";

    protected sealed override void Act(ArgumentPair args)
    {
        // Without a plan, or when the feed yields no processor, the step ends with no effect and
        // no message.
        if (m_ActionPlan is null || m_Processor.FindComponentFor<Processor>(args) is not { } processor) return;
        if (m_Name.IsEmpty) return;

        Change(m_ActionPlan, m_Name, processor, args);
    }

    /// <summary>A goal that the plan can never reach, since none of its beliefs or thoughts has that name.</summary>
    string? IChecksContent.FindDoubt(ContentSurvey survey)
    {
        if (m_ActionPlan is null) return null;

        // Thoughts and beliefs share one list, so a goal may match either, and the spelling hint
        // at the end draws on both.
        List<string> known = [];
        foreach (Thought thought in m_ActionPlan.Thoughts) known.Add(thought.Name);
        foreach (TNode node in m_ActionPlan.Nodes)
        {
            if (node is not TNodeActionPlanConditions conditions) continue;

            foreach (Belief belief in conditions.Beliefs) known.Add(belief.Name.Text);
        }

        if (known.Contains(m_Name.Text)) return null;

        string what = GetType().Name;
        if (m_Name.IsEmpty) return $"{what} names a goal without a name";

        return $"{what} names the goal \"{ContentLibrary.Quote(m_Name.Text)}\", but {m_ActionPlan.Path} has no "
            + $"belief of that name{ContentLibrary.Hint(m_Name.Text, known)}";
    }

    /// <summary>
    /// Act calls this with a plan, a processor and a name that is not empty, so overrides need not
    /// check them again.
    /// </summary>
    private protected abstract void Change(ActionPlan plan, HashedText goal, Processor processor, ArgumentPair args);
}

[Title("Add Goal"), Category("Behavior/Action Plan/Add Goal")]
[Description("Adds a new Goal to the specified Action Plan")]
[Icon(typeof(IconActionPlanOutline), ThemeColor.Green, typeof(OverlayPlus))]
[FieldHelp("Action Plan", "The Action Plan asset to set the goal")]
[FieldHelp("Weight", "The weight the goal has when calculating the plan")]
public sealed class InstructionActionPlanAddGoal : TInstructionActionPlanGoal
{
    [Serialized] private DecimalFeed m_Weight = new(1);

    public override string Title => $"Add Goal to {Subject}";

    /// <summary>
    /// The weight is read when the step runs and stored as a plain number, so a later change in the
    /// feed's source has no effect until the step runs again.
    /// </summary>
    private protected override void Change(ActionPlan plan, HashedText goal, Processor processor, ArgumentPair args) =>
        plan.AddGoal(new Goal(goal, m_Weight.GetFloat(args)), processor);
}

[Title("Remove Goal"), Category("Behavior/Action Plan/Remove Goal")]
[Description("Removes an existing Goal from the specified Action Plan")]
[Icon(typeof(IconActionPlanOutline), ThemeColor.Red, typeof(OverlayMinus))]
[FieldHelp("Action Plan", "The Action Plan asset to remove the goal")]
public sealed class InstructionActionPlanRemoveGoal : TInstructionActionPlanGoal
{
    public override string Title => $"Remove Goal from {Subject}";

    /// <summary>
    /// The goal is passed with a fixed weight of 1, whatever weight it was added with.
    /// </summary>
    private protected override void Change(ActionPlan plan, HashedText goal, Processor processor, ArgumentPair args) =>
        plan.RemoveGoal(new Goal(goal, 1f), processor);
}
