namespace Corvane.Framework;

/// <summary>One place to store a value and read it back from.</summary>
public abstract class SinkKind<T> : FeedKind<T>
{
    public abstract void Set(T value, ArgumentPair args);
}

/// <summary>A place of the family <typeparamref name="TFamily"/>, as <see cref="FeedKind{T, TFamily}"/> is a kind.</summary>
public abstract class SinkKind<T, TFamily> : SinkKind<T>
    where TFamily : SinkKind<T, TFamily>;

/// <summary>A setting that stores a value.</summary>
public abstract class ValueSink<T>
{
    private protected abstract SinkKind<T>? Chosen { get; }

    private protected virtual T Neutral => default!;

    /// <summary>With no kind chosen, nothing is stored.</summary>
    public void Set(T value, ArgumentPair args) => Chosen?.Set(value, args);

    public T Get(ArgumentPair args) => Chosen is { } chosen ? chosen.Get(args) : Neutral;

    public sealed override string ToString() => Chosen?.String ?? DisplayText.NONE;
}

public abstract class ValueSink<T, TFamily> : ValueSink<T>
    where TFamily : SinkKind<T, TFamily>
{
    [Serialized, Inline] public SinkKind<T, TFamily>? Kind { get; init; }

    private protected sealed override SinkKind<T>? Chosen => Kind;
}
