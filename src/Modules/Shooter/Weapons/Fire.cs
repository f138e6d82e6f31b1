/*
 * Holds the authored firing settings of a weapon and hands them to the code that does the firing.
 * It keeps no trigger, charge or timing state, which lets one definition serve several characters.
 * Most settings are feeds that are evaluated against the argument pair at each call, so a caller
 * that needs one steady value through a shot should read it once and keep it.
 */
namespace Corvane.Runtime.Shooter;

/// <summary>
/// The numbers are spelled out so that inserting or reordering members does not change the value of
/// a serialized mode.
/// </summary>
public enum ShootMode
{
    Single = 0,
    Burst = 1,
    FullAuto = 2,
    Charge = 3,
}

/// <summary>How full-auto fire spins up.</summary>
public enum FullAutoLoading
{
    Instant = 0,
    Progressive = 1,
    WaitToLoad = 2,
}

/// <summary>When a weapon fires, and how a shot looks and sounds.</summary>
public sealed class Fire
{
    /// <summary>
    /// Caps the work of a single shot, because the feed can yield any integer.
    /// </summary>
    private const int MOST_PROJECTILES = 1000;

    [Serialized] private IntegerFeed m_ProjectilesPerShot = new(1);
    [Serialized] private IntegerFeed m_CartridgesPerShot = new(1);
    [Serialized] private ShootMode m_Mode = ShootMode.Single;
    [Serialized] private FullAutoLoading m_AutoLoading = FullAutoLoading.Instant;
    [Serialized, Limits(0)] private DecimalFeed m_AutoLoadDuration = new(1);
    [Serialized] private DecimalFeed m_FireRate = new(10);
    [Serialized] private IntegerFeed m_Burst = new(3);
    [Serialized, Limits(0)] private DecimalFeed m_MinChargeTime = new(0);
    [Serialized, Limits(0)] private DecimalFeed m_MaxChargeTime = new(1);
    [Serialized] private BoolFeed m_AutoRelease = new(false);
    /// <summary>
    /// Read through ReleaseDuration, so it is the wait after full charge and not the length of the
    /// fire animation, which comes from the clip.
    /// </summary>
    [Serialized, Limits(0)] private DecimalFeed m_Duration = new(2);
    [Serialized] private AnimationFeed m_FireAnimation = new();
    [Serialized] private BodyMask? m_FireAvatarMask;
    [Serialized] private float m_TransitionIn = 0.1f;
    [Serialized] private float m_TransitionOut = 0.25f;
    [Serialized] private bool m_RootMotion;
    [Serialized] private SoundFeed m_FireAudio = new();
    [Serialized] private SoundFeed m_EmptyAudio = new();
    [Serialized] private SoundFeed m_LoadStartAudio = new();
    [Serialized] private SoundFeed m_LoadLoopAudio = new();
    [Serialized] private DecimalFeed m_LoadMinPitch = new(1);
    [Serialized] private DecimalFeed m_LoadMaxPitch = new(1.5);
    [Serialized] private SpawnFeed m_MuzzleEffect = new();
    /// <summary>
    /// Disabled by default, so the 10 has no effect until the option is switched on.
    /// </summary>
    [Serialized] private OptionalFloat m_Force = new(false, 10f);

    public ShootMode Mode => m_Mode;

    public FullAutoLoading AutoLoading => m_AutoLoading;

    public BodyMask? FireAvatarMask => m_FireAvatarMask;

    /// <summary>
    /// Lets ShooterWeapon.OnHit skip the search for a body when there is no push to give.
    /// </summary>
    public bool ForceEnabled => m_Force.IsEnabled;

    /// <summary>The impulse given to a body that is hit.</summary>
    public float Force => m_Force.IsEnabled ? m_Force.Value : 0f;

    internal float TransitionOut => m_TransitionOut;

    /// <summary>
    /// A feed that yields 5000 comes out as 1000, and 3 stays 3. There is no lower limit here.
    /// </summary>
    public int ProjectilesPerShot(ArgumentPair args) => Math.Min(m_ProjectilesPerShot.GetInt(args), MOST_PROJECTILES);

    public int CartridgesPerShot(ArgumentPair args) => m_CartridgesPerShot.GetInt(args);

    public int Burst(ArgumentPair args) => m_Burst.GetInt(args);

    public float AutoLoadDuration(ArgumentPair args) => m_AutoLoadDuration.GetFloat(args);

    /// <summary>Shots per second.</summary>
    public float FireRate(ArgumentPair args) => m_FireRate.GetFloat(args);

    public float MinChargeTime(ArgumentPair args) => m_MinChargeTime.GetFloat(args);

    public float MaxChargeTime(ArgumentPair args) => m_MaxChargeTime.GetFloat(args);

    /// <summary>Seconds from full charge to the automatic release.</summary>
    public float ReleaseDuration(ArgumentPair args) => m_Duration.GetFloat(args);

    public float LoadMinPitch(ArgumentPair args) => m_LoadMinPitch.GetFloat(args);

    public float LoadMaxPitch(ArgumentPair args) => m_LoadMaxPitch.GetFloat(args);

    public bool AutoRelease(ArgumentPair args) => m_AutoRelease.Get(args);

    public MotionClip? FireAnimation(ArgumentPair args) => m_FireAnimation.Get(args);

    public SoundClip? FireAudio(ArgumentPair args) => m_FireAudio.Get(args);

    public SoundClip? EmptyAudio(ArgumentPair args) => m_EmptyAudio.Get(args);

    public SoundClip? LoadStartAudio(ArgumentPair args) => m_LoadStartAudio.Get(args);

    public SoundClip? LoadLoopAudio(ArgumentPair args) => m_LoadLoopAudio.Get(args);

    /// <summary>Spawns the effect, for the caller to place.</summary>
    public SceneObject? MuzzleEffect(ArgumentPair args) => m_MuzzleEffect.Spawn(args);

    /// <summary>
    /// Takes the clip that the caller already holds instead of evaluating the animation feed again,
    /// since a second evaluation could pick another clip and the length would not match. Without a
    /// clip the length is 0.
    /// </summary>
    public GesturePlayConfig FireConfig(MotionClip? clip) =>
        new(0f, clip?.Length ?? 0f, 1f, m_RootMotion, m_TransitionIn, m_TransitionOut);
}
