namespace Corvane.Runtime.Shooter;

[Title("Magazine"), Category("Shooter/Ammo/Magazine")]
[Description("The amount of Magazine ammo in the Character weapon")]
[Icon(typeof(IconMagazine), ThemeColor.Green)]
public sealed class GetDecimalInMagazine : DecimalFeedKind
{
    [Serialized] private ObjectFeed m_Character = new(new SelfObject());
    [Serialized] private WeaponFeed m_Weapon = GetWeaponShooterCharacter.Create();

    public override string String => $"{m_Character}[{m_Weapon}] Magazine";

    public static DecimalFeed Create() => new(new GetDecimalInMagazine());

    public override double Get(ArgumentPair args) => Munitions.Of(m_Character, m_Weapon, args)?.InMagazine ?? 0;
}

[Title("Munition"), Category("Shooter/Ammo/Munition")]
[Description("The amount of Munition value of a Character with a Weapon")]
[Icon(typeof(IconBullet), ThemeColor.Red)]
public sealed class GetDecimalMunition : DecimalFeedKind
{
    [Serialized] private ObjectFeed m_Character = new(new SelfObject());
    [Serialized] private WeaponFeed m_Weapon = GetWeaponShooterCharacter.Create();

    public override string String => $"{m_Character}[{m_Weapon}] Munition";

    public static DecimalFeed Create() => new(new GetDecimalMunition());

    public override double Get(ArgumentPair args) => Munitions.Of(m_Character, m_Weapon, args)?.Total ?? 0;
}
