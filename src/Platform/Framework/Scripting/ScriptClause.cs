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

    /// <summary>The clauses in their stored order.</summary>
    internal ScriptClause[] Clauses => m_Clauses;

    /// <summary>Whether every enabled clause passes; stops at the first that does not. An empty list passes.</summary>
    public bool Check(ArgumentPair args) => Check(m_Clauses, args);

    /// <inheritdoc cref="Check(ArgumentPair)"/>
    public static bool Check(ReadOnlySpan<ScriptClause> clauses, ArgumentPair args)
    {
        foreach (ScriptClause clause in clauses)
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

    /// <summary>
    /// The clauses as loaded, in their order, to be read and never changed: for code that checks them on every frame
    /// and keeps them at hand, to spare the reads through this slot and its list. Check them with
    /// <see cref="ScriptClauseList.Check(ReadOnlySpan{ScriptClause}, ArgumentPair)"/>.
    /// </summary>
    public ScriptClause[] Clauses => m_List.Clauses;

    /// <inheritdoc cref="ScriptClauseList.Check(ArgumentPair)"/>
    public bool Check(ArgumentPair args) => m_List.Check(args);
}
