namespace Corvane.Framework;

/// <summary>A named message to the responders of one object.</summary>
public readonly record struct CommandMessage(InternKey Command, SceneObject? Target)
{
    /// <summary>Reaches the responders on the object itself, in component order, and none on its children.</summary>
    public void SendTo(SceneObject? receiver) =>
        receiver?.Notify<ScriptResponder, CommandMessage>(
            this, static (responder, message) => responder.Receive(message));
}
