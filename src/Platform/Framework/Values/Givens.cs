namespace Corvane.Framework;

/// <summary>A value written in the content, as a kind of the family <typeparamref name="TFamily"/>.</summary>
public abstract class ConstantFeed<T, TFamily>(T value) : FeedKind<T, TFamily>
    where TFamily : FeedKind<T, TFamily>
{
    [Serialized] private T m_Value = value;

    public sealed override string String => DisplayText.Of(m_Value);

    public sealed override T Get(ArgumentPair args) => m_Value;
}

/// <summary>An asset that the content names, as a kind of the family <typeparamref name="TFamily"/>.</summary>
public abstract class GivenAsset<T, TFamily> : FeedKind<T?, TFamily>
    where T : class
    where TFamily : FeedKind<T?, TFamily>
{
    [Serialized] public T? Asset { get; init; }

    public sealed override string String => DisplayText.Of(Asset);

    public sealed override T? Get(ArgumentPair args) => Asset;
}
