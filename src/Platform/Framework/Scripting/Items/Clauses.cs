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
