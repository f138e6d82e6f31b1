/*
 * Reads two ammunition counts of a character's weapon as decimals, the magazine's and the total.
 * Both look the munition up through the base class at the time of the call, so they keep no count
 * of their own.
 */
namespace Corvane.Runtime.Shooter;

[Title("Magazine"), Category("Shooter/Ammo/Magazine")]
[Description("The amount of Magazine ammo in the Character weapon")]
[Icon(typeof(IconMagazine), ThemeColor.Green)]
public sealed class GetDecimalInMagazine : CharacterWeaponFeed<double, DecimalFeedKind>
{
    public override string String => $"{Character}[{Weapon}] Magazine";

    public static DecimalFeed Create() => new(new GetDecimalInMagazine());

    /// <summary>
    /// A result of 0 means either an empty magazine or no munition found; the caller can't tell
    /// which.
    /// </summary>
    public override double Get(ArgumentPair args) => Munition(args)?.InMagazine ?? 0;
}

[Title("Munition"), Category("Shooter/Ammo/Munition")]
[Description("The amount of Munition value of a Character with a Weapon")]
[Icon(typeof(IconBullet), ThemeColor.Red)]
public sealed class GetDecimalMunition : CharacterWeaponFeed<double, DecimalFeedKind>
{
    public override string String => $"{Character}[{Weapon}] Munition";

    public static DecimalFeed Create() => new(new GetDecimalMunition());

    public override double Get(ArgumentPair args) => Munition(args)?.Total ?? 0;
}
