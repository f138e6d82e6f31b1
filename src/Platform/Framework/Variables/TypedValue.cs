/*
 * Holds one value whose type is fixed by its class, while its content may change. Typed callers
 * use the generic property directly; untyped ones go through the boxed property, which hands a
 * value of another type to the class's conversion. Creation by type name tries a list of makers.
 */
namespace Corvane.Framework;

/// <summary>A stored value that keeps its type for life.</summary>
[Family("is a kind of value")]
public abstract class TypedValue
{
    /// <summary>
    /// Makers rather than shared instances, since values are mutable and each caller needs its own.
    /// A new value class must be added here before Create can find it.
    /// </summary>
    private static readonly Func<TypedValue>[] s_Makers =
    [
        () => new NumberValue(), () => new BoolValue(), () => new TextValue(), () => new VectorValue(),
        () => new ColorValue(), () => new ObjectValue(), () => new SpriteValue(), () => new TextureValue(),
    ];

    /// <summary>The name of the value's class.</summary>
    public HashedText TypeId => new(GetType().Name);

    /// <summary>Writing a value of another type converts it where that makes sense, and is otherwise ignored.</summary>
    public abstract object? Boxed { get; set; }

    /// <summary>The default value of a type.</summary>
    public static TypedValue Create(HashedText typeId) =>
        s_Makers.Select(make => make()).FirstOrDefault(value => value.TypeId == typeId)
        ?? throw new ArgumentOutOfRangeException(nameof(typeId), typeId, "No value has this type.");

    public override string ToString() => DisplayText.Of(Boxed);
}

public abstract class TypedValue<T>(T initial) : TypedValue
{
    [Serialized] public T Value { get; set; } = initial;

    /// <summary>
    /// Null never matches the type test, so it too goes to Convert.
    /// </summary>
    public override object? Boxed { get => Value; set => Value = value is T same ? same : Convert(value); }

    /// <summary>
    /// Null clears a type that can hold it. Otherwise the current value is returned and stored
    /// again, which leaves it unchanged.
    /// </summary>
    private protected virtual T Convert(object? other) => other is null && default(T) is null ? default! : Value;
}

public sealed class NumberValue() : TypedValue<double>(0)
{
    /// <summary>
    /// A double is stored before this is reached. True becomes 1; text and null leave the number as
    /// it was.
    /// </summary>
    private protected override double Convert(object? other) => other switch
    {
        float number => number,
        int number => number,
        bool flag => flag ? 1 : 0,
        _ => Value,
    };
}

public sealed class BoolValue() : TypedValue<bool>(false)
{
    /// <summary>
    /// Zero gives false and any other double true, such as 0.5. An int or float is ignored.
    /// </summary>
    private protected override bool Convert(object? other) => other is double number ? number != 0 : Value;
}

public sealed class TextValue() : TypedValue<string>("")
{
    /// <summary>
    /// Overrides the base rule, which would store null here. Other types become their display text.
    /// </summary>
    private protected override string Convert(object? other) => other is null ? "" : DisplayText.Of(other);
}

public sealed class VectorValue() : TypedValue<Vector3>(default);

public sealed class ColorValue() : TypedValue<Color>(default);

public sealed class ObjectValue() : TypedValue<SceneObject?>(null);

public sealed class SpriteValue() : TypedValue<Sprite?>(null);

public sealed class TextureValue() : TypedValue<Texture?>(null);
