/*
 * Sets and clears the jam on a character's weapon, with the flag itself kept in the weapon's
 * stance data. Fix does nothing for a weapon that is not jammed.
 */
namespace Corvane.Runtime.Shooter;

public sealed class Jamming(Actor character)
{
    public Actor Character { get; } = character;

    /// <summary>True while the gesture that clears a jam plays.</summary>
    public bool IsFixing { get; set; }

    public void Jam(ShooterWeapon? weapon) => ShooterStance.Of(Character).Get(weapon)?.IsJammed = true;

    public async FrameTask Fix(ShooterWeapon? weapon)
    {
        if (ShooterStance.Of(Character).Get(weapon) is not { IsJammed: true } data) return;

        IsFixing = true;
        Jam jam = data.Weapon.Jam;
        if (jam.GetAnimation(data.WeaponArgs) is { } clip)
        {
            var config = new GesturePlayConfig(
                0f, clip.Length, jam.GetSpeed(data.WeaponArgs), false, jam.TransitionIn, jam.TransitionOut);
            await Character.PlayGesture(clip, jam.Mask, config);
        }

        // Cleared only after the gesture, so the weapon stays jammed while it plays; without a
        // clip this happens at once.
        IsFixing = data.IsJammed = false;
    }
}
