namespace Corvane.Framework;

/// <summary>A step that acts on a character at once, and does nothing when there is none.</summary>
public abstract class ActorStep : InstantStep
{
    [Serialized] protected ObjectFeed m_Character = new(new SelfObject());

    protected sealed override void Act(ArgumentPair args)
    {
        if (m_Character.FindComponentFor<Actor>(args) is { } character) Act(character, args);
    }

    protected abstract void Act(Actor character, ArgumentPair args);
}
