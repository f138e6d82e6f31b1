namespace Corvane.Framework;

/// <summary>One way to obtain a value.</summary>
public abstract class FeedKind<T>
{
    /// <summary>The display text.</summary>
    public abstract string String { get; }

    public abstract T Get(ArgumentPair args);

    public sealed override string ToString() => String;
}

/// <summary>
/// A kind of the family <typeparamref name="TFamily"/>, the abstract class that names the family and derives from this
/// with itself as the argument. A generic base can so serve kinds of many families, as each kind states its own.
/// </summary>
public abstract class FeedKind<T, TFamily> : FeedKind<T>
    where TFamily : FeedKind<T, TFamily>;

/// <summary>A setting that yields a value each time it is evaluated.</summary>
public abstract class ValueFeed<T>
{
    private static readonly ArgumentPair s_Own = new(null);

    public abstract T Get(ArgumentPair args);

    /// <summary>Evaluates with one object as self and target.</summary>
    public T Get(SceneObject? owner)
    {
        SceneObject? outer = s_Own.Self;
        Point(owner);
        T value = Get(s_Own);
        Point(outer);
        return value;
    }

    private static void Point(SceneObject? owner)
    {
        s_Own.ChangeSelf(owner);
        s_Own.ChangeTarget(owner);
    }
}

/// <summary>A feed that holds one kind of its family. With none chosen it yields the family's neutral value.</summary>
public abstract class ValueFeed<T, TFamily>(FeedKind<T, TFamily>? kind) : ValueFeed<T>
    where TFamily : FeedKind<T, TFamily>
{
    [Serialized, Inline] public FeedKind<T, TFamily>? Kind { get; } = kind;

    protected virtual T Neutral => default!;

    public override T Get(ArgumentPair args) => Kind is { } chosen ? chosen.Get(args) : Neutral;

    public sealed override string ToString() => Kind?.String ?? DisplayText.NONE;
}
