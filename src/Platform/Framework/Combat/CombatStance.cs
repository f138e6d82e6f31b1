namespace Corvane.Framework;

/// <summary>
/// A character's way of fighting with one family of weapons; enabled and disabled with the character.
/// </summary>
public abstract class CombatStance
{
    /// <summary>The same for all stances of a kind, and unique among kinds.</summary>
    public abstract int Id { get; }

    public abstract Actor Character { get; set; }

    public bool IsEnabled { get; private set; }

    public virtual void OnEnable(Actor character) => IsEnabled = true;

    public virtual void OnDisable(Actor character) => IsEnabled = false;

    public virtual void OnUpdate() { }
}
