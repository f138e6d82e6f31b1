namespace Corvane.Runtime.Behavior;

/// <summary>Gives one belief its value at the start of planning.</summary>
[Title("Thought"), Icon(typeof(IconBelief), ThemeColor.Green)]
[FieldHelp("Value", "The boolean Thought initial value for Beliefs")]
public sealed class Thought : PolyItem
{
    [Serialized] private HashedText m_Name = new("my-belief");
    [Serialized] private BoolFeed m_Value = new(true);

    public string Name => m_Name.Text;

    public override string Title => $"{m_Name} = {m_Value}";

    public bool GetValue(ArgumentPair args) => m_Value.Get(args);
}

public sealed class Thoughts : PolyList<Thought>
{
    [Serialized, Inline] private Thought[] m_List = [];

    protected override ReadOnlySpan<Thought> Items => m_List;

    /// <summary>The state that planning starts from. Of two thoughts with one name, the later decides.</summary>
    public State Meditate(Processor processor)
    {
        var state = new State();
        foreach (Thought thought in m_List)
        {
            if (thought.Name.Length > 0) state.Set(thought.Name, thought.GetValue(processor.Args));
        }

        return state;
    }
}
