namespace Corvane.Runtime.Shooter;

/// <summary>Reads the state of one character, as a kind of <typeparamref name="TFamily"/>.</summary>
public abstract class CharacterFeed<T, TFamily> : FeedKind<T, TFamily>
    where TFamily : FeedKind<T, TFamily>
{
    [Serialized] private ObjectFeed m_Character = new(new SelfObject());

    protected ObjectFeed Character => m_Character;

    /// <summary>None when the object is no character.</summary>
    protected Actor? ActorOf(ArgumentPair args) => m_Character.FindComponentFor<Actor>(args);
}

/// <summary>Reads the state of one character with one weapon, by default the shooter weapon that he carries.</summary>
public abstract class CharacterWeaponFeed<T, TFamily> : CharacterFeed<T, TFamily>
    where TFamily : FeedKind<T, TFamily>
{
    [Serialized] private WeaponFeed m_Weapon = GetWeaponShooterCharacter.Create();

    protected WeaponFeed Weapon => m_Weapon;

    protected ShooterMunition? Munition(ArgumentPair args) => Munitions.Of(Character, m_Weapon, args);
}
