/*
 * Sends a noise or a scent into the scene from a script step. Each step resolves its feeds when it
 * runs and hands the values to a singleton manager, HearManager or SmellManager. A noise is one
 * StimulusNoise with a position and a radius, while a scent is tied to a source object and a
 * duration.
 */
namespace Corvane.Runtime.Perception;

[Title("Emit Noise"), Category("Perception/Hear/Emit Noise"), Icon(typeof(IconNoise), ThemeColor.Green)]
[Description("Emits a Noise Stimulus that other Perception components can process")]
[Keywords("Sound", "Noise", "Distract", "Alert", "Aural", "Hear")]
[FieldHelp("Position", "The center of the noise emitted"), FieldHelp("Radius", "The radius of the noise emitted")]
[FieldHelp("Tag", "The name identifier of the noise")]
[FieldHelp("Intensity", "The strength value used for the noise emitted")]
public sealed class InstructionPerceptionEmitNoise : InstantStep
{
    [Serialized] private PositionFeed m_Position = new(new PlayerPosition());
    [Serialized, Limits(0)] private DecimalFeed m_Radius = new(10);
    [Serialized] private StringFeed m_Tag = Lookups.Tag("my-noise-tag");
    [Serialized] private DecimalFeed m_Intensity = new(0.5);

    public override string Title => $"Noise {m_Tag} of {m_Intensity}";

    /// <summary>
    /// The feeds are evaluated in the order written here, position first, although StimulusNoise
    /// declares Tag first. Tag, position and radius cannot change once the record is built; only
    /// the intensity can be lowered later.
    /// </summary>
    protected override void Act(ArgumentPair args) => HearManager.Instance.Emit(new StimulusNoise(
        Position: m_Position.Get(args),
        Radius: m_Radius.GetFloat(args),
        Tag: m_Tag.Get(args),
        Intensity: m_Intensity.GetFloat(args)));
}

[Title("Emit Scent"), Category("Perception/Smell/Emit Scent"), Icon(typeof(IconScent), ThemeColor.Green)]
[Description("Emits a Scent Stimulus that other Perception components can process")]
[Keywords("Odor", "Smell", "Distract", "Alert", "Diffuse", "Dispel")]
[FieldHelp("Source", "The game object emitting the scent")]
[FieldHelp("Dispel Duration", "The seconds it takes for the odor to fade out")]
[FieldHelp("Tag", "The name identifier of the noise")]
[FieldHelp(
    "Intensity",
    "The strength value used for the noise emitted. Each scent point keeps it, but it does not change how strongly "
    + "the point is smelled")]
public sealed class InstructionPerceptionEmitScent : InstantStep
{
    [Serialized] private ObjectFeed m_Source = Lookups.Player;
    [Serialized] private StringFeed m_Tag = Lookups.Tag("my-scent-tag");
    [Serialized, Limits(0)] private DecimalFeed m_Duration = new(5);
    [Serialized] private DecimalFeed m_Intensity = new(1);

    public override string Title => $"Scent {m_Tag} of {m_Intensity}";

    /// <summary>
    /// The object itself is passed, not a position as for a noise, and no radius is given. With the
    /// default feeds the call gets the player, a duration of 5 and a level of 1.
    /// </summary>
    protected override void Act(ArgumentPair args) => SmellManager.Instance.Emit(
        source: m_Source.Get(args),
        duration: m_Duration.GetFloat(args),
        tag: m_Tag.Get(args),
        level: m_Intensity.GetFloat(args));
}
