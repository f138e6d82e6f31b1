namespace Corvane.Framework;

/// <summary>One way to obtain a value.</summary>
public abstract class FeedKind<T>
{
    /// <summary>The display text.</summary>
    public abstract string String { get; }

    public abstract T Get(ArgumentPair args);

    public sealed override string ToString() => String;
}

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
public abstract class ValueFeed<T, TKind>(TKind? kind) : ValueFeed<T>
    where TKind : FeedKind<T>
{
    [Serialized, Inline] public TKind? Kind { get; } = kind;

    protected virtual T Neutral => default!;

    public override T Get(ArgumentPair args) => Kind is { } chosen ? chosen.Get(args) : Neutral;

    public sealed override string ToString() => Kind?.String ?? DisplayText.NONE;
}
