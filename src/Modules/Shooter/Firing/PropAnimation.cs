namespace Corvane.Runtime.Shooter;

/// <summary>Tells the animation player of a weapon's prop, if it has one, the weapon's state and each shot.</summary>
internal sealed class PropAnimation(WeaponData data)
{
    private static readonly AnimParamHash BOOL_IS_EMPTY = new("Is-Empty");
    private static readonly AnimParamHash BOOL_IS_JAM = new("Is-Jam");
    private static readonly AnimParamHash BOOL_IS_CHARGING = new("Is-Charging");
    private static readonly AnimParamHash BOOL_IS_RELOADING = new("Is-Reloading");
    private static readonly AnimParamHash FLOAT_CHARGE = new("Charge");
    private static readonly AnimParamHash TRIGGER_SHOOT = new("Shoot");

    private AnimationPlayer? Animator => ComponentCache.Get<AnimationPlayer>(data.Prop);

    /// <summary>Returns the charge shown, from 0 to 1: 0 unless a prop with an animation player charges.</summary>
    public float Show(FiringLoop firing)
    {
        if (Animator is not { } animator) return 0f;

        bool isCharging = firing.IsCharging;
        animator.SetBool(BOOL_IS_EMPTY, (ShooterMunition.Of(data.Character, data.Weapon)?.InMagazine ?? 0) < 1);
        animator.SetBool(BOOL_IS_JAM, data.IsJammed);
        animator.SetBool(BOOL_IS_CHARGING, isCharging);
        animator.SetBool(BOOL_IS_RELOADING, data.IsReloading);
        if (!isCharging) return 0f;

        float charge = firing.HeldCharge;
        animator.SetFloat(FLOAT_CHARGE, charge);
        return charge;
    }

    public void Shoot() => Animator?.SetTrigger(TRIGGER_SHOOT);
}
