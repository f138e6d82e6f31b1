/// <summary>
/// Picks one runner at random among the children of a group and starts it with the same arguments.
/// </summary>
[Title("Run Random Actions"), Category("Logic/Run Random Actions")]
[Description("Executes an random Actions in a group of actions.")]
[FieldHelp("Wait Until Complete", "If true this instruction waits until the Actions object finishes running")]
[FieldHelp("Actions Group", "The Actions Group that is executed")]
public sealed class InstructionLogicRunRandomActions : ScriptStep
{
    [Serialized] private ObjectFeed m_ActionsGroup = new(new GivenObject());
    [Serialized] private bool m_WaitToFinish = true;

    public override string Title =>
        $"Run {m_ActionsGroup}'s random children actions {(m_WaitToFinish ? "and wait" : "")}";

    public override FrameTask Run(ArgumentPair args)
    {
        using var loan = Borrowed.List(out List<ScriptRunner> runners);
        // A missing or inactive group leaves the list empty, and the step then completes at once.
        if (m_ActionsGroup.Get(args) is { IsActiveInScene: true } group) group.CollectInChildren(runners);
        if (runners.Count == 0) return FrameTask.Completed;

        FrameTask run = runners[RandomGen.Range(0, runners.Count)].Run(args);
        // The runner has started either way. The setting only decides whether the caller waits for
        // its end.
        return m_WaitToFinish ? run : FrameTask.Completed;
    }
}
