namespace Corvane.Runtime.Behavior;

/// <summary>The beliefs that are true.</summary>
public sealed class State
{
    private readonly HashSet<InternKey> m_Beliefs;

    public State() => m_Beliefs = [];

    public State(State other) => m_Beliefs = new HashSet<InternKey>(other.m_Beliefs);

    public bool Get(string name) => m_Beliefs.Contains(new InternKey(name));

    public void Set(string name, bool value) => Set(new InternKey(name), value);

    public State Copy() => new(this);

    public void Clear() => m_Beliefs.Clear();

    public void Apply(Beliefs? beliefs)
    {
        if (beliefs is null) return;

        foreach (Belief belief in beliefs) Set(belief.Name.Key, belief.Value);
    }

    public void Reset(Beliefs? beliefs)
    {
        Clear();
        Apply(beliefs);
    }

    /// <summary>Whether every belief of the list has its value here.</summary>
    public bool CanResolveWith(Beliefs? beliefs)
    {
        if (beliefs is null) return true;

        foreach (Belief belief in beliefs)
        {
            if (m_Beliefs.Contains(belief.Name.Key) != belief.Value) return false;
        }

        return true;
    }

    /// <summary>Whether all that is true in the other state is true here.</summary>
    public bool CanResolveWith(State? other) => other is null || m_Beliefs.IsSupersetOf(other.m_Beliefs);

    private void Set(InternKey name, bool value)
    {
        if (value) m_Beliefs.Add(name);
        else m_Beliefs.Remove(name);
    }
}
