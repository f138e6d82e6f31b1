namespace Corvane.Runtime.Shooter;

/// <summary>
/// The sounds of one weapon in one character's hands: its shots and clicks, and the loop of a gun that spins up.
/// </summary>
internal sealed class WeaponSounds
{
    private const float LOOP_FADE_IN = 0.25f;
    private const float LOOP_FADE_OUT = 0.1f;

    private readonly WeaponData m_Weapon;
    private readonly SoundPlayConfig m_ConfigShoot;
    private readonly SoundPlayConfig m_ConfigEmpty;
    private bool m_LoadStartPlayed;

    public WeaponSounds(WeaponData weapon)
    {
        m_Weapon = weapon;
        SceneObject? prop = weapon.Prop;
        m_ConfigEmpty = new SoundPlayConfig
        {
            Clock = weapon.Character.Clock,
            IsSpatial = prop is not null,
            Source = prop,
        };
        m_ConfigShoot = m_ConfigEmpty with { MinPitch = 0.95f, MaxPitch = 1.05f };
    }

    private Fire Fire => m_Weapon.Weapon.Fire;

    private bool SpinsUp => Fire is { Mode: ShootMode.FullAuto, AutoLoading: not FullAutoLoading.Instant };

    /// <summary>A new pull starts the loading sound again.</summary>
    public void OnPullTrigger() => m_LoadStartPlayed = false;

    /// <summary>A click or a jam, which plays at its pitch.</summary>
    public void PlayClick(SoundClip? clip) => SoundChannels.Effects.Play(clip, m_ConfigEmpty);

    /// <summary>A shot, which plays a little higher or lower each time.</summary>
    public void PlayShot(SoundClip? clip) => SoundChannels.Effects.Play(clip, m_ConfigShoot);

    /// <summary>Starts, pitches and stops the loading sounds of a gun that spins up.</summary>
    /// <param name="loadRatio">How far it has spun up, from 0 to 1.</param>
    public void PlayLoading(bool isFiring, float loadRatio)
    {
        if (!SpinsUp) return;

        Fire fire = Fire;
        ArgumentPair args = m_Weapon.WeaponArgs;
        SceneObject? prop = m_Weapon.Prop;
        SoundClip? loop = fire.LoadLoopAudio(args);
        if (isFiring)
        {
            var atProp = new AmbientPlayConfig(Volume: 1f, FadeIn: 0f, IsSpatial: true, prop);
            if (!m_LoadStartPlayed) SoundChannels.Effects.Play(fire.LoadStartAudio(args), atProp);
            m_LoadStartPlayed = true;
            if (!SoundChannels.Ambient.IsPlaying(loop, prop))
            {
                SoundChannels.Ambient.Play(loop, atProp with { FadeIn = LOOP_FADE_IN });
            }
        }

        float pitch = Scalar.Mix(fire.LoadMinPitch(args), fire.LoadMaxPitch(args), loadRatio);
        SoundChannels.Ambient.SetPitch(loop, prop, pitch);

        // The ratio is still 0 in the first frame of a pull, which must not silence what has just been started.
        if (loadRatio <= 0f && !isFiring) StopLoading();
    }

    public void StopLoading()
    {
        if (!SpinsUp) return;

        SceneObject? prop = m_Weapon.Prop;
        SoundChannels.Ambient.StopAll(prop, LOOP_FADE_OUT);
        SoundChannels.Effects.Stop(Fire.LoadStartAudio(m_Weapon.WeaponArgs), prop, LOOP_FADE_OUT);
    }
}
