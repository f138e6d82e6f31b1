/*
 * Feeds that start from a shooter weapon: its charge, the first one a character has equipped, and
 * a fixed asset. The equipped-weapon feed is also the starting value of the weapon field in the
 * munition feeds and sinks.
 */
namespace Corvane.Runtime.Shooter;

[Title("Charge Ratio"), Category("Shooter/Shooting/Charge Ratio")]
[Description("A value between 0 and 1 that indicates the current charge")]
[Icon(typeof(IconCharge), ThemeColor.Green)]
public sealed class GetDecimalChargeRatio : CharacterWeaponFeed<double, DecimalFeedKind>
{
    public override string String => $"{Character}[{Weapon}] Charge";

    public static DecimalFeed Create() => new(new GetDecimalChargeRatio());

    /// <summary>
    /// Falls back to 0 in three cases: no character, a feed that gives no ShooterWeapon, or a
    /// stance with no entry for that weapon. An uncharged weapon therefore looks the same as a
    /// missing one.
    /// </summary>
    public override double Get(ArgumentPair args) =>
        ActorOf(args) is { } character && Weapon.Get(args) is ShooterWeapon weapon
            ? ShooterStance.Of(character).Get(weapon)?.ChargeRatio ?? 0f
            : 0f;
}

[Title("Current Equipped"), Category("Shooter/Current Equipped")]
[Description("A reference to a Shooter Weapon asset equipped by the specified Character")]
[Icon(typeof(IconPistol), ThemeColor.Red, typeof(OverlayDot))]
public sealed class GetWeaponShooterCharacter : CharacterFeed<WeaponDef?, WeaponFeedKind>
{
    public override string String => $"{Character} Shooter Weapon";

    public static WeaponFeed Create() => new(new GetWeaponShooterCharacter());

    public override WeaponDef? Get(ArgumentPair args)
    {
        if (ActorOf(args) is not { } character) return null;

        // The first match in the list's order wins. With a sword, a pistol and a rifle listed in
        // that order, the pistol is returned and the rifle isn't reached.
        foreach ((WeaponDef weapon, _) in character.Combat.Weapons)
        {
            if (weapon is ShooterWeapon) return weapon;
        }

        return null;
    }
}

[Title("Shooter Weapon"), Category("Shooter/Shooter Weapon")]
[Description("A reference to a Shooter Weapon asset")]
[Icon(typeof(IconPistol), ThemeColor.Yellow)]
public sealed class GetWeaponShooterInstance : WeaponFeedKind
{
    [Serialized] private ShooterWeapon? m_Weapon;

    public override string String => DisplayText.Of(m_Weapon);

    public static WeaponFeed Create(ShooterWeapon? weapon) => new(new GetWeaponShooterInstance { m_Weapon = weapon });

    /// <summary>
    /// Ignores the arguments; null while no asset is assigned.
    /// </summary>
    public override WeaponDef? Get(ArgumentPair args) => m_Weapon;
}
