/*
 * Named booleans and lists of them, which State applies in order or tests against what is true.
 */
namespace Corvane.Runtime.Behavior;

[Title("Belief"), Icon(typeof(IconBelief), ThemeColor.Blue), FieldHelp("Value", "The boolean Belief value")]
public sealed class Belief(string name, bool value) : PolyItem
{
    [Serialized] private HashedText m_Name = new(name);
    [Serialized] private bool m_Value = value;

    public Belief()
        : this("", false) { }

    public HashedText Name => m_Name;

    public bool Value => m_Value;

    public override string Title => $"{m_Name} = {m_Value}";
}

public sealed class Beliefs : PolyList<Belief>
{
    [Serialized, Inline] private Belief[] m_List = [];

    protected override ReadOnlySpan<Belief> Items => m_List;

    public bool Resolves(Belief belief) => Has(belief.Name, belief.Value);

    public bool Resolves(Goal goal) => Has(goal.Name, true);

    /// <summary>
    /// A name that is not listed matches neither value, whereas State treats an absent belief as
    /// false. Of duplicates any match suffices here, while in State.Apply the last one decides.
    /// </summary>
    internal bool Has(HashedText name, bool value) =>
        Array.Exists(m_List, belief => belief.Name == name && belief.Value == value);
}
