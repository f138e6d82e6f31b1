/*
 * Checks a call described in content against the methods of its target, then makes it by
 * reflection. Bind needs the target and method name already filled in, and rejects a missing
 * target, an unknown name or an argument that no overload takes. It settles a call without
 * argument at once, but for one with an argument stores only the value read, whose runtime type
 * picks the overload at the first Make.
 */
using System.Reflection;

namespace Corvane.Engine;

/// <summary>
/// One call of a <see cref="BoundEvent"/>: a public method of one of our own classes, with at most one argument.
/// </summary>
internal sealed class BoundCall
{
    public const string ARGUMENT_KEY = nameof(m_Argument);

    [Serialized] private readonly EngineObject? m_Target;
    [Serialized] private readonly string m_Method = "";
    [Serialized] private object? m_Argument;

    /// <summary>
    /// Not serialized, so Invoke looks the method up again wherever Bind has not set it.
    /// </summary>
    private MethodInfo? m_Bound;

    public void Make()
    {
        if (m_Target.IsPresent()) Guard.Run(m_Target, this, static (target, call) => call.Invoke(target));
    }

    /// <summary>Finds the method, whose parameter tells how to read the argument.</summary>
    public void Bind(ContentReader reader, ContentNode node)
    {
        if (m_Target is null) throw node.Place.Fault($"a call needs \"{nameof(m_Target)}\"");

        ContentPlace place = (node[nameof(m_Method)] ?? node).Place;
        string owner = m_Target.GetType().Name;
        // Inherited public methods count only if their declaring type is one that the store owns.
        MethodInfo[] own = [.. Methods(m_Target).Where(method => reader.Store.Types.Owns(method.DeclaringType!))];
        MethodInfo[] named = Array.FindAll(own, method => method.Name == m_Method);
        if (named.Length == 0)
        {
            string hint = Spelling.Hint(m_Method, own.Select(method => method.Name));
            throw place.Fault($"{owner} has no public method \"{Spelling.Cut(m_Method)}\"{hint}");
        }

        if (node[ARGUMENT_KEY] is not { } argument)
        {
            m_Bound = Array.Find(named, method => ParameterOf(method) is null)
                ?? throw place.Fault($"{owner}.{m_Method} needs \"{ARGUMENT_KEY}\"");
            return;
        }

        ValueSlot[] slots =
            [.. named.Select(ParameterOf).OfType<Type>().Select(type => new ValueSlot(type, $"{owner}.{m_Method}"))];
        if (slots.Length == 0) throw argument.Place.Fault($"{owner}.{m_Method} takes no argument");

        // The first overload whose parameter suits the node decides the type; if none does, the
        // first overload's type is used.
        m_Argument = reader.Read(Array.Find(slots, slot => reader.Suits(slot, argument)) ?? slots[0], argument);
    }

    private static IEnumerable<MethodInfo> Methods(EngineObject target) => target.GetType()
        .GetMethods(BindingFlags.Instance | BindingFlags.Public)
        .Where(method => !method.IsGenericMethod && method.GetParameters().Length <= 1);

    private static Type? ParameterOf(MethodInfo method) => method.GetParameters().FirstOrDefault()?.ParameterType;

    private void Invoke(EngineObject target)
    {
        m_Bound ??= Methods(target).First(Matches);
        // Without wrapping, Guard.Run meets the method's own exception, not a
        // TargetInvocationException.
        m_Bound.Invoke(target, BindingFlags.DoNotWrapExceptions, null, m_Argument is null ? [] : [m_Argument], null);
    }

    /// <summary>
    /// A boxed float fits a float parameter but not an int one; null fits only a method without
    /// parameters.
    /// </summary>
    private bool Matches(MethodInfo method) =>
        method.Name == m_Method && (ParameterOf(method)?.IsInstanceOfType(m_Argument) ?? m_Argument is null);
}
