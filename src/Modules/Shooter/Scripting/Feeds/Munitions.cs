namespace Corvane.Runtime.Shooter;

internal static class Munitions
{
    /// <summary>The character's munition for the weapon, both read now; none if either is missing.</summary>
    public static ShooterMunition? Of(ObjectFeed character, WeaponFeed weapon, ArgumentPair args) =>
        ShooterMunition.Of(character.FindComponentFor<Actor>(args), weapon.Get(args));
}
