/*
 * Lets content build an object from one bare value, through a constructor marked for it, private
 * ones included. Argument describes the first parameter under the class's name, and Make passes
 * one argument, so a marked constructor must take exactly one parameter.
 */
using System.Reflection;

namespace Corvane.Engine;

/// <summary>A constructor marked with <see cref="ShorthandAttribute"/>.</summary>
internal sealed class Shorthand(ConstructorInfo constructor)
{
    public Type Owner => constructor.DeclaringType!;

    public ValueSlot Argument { get; } = new(
        constructor.GetParameters()[0].ParameterType, constructor.DeclaringType!.Name,
        Limits: constructor.GetParameters()[0].GetCustomAttribute<LimitsAttribute>());

    public static IEnumerable<Shorthand> Of(Type type) => type
        .GetConstructors(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic)
        .Where(constructor => !type.IsAbstract && constructor.IsDefined(typeof(ShorthandAttribute)))
        .Select(constructor => new Shorthand(constructor));

    public object Make(object? argument) => constructor.Invoke([argument]);
}
