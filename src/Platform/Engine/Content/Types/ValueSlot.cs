using System.Reflection;

namespace Corvane.Engine;

/// <summary>
/// What a value is read for: a member, an item of a list or an argument. The label names it in messages.
/// </summary>
internal sealed record ValueSlot(
    Type Declared, string Label, NullabilityInfo? Nulls = null, LimitsAttribute? Limits = null)
{
    public Type Type { get; } = Nullable.GetUnderlyingType(Declared) ?? Declared;

    public TypeLayout Layout => field ??= TypeLayout.Of(Type);

    public bool TakesNull => Nulls?.ReadState == NullabilityState.Nullable;

    /// <summary>The slot of this list's items.</summary>
    public ValueSlot Item => new(Layout.ItemType!, Label, Nulls?.ElementType ?? Nulls?.GenericTypeArguments[0], Limits);

    /// <summary>The slot inside this one that a bare value goes to. It answers to this one's name and limits.</summary>
    public ValueSlot Through(ValueSlot inner) => inner with { Label = Label, Limits = Limits ?? inner.Limits };
}
