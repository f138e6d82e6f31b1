/*
 * Works out how content sees a type: as a plain value, as a list of items, or as an object with
 * named members. Of builds each layout once and keeps it in s_Known. Find then looks members up by
 * name, and Make creates instances through the parameterless constructor, public or not. Required
 * stays null until the first Make succeeds, since only a finished instance shows which members
 * have defaults.
 */
using System.Reflection;

namespace Corvane.Engine;

internal sealed record StoredMember(string Name, string? FormerName, FieldInfo Field, ValueSlot Slot);

/// <summary>How content spells a type, worked out once per type.</summary>
internal sealed class TypeLayout
{
    private static readonly Dictionary<Type, TypeLayout> s_Known = [];

    // It remembers what it has read of each type and module, which the members of one type share.
    private static readonly NullabilityInfoContext s_Nullability = new();

    private readonly Type m_Type;
    private readonly Dictionary<string, StoredMember> m_ByName = [];

    private TypeLayout(Type type)
    {
        m_Type = type;
        Plain = PlainForms.Of(type);
        ItemType = type.IsSZArray ? type.GetElementType()
            : type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>) ? type.GenericTypeArguments[0]
            : null;

        SerializedMember[] members = SerializedMember.Of(type);
        Members = Array.ConvertAll(members, Describe);
        // Members has the order of the array it was converted from, so the index pairs each slot
        // with its declaration.
        Inline = Members.Where((_, i) => members[i].Declaration.IsDefined(typeof(InlineAttribute))).FirstOrDefault();
        foreach (StoredMember member in Members)
        {
            m_ByName[member.Name] = member;
            // A current name wins over a former one in either order: TryAdd never replaces, while
            // the line above does. Of two members with the same former name, the first keeps it.
            if (member.FormerName is { } former) m_ByName.TryAdd(former, member);
        }
    }

    /// <summary>Set for numbers, texts, vectors and the like.</summary>
    public PlainForm? Plain { get; }

    /// <summary>Set for arrays and lists.</summary>
    public Type? ItemType { get; }

    public StoredMember[] Members { get; }

    public StoredMember? Inline { get; }

    /// <summary>The members that may not be null and have no default. Known once an instance has been made.</summary>
    public StoredMember[]? Required { get; private set; }

    /// <summary>
    /// A type with members of its own type does not loop here, because ValueSlot asks for its
    /// Layout only on first use.
    /// </summary>
    public static TypeLayout Of(Type type) =>
        s_Known.TryGetValue(type, out TypeLayout? layout) ? layout : s_Known[type] = new TypeLayout(type);

    public static bool LivesInScene(Type type) =>
        type == typeof(SceneObject) || type.IsAssignableTo(typeof(SceneComponent));

    public StoredMember? Find(string name) => m_ByName.GetValueOrDefault(name);

    public object Make(ContentPlace place)
    {
        try
        {
            object made = Activator.CreateInstance(m_Type, nonPublic: true)!;
            Required ??=
                Array.FindAll(Members, member => !member.Slot.TakesNull && member.Field.GetValue(made) is null);
            return made;
        }
        catch (Exception exception) when (exception is MemberAccessException or TargetInvocationException)
        {
            // An exception thrown by the constructor arrives wrapped in a
            // TargetInvocationException, and the base exception holds the real message. A missing
            // parameterless constructor counts as a MemberAccessException.
            string reason = exception.GetBaseException().Message;
            throw place.Fault($"content cannot make a {m_Type.Name}: {reason}", exception);
        }
    }

    private StoredMember Describe(SerializedMember member)
    {
        MemberInfo declaration = member.Declaration;
        NullabilityInfo nulls = declaration is PropertyInfo property
            ? s_Nullability.Create(property)
            : s_Nullability.Create(member.Field);
        LimitsAttribute? limits = declaration.GetCustomAttribute<LimitsAttribute>();
        string? formerName = declaration.GetCustomAttribute<SerializedAttribute>()!.Formerly;
        var slot = new ValueSlot(member.Field.FieldType, $"{m_Type.Name}.{member.Name}", nulls, limits);
        return new StoredMember(member.Name, formerName, member.Field, slot);
    }
}
