/*
 * Lets a field take its weapon from an exchangeable source: the feed wraps one kind, and a kind
 * yields a weapon definition for a pair of arguments, or null for no weapon, as the None kind does
 * whatever the arguments.
 */
namespace Corvane.Framework;

[Family("gives a weapon")]
public abstract class WeaponFeedKind : FeedKind<WeaponDef?, WeaponFeedKind>;

public sealed class WeaponFeed(FeedKind<WeaponDef?, WeaponFeedKind>? kind) : ValueFeed<WeaponDef?, WeaponFeedKind>(kind)
{
    public WeaponFeed()
        : this(kind: null) { }

    [Shorthand]
    public WeaponFeed(WeaponDef asset)
        : this(new GivenWeapon { Asset = asset }) { }
}

[Title("Weapon"), Category("Assets/Weapon")]
public sealed class GivenWeapon : GivenAsset<WeaponDef, WeaponFeedKind>;

[Title("None"), Category("Weapons/None")]
public sealed class NoWeapon : WeaponFeedKind
{
    public override string String => DisplayText.NONE;

    public override WeaponDef? Get(ArgumentPair args) => null;
}
