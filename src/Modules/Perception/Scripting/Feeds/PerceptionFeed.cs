namespace Corvane.Runtime.Perception;

/// <summary>Reads what the perception of one object perceives, as a kind of <typeparamref name="TFamily"/>.</summary>
public abstract class PerceptionFeed<T, TFamily> : FeedKind<T, TFamily>
    where TFamily : FeedKind<T, TFamily>
{
    [Serialized] private ObjectFeed m_Perception = GetGameObjectPerception.Create();

    /// <summary>The object whose <see cref="Perception"/> is read.</summary>
    protected ObjectFeed Perceiver => m_Perception;
}
