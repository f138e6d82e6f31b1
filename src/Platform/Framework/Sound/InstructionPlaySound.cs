namespace Corvane.Framework;

/// <summary>
/// A sound from no object belongs to the interface: it is heard alike everywhere, also during a pause.
/// </summary>
[Title("Play Sound"), Category("Audio/Play Sound")]
[Description("Plays a clip once, from an object or from nowhere in particular")]
public sealed class InstructionPlaySound : InstantStep
{
    [Serialized] private SoundFeed m_Sound = new();
    [Serialized] private ObjectFeed m_From = new();
    [Serialized, Limits(0)] private DecimalFeed m_Volume = new(1);

    /// <summary>How far the pitch may stray either way, so that repeats do not sound alike.</summary>
    [Serialized, Limits(0, 0.9)] private float m_Variety;

    public override string Title => $"Play {m_Sound}";

    protected override void Act(ArgumentPair args)
    {
        SceneObject? source = m_From.Get(args);
        SoundChannels.Effects.Play(m_Sound.Get(args), new SoundPlayConfig
        {
            Volume = m_Volume.GetFloat(args),
            MinPitch = 1f - m_Variety,
            MaxPitch = 1f + m_Variety,
            Clock = source is null ? ClockMode.Unscaled : ClockMode.Scaled,
            IsSpatial = source is not null,
            Source = source,
        });
    }
}
