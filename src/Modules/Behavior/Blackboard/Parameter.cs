/*
 * Pairs a typed value with the name that graphs and processors find it by, and keeps such pairs in
 * a serialized list.
 */
namespace Corvane.Runtime.Behavior;

/// <summary>A blackboard variable.</summary>
public sealed class Parameter(string name, TypedValue value) : TypedVariable(value)
{
    [Serialized] private string m_Name = name;

    public Parameter()
        : this("", new NumberValue()) { }

    public Parameter(HashedText typeId)
        : this("", TypedValue.Create(typeId)) { }

    public string Name => m_Name;

    public override string Title => $"{m_Name}: {Value}";

    /// <summary>
    /// Clones the value instead of sharing it, so that a write to the copy does not reach this
    /// parameter.
    /// </summary>
    public Parameter Copy() => new(m_Name, Cloner.Copy(Value));
}

public sealed class Parameters : PolyList<Parameter>
{
    [Serialized, Inline] private Parameter[] m_List = [];

    public IReadOnlyList<Parameter> List => m_List;

    protected override ReadOnlySpan<Parameter> Items => m_List;
}
