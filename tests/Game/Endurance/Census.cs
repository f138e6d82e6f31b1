using System.Reflection;
using System.Runtime.CompilerServices;

namespace Thicket.Game.Tests;

/// <summary>What the game holds on to at one moment.</summary>
/// <param name="Subscriptions">Handlers and callbacks reached from static state, short of destroyed objects.</param>
/// <param name="Kinds">How many objects of each class can be reached, which names a leak.</param>
internal sealed record Census(long Heap, int Objects, int Subscriptions, int Tasks, Dictionary<Type, int> Kinds)
{
    private const BindingFlags DECLARED = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly Dictionary<Type, FieldInfo[]> s_Fields = [];

    public static Census Take()
    {
        Dictionary<Type, int> kinds = CountReachable();
        return new Census(
            GC.GetTotalMemory(forceFullCollection: true),
            Scene.Objects().Count(),
            kinds.Where(kind => kind.Key.IsSubclassOf(typeof(Delegate))).Sum(kind => kind.Value),
            FrameScheduler.WaitingCount,
            kinds);
    }

    /// <summary>The classes that have multiplied most.</summary>
    public string GrowthSince(Census earlier) => string.Join('\n', Kinds
        .Select(kind => (kind.Key, Growth: kind.Value - earlier.Kinds.GetValueOrDefault(kind.Key)))
        .Where(kind => kind.Growth > 0)
        .OrderByDescending(kind => kind.Growth)
        .Take(12)
        .Select(kind => $"  +{kind.Growth} {kind.Key}"));

    public override string ToString() =>
        $"heap {Heap >> 10} KB, {Objects} objects, {Subscriptions} subscriptions, {Tasks} tasks";

    [MethodImpl(MethodImplOptions.NoInlining)]
    private static Dictionary<Type, int> CountReachable()
    {
        Dictionary<Type, int> kinds = [];
        HashSet<object> seen = new(ReferenceEqualityComparer.Instance);
        Stack<object?> open = new(Statics());
        while (open.TryPop(out object? item))
        {
            // The log leads to the test's own world, and reflection leads to the whole runtime.
            if (item is null or string or MemberInfo or Assembly or Pointer or List<LogEntry>) continue;

            Type type = item.GetType();
            if (!type.IsValueType)
            {
                if (!seen.Add(item)) continue;

                kinds[type] = kinds.GetValueOrDefault(type) + 1;
            }

            foreach (object? next in HeldBy(item)) open.Push(next);
        }

        return kinds;
    }

    // Statics of generic classes cannot be listed, but each PlayLocal is reached through the world's reset event.
    private static IEnumerable<object?> Statics() => GameRun.Assemblies.Append(typeof(World).Assembly)
        .SelectMany(assembly => assembly.GetTypes())
        .Where(type => !type.ContainsGenericParameters && !type.IsDefined(typeof(CompilerGeneratedAttribute)))
        .SelectMany(type => type.GetFields(DECLARED | BindingFlags.Static))
        .Where(field => !field.IsLiteral && CanHold(field.FieldType))
        .Select(field => field.GetValue(null));

    private static IEnumerable<object?> HeldBy(object item) => item switch
    {
        EngineObject gone when !gone.IsPresent() => [],
        Delegate { HasSingleTarget: true } handler => [handler.Target],
        Delegate handlers => handlers.GetInvocationList(),
        Array array => CanHold(array.GetType().GetElementType()!) ? array.Cast<object?>() : [],
        _ => FieldsOf(item.GetType()).Select(field => field.GetValue(item)),
    };

    private static bool CanHold(Type type) =>
        !type.IsPrimitive && !type.IsPointer && (!type.IsValueType || FieldsOf(type).Length > 0);

    private static FieldInfo[] FieldsOf(Type? type)
    {
        if (type is null) return [];
        if (s_Fields.TryGetValue(type, out FieldInfo[]? fields)) return fields;

        FieldInfo[] own = type.GetFields(DECLARED | BindingFlags.Instance);
        return s_Fields[type] = [.. own.Where(field => CanHold(field.FieldType)), .. FieldsOf(type.BaseType)];
    }
}
