namespace Corvane.Framework;

/// <summary>
/// A variable of one type. Content gives a number, boolean, text or vector bare, and any other value with its
/// class, such as <c>"$ObjectValue"</c>.
/// </summary>
public abstract class TypedVariable(TypedValue value) : PolyItem
{
    [Serialized] private Slot m_Value = new(value);

    public TypedValue Value => m_Value.Stored;

    public HashedText TypeId => Value.TypeId;

    /// <inheritdoc cref="TypedValue.Boxed"/>
    public object? Boxed { get => Value.Boxed; set => Value.Boxed = value; }

    /// <summary>The value, unboxed, if it is of this type; otherwise the fallback.</summary>
    public T Get<T>(T fallback = default!) => Value is TypedValue<T> typed ? typed.Value : fallback;

    /// <summary>Boxes only a value of another type than the variable's.</summary>
    public void Set<T>(T newValue)
    {
        if (Value is TypedValue<T> typed) typed.Value = newValue;
        else Boxed = newValue;
    }

    private sealed class Slot(TypedValue stored)
    {
        public Slot()
            : this(0.0) { }

        [Shorthand]
        public Slot(double number)
            : this(new NumberValue { Value = number }) { }

        [Shorthand]
        public Slot(bool flag)
            : this(new BoolValue { Value = flag }) { }

        [Shorthand]
        public Slot(string text)
            : this(new TextValue { Value = text }) { }

        [Shorthand]
        public Slot(Vector3 vector)
            : this(new VectorValue { Value = vector }) { }

        [Serialized, Inline] public TypedValue Stored { get; } = stored;
    }
}
