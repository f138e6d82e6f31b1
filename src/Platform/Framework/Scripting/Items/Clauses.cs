/*
 * Offers tests for a clause list, on a flag, a number, a text or an object. Each reads its feeds
 * afresh against the argument pair whenever it runs, so the outcome follows the current self and
 * target.
 */
namespace Corvane.Framework;

[Title("Is True"), Category("Logic/Is True")]
public sealed class ConditionBool : ScriptClause
{
    [Serialized] private BoolFeed m_Value = new();

    public override string Summary => m_Value.ToString();

    protected override bool Run(ArgumentPair args) => m_Value.Get(args);
}

[Title("Compare Number"), Category("Logic/Compare Number")]
public sealed class ConditionNumber : ScriptClause
{
    [Serialized] private DecimalFeed m_Value = new();
    [Serialized] private NumberComparison m_Is = new();

    public override string Summary => $"{m_Value} {m_Is}";

    protected override bool Run(ArgumentPair args) => m_Is.Match(m_Value.Get(args), args);
}

[Title("Compare Text"), Category("Logic/Compare Text")]
public sealed class ConditionText : ScriptClause
{
    [Serialized] private StringFeed m_Value = new();
    [Serialized] private StringFeed m_Is = new();

    public override string Summary => $"{m_Value} = {m_Is}";

    /// <summary>
    /// Text is compared by ordinal equality, so "Door" and "door" do not match.
    /// </summary>
    protected override bool Run(ArgumentPair args) => m_Value.Get(args) == m_Is.Get(args);
}

[Title("Compare Object"), Category("Logic/Compare Object")]
[Description("Whether two objects are the same; by default, whether one is none")]
public sealed class ConditionObject : ScriptClause
{
    /// <summary>
    /// By default this side is the target and the other has no source set, which makes the clause a
    /// test for a missing target.
    /// </summary>
    [Serialized] private ObjectFeed m_Value = new(new TargetObject());
    [Serialized] private ObjectFeed m_Is = new();

    public override string Summary => $"{m_Value} = {m_Is}";

    protected override bool Run(ArgumentPair args) => m_Value.Get(args) == m_Is.Get(args);
}
