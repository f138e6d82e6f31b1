/*
 * Reads a component class's attributes and overridden phase hooks by reflection, and keeps the
 * answer per type in a static dictionary. The constructor is private, so callers go through Of,
 * which builds an entry on the first request and returns the same one afterwards.
 */
using System.Reflection;

namespace Corvane.Engine;

/// <summary>What the engine reads off a component class, once per class.</summary>
internal sealed class ComponentTraits
{
    private static readonly Dictionary<Type, ComponentTraits> s_Known = [];

    private ComponentTraits(Type type)
    {
        ExecutionOrder = type.GetCustomAttribute<ExecutionOrderAttribute>()?.Order ?? 0;
        IsOnePerObject = type.IsDefined(typeof(OnePerObjectAttribute));
        Needs = [.. type.GetCustomAttributes<NeedsAttribute>().Select(need => need.Component)];
        Phases = [.. Enum.GetValues<Phase>().Where(phase => Overrides(type, $"On{phase}"))];
    }

    public int ExecutionOrder { get; }

    public bool IsOnePerObject { get; }

    public Type[] Needs { get; }

    /// <summary>The phases whose hook the class overrides; the others cost it nothing.</summary>
    public Phase[] Phases { get; }

    public static ComponentTraits Of(Type type) =>
        s_Known.TryGetValue(type, out ComponentTraits? traits) ? traits : s_Known[type] = new ComponentTraits(type);

    /// <summary>
    /// Phase.Update looks for OnUpdate, so a phase and its hook must keep matching names. A method
    /// that hides the hook with new instead of overriding it fails the base definition test.
    /// </summary>
    private static bool Overrides(Type type, string hook) =>
        type.GetMethod(hook, BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes) is { } method
        && method.DeclaringType != typeof(LogicComponent)
        && method.GetBaseDefinition().DeclaringType == typeof(LogicComponent);
}
