namespace Corvane.Framework;

/// <summary>What all weapons have in common. It is shared, so whatever changes lives with the character.</summary>
public abstract class WeaponDef : ShowcasedAsset
{
    [Serialized] private StepListSlot m_OnEquip = new();
    [Serialized] private StepListSlot m_OnUnequip = new();

    [Serialized] public UniqueTag Id { get; init; } = UniqueTag.Fresh();

    /// <summary>How a character reacts when this weapon hits it.</summary>
    [Serialized] public ImpactReaction? HitReaction { get; init; }

    public abstract MunitionState CreateMunition();

    /// <summary>
    /// Raises the character's equip notification, then runs the on-equip steps. An override first prepares the
    /// character, so that a stance it acquires hears the notification, and then calls this.
    /// </summary>
    /// <param name="args">The character as self and the prop as target.</param>
    public virtual FrameTask RunOnEquip(Actor character, ArgumentPair args)
    {
        character.Combat.AnnounceEquip(this);
        return m_OnEquip.Run(args);
    }

    public virtual FrameTask RunOnUnequip(Actor character, ArgumentPair args) => m_OnUnequip.Run(args);
}
