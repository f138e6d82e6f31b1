/*
 * Instant steps that change one scene object: its active state, its label text or its parent. Each
 * resolves its feeds against the pair when it runs, and does nothing if the object or component it
 * needs is missing.
 */
namespace Corvane.Framework;

[Title("Set Active"), Category("Objects/Set Active"), Description("Activates or deactivates an object")]
public sealed class InstructionSetActive : InstantStep
{
    [Serialized] private ObjectFeed m_Object = new(new SelfObject());
    [Serialized] private BoolFeed m_Active = new(true);

    public override string Title => $"{m_Object} active = {m_Active}";

    /// <summary>
    /// Without an object the right side is not evaluated, so the bool feed is not read.
    /// </summary>
    protected override void Act(ArgumentPair args) => m_Object.Get(args)?.Active = m_Active.Get(args);
}

[Title("Set Label"), Category("UI/Set Label"), Description("Changes the text of a label")]
public sealed class InstructionSetLabel : InstantStep
{
    [Serialized] private ObjectFeed m_Label = new(new SelfObject());
    [Serialized] private StringFeed m_Text = new();

    public override string Title => $"{m_Label} reads {m_Text}";

    protected override void Act(ArgumentPair args) =>
        m_Label.FindComponentFor<TextLabel>(args)?.Text = m_Text.Get(args);
}

[Title("Set Parent"), Category("Objects/Set Parent")]
[Description("Moves an object below another, keeping its local pose")]
public sealed class InstructionSetParent : InstantStep
{
    [Serialized] private ObjectFeed m_Object = new(new SelfObject());
    [Serialized] private ObjectFeed m_Parent = new();

    public override string Title => $"Put {m_Object} below {m_Parent}";

    protected override void Act(ArgumentPair args)
    {
        // The last test prevents a loop in the hierarchy: with B below A, putting A below B is
        // skipped.
        if (m_Object.GetNode(args) is not { } node || m_Parent.GetNode(args) is not { } parent || parent.IsWithin(node))
        {
            return;
        }

        // The local pose stays, so the object shifts in the world if the two parents' poses
        // differ.
        node.SetParent(parent, keepWorldPose: false);
    }
}
