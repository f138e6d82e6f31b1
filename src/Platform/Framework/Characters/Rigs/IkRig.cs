namespace Corvane.Framework;

/// <summary>Adjusts a character's bones after they are posed. The next pose wipes out whatever it wrote.</summary>
[Family("is a rig")]
public abstract class IkRig : PolyItem
{
    private bool m_IsRunning;

    public abstract string Name { get; }

    /// <summary>Whether the rig is enabled only on a human model. No rig is enabled without a model.</summary>
    public abstract bool RequiresHuman { get; }

    public abstract bool DisableOnBusy { get; }

    /// <summary>
    /// Whether the rig should have its effect: its flag, which the setter writes, is set, it is enabled, and its
    /// character is neither dead nor too busy. An inactive rig is still updated, so that it can fade out.
    /// </summary>
    public bool IsActive
    {
        get => Enabled && m_IsRunning && !Character.IsDead && !(DisableOnBusy && Character.IsBusy);
        set => Enabled = value;
    }

    protected Actor Character { get; private set; } = null!;

    protected AnimationPlayer Player { get; private set; } = null!;

    /// <summary>The character as self and target.</summary>
    protected ArgumentPair Args { get; private set; } = null!;

    internal void Enable(Actor character)
    {
        if (m_IsRunning || character.Animation.Player is not { } player || (RequiresHuman && !player.IsHuman)) return;

        (Character, Player, Args, m_IsRunning) = (character, player, new ArgumentPair(character.Owner), true);
        DoEnable(character);
    }

    internal void Disable()
    {
        if (!m_IsRunning) return;

        m_IsRunning = false;
        DoDisable(Character);
    }

    internal void Update()
    {
        if (m_IsRunning) DoUpdate(Character);
    }

    protected virtual void DoEnable(Actor character) { }

    protected virtual void DoDisable(Actor character) { }

    /// <summary>Called in every frame once the bones are posed, before the camera moves.</summary>
    protected virtual void DoUpdate(Actor character) { }
}
