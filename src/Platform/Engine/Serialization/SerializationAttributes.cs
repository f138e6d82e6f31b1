using System.Reflection;

namespace Corvane.Engine;

/// <summary>
/// Content may set this member, and instantiating copies it. A field is stored under its own name. An
/// auto-property <c>Radius</c> is stored as <c>m_Radius</c>, straight into its backing field, so its setter never
/// runs on an object that is half loaded.
/// </summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class SerializedAttribute : Attribute
{
    /// <summary>A name under which older content stores the member.</summary>
    public string? Formerly { get; init; }
}

/// <summary>Content may write just this member's value in place of the whole object that holds it.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class InlineAttribute : Attribute;

/// <summary>
/// Content may write just the argument of this one-parameter constructor, such as 5 for a constant feed.
/// </summary>
[AttributeUsage(AttributeTargets.Constructor)]
public sealed class ShorthandAttribute : Attribute;

/// <summary>
/// The numbers that content may give a member, or the argument of a shorthand, both ends included; others are refused
/// on loading.
/// </summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property | AttributeTargets.Parameter)]
public sealed class LimitsAttribute(double min, double max = double.PositiveInfinity) : Attribute
{
    public double Min { get; } = min;

    public double Max { get; } = max;
}

/// <summary>
/// What the classes below this one do, in a designer's words, such as "gives a number" or "is a step". Messages
/// and the reference then speak of "an object with a "$type" that gives a number". A generic base that takes such a
/// class as a type argument and that the class derives from, as in <c>Kind&lt;T, TFamily&gt;</c>, stands for it.
/// </summary>
[AttributeUsage(AttributeTargets.Class | AttributeTargets.Interface, Inherited = false)]
public sealed class FamilyAttribute(string words) : Attribute
{
    public string Words { get; } = words;

    /// <summary>How a value of a class below this type is spelled out, by the words on it or on its bases.</summary>
    public static string Describe(Type family)
    {
        for (Type? type = family; type is not null; type = type.BaseType)
        {
            if (NamerOf(type) is { } namer)
            {
                return $"an object with a \"$type\" that {namer.GetCustomAttribute<FamilyAttribute>(false)!.Words}";
            }
        }

        return $"an object with a \"$type\" that is a kind of {NameOf(family)}";
    }

    /// <summary>The name by which content speaks of a type that fields hold.</summary>
    public static string NameOf(Type family) => (NamerOf(family) ?? family).Name;

    /// <summary>The class that carries the words of this very type: the type itself, or the family it stands for.</summary>
    public static Type? NamerOf(Type type)
    {
        if (type.IsDefined(typeof(FamilyAttribute), inherit: false)) return type;
        if (!type.IsGenericType) return null;

        return Array.Find(
            type.GenericTypeArguments,
            argument => argument.IsDefined(typeof(FamilyAttribute), inherit: false) && argument.IsAssignableTo(type));
    }
}
