/*
 * Number sinks that read and write a character's ammunition counts. The base class holds the two
 * feeds and finds the munition, and the subclasses choose which count to touch. The munition is
 * looked up anew for a read and for a write, so a write reaches the weapon that the feeds name at
 * that moment.
 */
namespace Corvane.Runtime.Shooter;

/// <summary>Stores one count of a character's munition for a weapon, in whole rounds.</summary>
public abstract class MunitionSink : NumberSinkKind
{
    [Serialized] private ObjectFeed m_Character = new(new SelfObject());
    [Serialized] private WeaponFeed m_Weapon = GetWeaponShooterCharacter.Create();

    public sealed override string String => $"{m_Character}[{m_Weapon}] {Count}";

    /// <summary>The name of the count, which ends the display text.</summary>
    protected abstract string Count { get; }

    protected ShooterMunition? Munition(ArgumentPair args) => Munitions.Of(m_Character, m_Weapon, args);
}

[Title("Magazine"), Category("Shooter/Magazine")]
[Description("The amount of Magazine ammo in the Character weapon")]
[Icon(typeof(IconMagazine), ThemeColor.Green)]
public sealed class SetNumberInMagazine : MunitionSink
{
    protected override string Count => "Magazine";

    public static NumberSink Create() => new() { Kind = new SetNumberInMagazine() };

    public override double Get(ArgumentPair args) => Munition(args)?.InMagazine ?? 0;

    /// <summary>
    /// The fraction is dropped, so 7.9 is stored as 7. Without a munition the assignment is skipped
    /// and the value is lost silently.
    /// </summary>
    public override void Set(double value, ArgumentPair args) => Munition(args)?.InMagazine = Scalar.Truncate(value);
}

[Title("Munition"), Category("Shooter/Munition")]
[Description("The amount of Munition value of a Character with a Weapon")]
[Icon(typeof(IconBullet), ThemeColor.Red)]
public sealed class SetNumberMunition : MunitionSink
{
    protected override string Count => "Munition";

    public static NumberSink Create() => new() { Kind = new SetNumberMunition() };

    public override double Get(ArgumentPair args) => Munition(args)?.Total ?? 0;

    /// <summary>
    /// Writes the total and leaves InMagazine to the munition itself.
    /// </summary>
    public override void Set(double value, ArgumentPair args) => Munition(args)?.Total = Scalar.Truncate(value);
}
