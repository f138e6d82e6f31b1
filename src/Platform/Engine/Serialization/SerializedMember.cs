using System.Reflection;

namespace Corvane.Engine;

/// <summary>One <see cref="SerializedAttribute"/> field or property, under the name that content uses.</summary>
internal sealed record SerializedMember(string Name, FieldInfo Field, MemberInfo Declaration)
{
    private const BindingFlags OWN =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly Dictionary<Type, SerializedMember[]> s_Known = [];

    /// <summary>The members of a type in declaration order, those of its bases first.</summary>
    public static SerializedMember[] Of(Type type) =>
        s_Known.TryGetValue(type, out SerializedMember[]? members) ? members : s_Known[type] = Find(type);

    private static SerializedMember[] Find(Type type)
    {
        IEnumerable<SerializedMember> own = type.GetFields(OWN)
            .OrderBy(field => field.MetadataToken)
            .Select(Describe)
            .Where(member => member.Declaration.IsDefined(typeof(SerializedAttribute)));
        return type.BaseType is null ? [.. own] : [.. Of(type.BaseType), .. own];
    }

    // The compiler names the field behind an auto-property "<Name>k__BackingField".
    private static SerializedMember Describe(FieldInfo field) =>
        field.Name.Split('<', '>') is ["", var name, "k__BackingField"]
        && field.DeclaringType!.GetProperty(name, OWN) is { } property
            ? new SerializedMember($"m_{name}", field, property)
            : new SerializedMember(field.Name, field, field);
}
