namespace Corvane.Framework;

/// <summary>One place to store a value and read it back from.</summary>
public abstract class SinkKind<T> : FeedKind<T>
{
    public abstract void Set(T value, ArgumentPair args);
}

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

public abstract class ValueSink<T, TKind>(TKind? kind) : ValueSink<T>
    where TKind : SinkKind<T>
{
    [Serialized, Inline] public TKind? Kind { get; } = kind;

    private protected sealed override SinkKind<T>? Chosen => Kind;
}
