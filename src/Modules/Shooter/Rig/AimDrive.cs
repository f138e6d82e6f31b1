namespace Corvane.Runtime.Shooter;

/// <summary>What drives a shooter rig in a frame: the weapon whose sight won, that sight, and its body.</summary>
/// <param name="Item">The winning sight under its id, with its scope.</param>
/// <param name="Args">The weapon's arguments, or the character's while it aims no weapon.</param>
internal readonly record struct AimDrive(WeaponData? Data, SightItem? Item, TBiomechanics? Body, ArgumentPair Args)
{
    public ShooterWeapon? Weapon => Data?.Weapon;

    public Sight? Sight => Item?.Sight;
}
