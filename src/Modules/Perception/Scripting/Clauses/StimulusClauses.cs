/*
 * Script conditions that test a hypothetical noise or scent against a perceiver's sensor. The base
 * class holds the position, radius and intensity; Run resolves them with the script's arguments,
 * builds a temporary stimulus and hands it to CanHear or CanSmell. The sensor makes the decision,
 * and a perceiver without that sensor gives false.
 */
namespace Corvane.Runtime.Perception;

/// <summary>Asks whether a made-up stimulus would be sensed. Nothing is stored.</summary>
public abstract class TConditionPerceptionStimulus : TConditionPerception
{
    [Serialized] private protected PositionFeed m_Position = new(new PlayerPosition());
    [Serialized, Limits(0)] private protected DecimalFeed m_Radius = new(10);
    [Serialized] private protected DecimalFeed m_Intensity = new(1);
}

[Title("Can Hear Noise"), Category("Perception/Hear/Can Hear Noise"), Icon(typeof(IconNoise), ThemeColor.Green)]
[Description("Checks whether the Perception component can hear a new Noise stimulus")]
[Keywords("Sound", "Noise", "Bell", "Intensity", "Stimulus")]
[FieldHelp("Position", "The position of the Noise stimulus")]
[FieldHelp("Radius", "The radius of the Noise stimulus"), FieldHelp("Intensity", "The intensity of the Noise stimulus")]
public sealed class ConditionCanHearNoise : TConditionPerceptionStimulus
{
    public override string Summary => $"{m_Perception} hear Noise at {m_Position}";

    /// <summary>
    /// The sensor is looked up first, so the three feeds are evaluated only when there is something
    /// to hear with.
    /// </summary>
    protected override bool Run(ArgumentPair args) =>
        m_Perception.Sensor<SensorHear>(args) is { } ears
        && ears.CanHear(
            new StimulusNoise("", m_Position.Get(args), m_Radius.GetFloat(args), m_Intensity.GetFloat(args)));
}

[Title("Can Smell Scent"), Category("Perception/Smell/Can Smell Scent"), Icon(typeof(IconScent), ThemeColor.Green)]
[Description("Checks whether the Perception component can smell a new Scent stimulus")]
[Keywords("Aroma", "Scent", "Smell", "Sniff", "Nose", "Trace")]
[FieldHelp("Position", "The position of the Scent stimulus")]
[FieldHelp("Radius", "The radius of the Scent stimulus"), FieldHelp("Intensity", "The intensity of the Scent stimulus")]
public sealed class ConditionCanSmellScent : TConditionPerceptionStimulus
{
    public override string Summary => $"{m_Perception} smell Scent at {m_Position}";

    /// <summary>
    /// CanSmell fades the intensity with distance. With radius 10, intensity 1 and a distance of 4,
    /// nearness is 0.6; with no obstruction damping, the result is true if neither the scene's
    /// dissipation nor the sensor's MinIntensity exceeds 0.6. Beyond the radius it is false at any
    /// intensity.
    /// </summary>
    protected override bool Run(ArgumentPair args) =>
        m_Perception.Sensor<SensorSmell>(args) is { } nose
        && nose.CanSmell(
            new StimulusScent("", m_Position.Get(args), m_Radius.GetFloat(args), m_Intensity.GetFloat(args)));
}
