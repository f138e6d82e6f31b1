namespace Corvane.Framework;

/// <summary>A yes-or-no test.</summary>
[Family("is a clause")]
public abstract class ScriptClause : PolyItem
{
    /// <summary>False negates the result.</summary>
    [Serialized] public bool Sign { get; init; } = true;

    /// <summary>How the test reads before its sign is applied.</summary>
    public virtual string Summary => base.Title;

    public sealed override string Title => Sign ? Summary : $"not {Summary}";

    public bool Check(ArgumentPair args) => Run(args) == Sign;

    protected abstract bool Run(ArgumentPair args);
}

public sealed class ScriptClauseList(params ScriptClause[] clauses) : PolyList<ScriptClause>
{
    [Serialized, Inline] private ScriptClause[] m_Clauses = clauses;

    public ScriptClauseList()
        : this([]) { }

    protected override ReadOnlySpan<ScriptClause> Items => m_Clauses;

    /// <summary>Whether every enabled clause passes; stops at the first that does not. An empty list passes.</summary>
    public bool Check(ArgumentPair args)
    {
        foreach (ScriptClause clause in m_Clauses)
        {
            if (clause.Enabled && !clause.Check(args)) return false;
        }

        return true;
    }
}

/// <summary>A designer's clause list that code checks.</summary>
public sealed class ClauseListSlot(params ScriptClause[] clauses)
{
    [Serialized, Inline] private ScriptClauseList m_List = new(clauses);

    public ClauseListSlot()
        : this([]) { }

    public int Length => m_List.Length;

    /// <inheritdoc cref="ScriptClauseList.Check"/>
    public bool Check(ArgumentPair args) => m_List.Check(args);
}
