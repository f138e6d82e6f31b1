namespace Corvane.Runtime.Shooter;

/// <summary>One way of holding and aiming a weapon, such as from the hip or through a scope.</summary>
[AssetMenu("Corvane/Shooter/Sight", "Sight")]
public sealed class Sight : DataAsset
{
    [Serialized] private BoolFeed m_CanShoot = new(true);
    [Serialized] private IntegerFeed m_Priority = new(1);
    [Serialized, Limits(0)] private OptionalFloat m_SmoothTime = new(0.1f);
    [Serialized] private AnimState m_State = new();
    [Serialized] private IntegerFeed m_Layer = new(8);
    [Serialized] private StepListSlot m_OnEnter = new();
    [Serialized] private StepListSlot m_OnExit = new();
    [Serialized] private Aim m_Aim = new();
    [Serialized] private Biomechanics m_Biomechanics = new();
    [Serialized] private SightTrajectory m_Trajectory = new();
    [Serialized] private SightCrosshair m_Crosshair = new();
    [Serialized] private SightLaser m_Laser = new();
    [Serialized] private bool m_ReloadingUsesFK, m_ReloadingUsesIK;
    [Serialized] private bool m_ShootingUsesFK, m_ShootingUsesIK;
    [Serialized] private bool m_FixingUsesFK, m_FixingUsesIK;

    public bool ReloadingUsesFK => m_ReloadingUsesFK;

    public bool ReloadingUsesIK => m_ReloadingUsesIK;

    public bool ShootingUsesFK => m_ShootingUsesFK;

    public bool ShootingUsesIK => m_ShootingUsesIK;

    public bool FixingUsesFK => m_FixingUsesFK;

    public bool FixingUsesIK => m_FixingUsesIK;

    /// <summary>The decay of the aiming rig's pitch and yaw springs.</summary>
    public float SmoothTime => m_SmoothTime.IsEnabled ? m_SmoothTime.Value : 0f;

    public Aim Aim => m_Aim;

    public Biomechanics Biomechanics => m_Biomechanics;

    public SightTrajectory Trajectory => m_Trajectory;

    public SightCrosshair Crosshair => m_Crosshair;

    public SightLaser Laser => m_Laser;

    public static MuzzleData GetMuzzle(ArgumentPair args, ShooterWeapon weapon) =>
        new(weapon.Muzzle.GetPosition(args), weapon.Muzzle.GetRotation(args).Normalized.Forward);

    /// <summary>
    /// Where shots leave, and which way. With an aim mode that follows the player's eye they go from the muzzle
    /// straight to the point aimed at, which the gun, held beside the eye and parallel to its line, would pass by.
    /// A point that is not ahead of the muzzle leaves the gun's own line.
    /// </summary>
    public MuzzleData GetShotMuzzle(ArgumentPair args, ShooterWeapon weapon)
    {
        MuzzleData muzzle = GetMuzzle(args, weapon);
        if (!m_Aim.Value.IsEyeLine) return muzzle;

        Vector3 ahead = m_Aim.GetPoint(args) - muzzle.Position;
        return Vector3.Dot(ahead, muzzle.Direction) > 0f ? muzzle with { Direction = ahead.Normalized } : muzzle;
    }

    /// <summary>A direction turned by a new draw of the weapon's current spread.</summary>
    public static Vector3 GetSpreadDirection(Vector3 direction, ArgumentPair args, ShooterWeapon weapon)
    {
        Vector2 spread = weapon.Accuracy.CalculateSpread(args);
        Vector3 raised = Quaternion.About(Vector3.Cross(direction, Vector3.Up), spread.Y) * direction;
        return Quaternion.About(Vector3.Up, spread.X) * raised;
    }

    public bool CanShoot(ArgumentPair args) => m_CanShoot.Get(args);

    /// <summary>Of several weapons' sights the highest drives the aiming rig; one below 0 never does.</summary>
    public int GetPriority(ArgumentPair args) => m_Priority.GetInt(args);

    public void Enter(Actor character, ShooterWeapon weapon)
    {
        bool hasState = m_State.IsValid;
        if (hasState) character.EnterState(m_State, m_Layer.GetInt(character.Args));
        m_Aim.Enter(character);
        m_Biomechanics.Enter(character, weapon, hasState ? m_State.EntryDuration : 0f);
        Run(m_OnEnter, character, weapon);
    }

    public void Exit(Actor character, ShooterWeapon weapon)
    {
        if (m_State.IsValid) character.LeaveState(m_Layer.GetInt(character.Args));
        m_Aim.Exit(character);
        m_Biomechanics.Exit(character, weapon, Poses.TRANSITION);
        Run(m_OnExit, character, weapon);
    }

    private static void Run(StepListSlot steps, Actor character, ShooterWeapon weapon)
    {
        if (ShooterStance.Of(character).Get(weapon) is { } data) steps.Run(data.WeaponArgs);
    }
}
