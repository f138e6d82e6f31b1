/*
 * Plays the loading sounds of a full-auto weapon that does not load instantly: a start sound and
 * an ambient loop pitched by the load ratio. PlayLoadingSounds starts and pitches them, and calls
 * StopLoadingSounds when the ratio is down to 0 without firing. Both return at once where SpinsUp
 * is false.
 */
namespace Corvane.Runtime.Shooter;

public sealed partial class WeaponData
{
    private const float LOOP_FADE_IN = 0.25f;
    private const float LOOP_FADE_OUT = 0.1f;

    private readonly SoundPlayConfig m_ConfigShoot;
    private readonly SoundPlayConfig m_ConfigEmpty;
    private bool m_LoadStartPlayed;

    private bool SpinsUp => Weapon.Fire is { Mode: ShootMode.FullAuto, AutoLoading: not FullAutoLoading.Instant };

    private void PlayLoadingSounds(bool isFiring)
    {
        if (!SpinsUp) return;

        Fire fire = Weapon.Fire;
        SoundClip? loop = fire.LoadLoopAudio(WeaponArgs);
        if (isFiring)
        {
            var atProp = new AmbientPlayConfig(Volume: 1f, FadeIn: 0f, IsSpatial: true, Prop);
            // The flag is set right after, so further firing frames skip the start sound for as
            // long as it stays true.
            if (!m_LoadStartPlayed) SoundChannels.Effects.Play(fire.LoadStartAudio(WeaponArgs), atProp);
            m_LoadStartPlayed = true;
            if (!SoundChannels.Ambient.IsPlaying(loop, Prop))
            {
                SoundChannels.Ambient.Play(loop, atProp with { FadeIn = LOOP_FADE_IN });
            }
        }

        // Frames without firing come here too, so the loop's pitch goes on following the ratio.
        float pitch = Scalar.Mix(fire.LoadMinPitch(WeaponArgs), fire.LoadMaxPitch(WeaponArgs), m_LoadRatio.Current);
        SoundChannels.Ambient.SetPitch(loop, Prop, pitch);

        // The ratio is still 0 in the first frame of a pull, which must not silence what has just been started.
        if (m_LoadRatio.Current <= 0f && !isFiring) StopLoadingSounds();
    }

    private void StopLoadingSounds()
    {
        if (!SpinsUp) return;

        SoundChannels.Ambient.StopAll(Prop, LOOP_FADE_OUT);
        SoundChannels.Effects.Stop(Weapon.Fire.LoadStartAudio(WeaponArgs), Prop, LOOP_FADE_OUT);
    }
}
