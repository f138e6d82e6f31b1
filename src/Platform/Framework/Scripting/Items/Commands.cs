/*
 * Lets the script of one object set off that of another: the step sends a key with its own self as
 * the message's target, and a cue with an equal key executes its responder with that sender.
 */
namespace Corvane.Framework;

[Title("Send Command"), Category("Logic/Send Command")]
[Description("Tells the responders on an object, with self as their target")]
public sealed class InstructionSendCommand : InstantStep
{
    [Serialized] private InternKey m_Command;
    [Serialized] private ObjectFeed m_To = new(new SelfObject());

    public override string Title => $"Send {m_Command} to {m_To}";

    /// <summary>
    /// When the feed gives no object, the message is dropped without an error.
    /// </summary>
    protected override void Act(ArgumentPair args) => new CommandMessage(m_Command, args.Self).SendTo(m_To.Get(args));
}

[Title("On Command"), Category("Logic/On Command"), Description("Fires on one command, with its sender as target")]
public sealed class EventOnCommand : ScriptCue
{
    [Serialized] private InternKey m_Command;

    protected internal override void OnCommand(CommandMessage message)
    {
        // Messages with other keys arrive here too and are passed over.
        if (message.Command == m_Command) Responder.Execute(message.Target);
    }
}
