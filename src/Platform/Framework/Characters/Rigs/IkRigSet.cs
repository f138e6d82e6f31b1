namespace Corvane.Framework;

/// <summary>A character's rigs, which are enabled and disabled with it and run in the order they were added.</summary>
public sealed class IkRigSet
{
    private const int ORDER_AFTER_POSE = -1;

    [Serialized, Inline] private IkRig[] m_Rigs = [];

    // None while the set is disabled.
    private Actor? m_Character;

    public T? Get<T>()
        where T : IkRig
    {
        foreach (IkRig rig in m_Rigs)
        {
            if (rig is T match) return match;
        }

        return null;
    }

    /// <summary>The first rig of a kind, added when there is none.</summary>
    public T Require<T>()
        where T : IkRig, new()
    {
        if (Get<T>() is { } known) return known;

        var rig = new T();
        m_Rigs = [.. m_Rigs, rig];
        if (m_Character is not null) Enable(m_Character);
        return rig;
    }

    internal void Enable(Actor character)
    {
        m_Character = character;
        if (m_Rigs.Length > 0) FrameHooks.Add(ORDER_AFTER_POSE, Update, character);
        foreach (IkRig rig in m_Rigs) rig.Enable(character);
    }

    internal void Disable()
    {
        m_Character = null;
        if (m_Rigs.Length > 0) FrameHooks.Remove(ORDER_AFTER_POSE, Update);
        foreach (IkRig rig in m_Rigs) rig.Disable();
    }

    private void Update()
    {
        foreach (IkRig rig in m_Rigs) rig.Update();
    }
}
