/*
 * Script conditions that compare how strongly a perceiver senses one noise or scent tag with a
 * number. Run finds the matching sensor, resolves the tag and passes the sensor's GetIntensity
 * result to the comparison. Without the sensor the result is false and nothing is compared.
 */
namespace Corvane.Runtime.Perception;

[Title("Hears Noise Tag"), Category("Perception/Hear/Hears Noise Tag"), Icon(typeof(IconNoise), ThemeColor.Yellow)]
[Description("Checks whether the Perception component is hearing a Noise Tag")]
[Keywords("Sound", "Noise", "Tag", "Bell", "Intensity")]
[FieldHelp("Noise Tag", "The Noise Tag to check"), FieldHelp("Value", "The comparison to the noise value")]
public sealed class ConditionHearsNoiseTag : TConditionPerception
{
    [Serialized] private StringFeed m_NoiseTag = Lookups.Tag("my-noise-tag");
    [Serialized] private NumberComparison m_Value = new();

    public override string Summary => $"{m_Perception}[{m_NoiseTag}] Noise {m_Value}";

    protected override bool Run(ArgumentPair args) =>
        m_Perception.Sensor<SensorHear>(args) is { } ears
        && m_Value.Match(ears.GetIntensity(m_NoiseTag.Get(args)), args);
}

[Title("Smells Scent Tag"), Category("Perception/Smell/Smells Scent Tag"), Icon(typeof(IconScent), ThemeColor.Yellow)]
[Description("Checks whether the Perception component is smelling a Scent Tag")]
[Keywords("Aroma", "Scent", "Smell", "Sniff", "Nose", "Trace")]
[FieldHelp("Scent Tag", "The Scent Tag to check"), FieldHelp("Value", "The comparison to the scent value")]
public sealed class ConditionSmellsScentTag : TConditionPerception
{
    [Serialized] private StringFeed m_ScentTag = Lookups.Tag("my-scent-tag");
    [Serialized] private NumberComparison m_Value = new();

    public override string Summary => $"{m_Perception}[{m_ScentTag}] Scent {m_Value}";

    /// <summary>
    /// GetIntensity reads the traces kept by the sensor's last collection and does not start a new
    /// one. A tag without a trace scores 0, and that 0 is still compared, so a comparison that
    /// accepts 0 holds for a scent that is not smelled at all.
    /// </summary>
    protected override bool Run(ArgumentPair args) =>
        m_Perception.Sensor<SensorSmell>(args) is { } nose
        && m_Value.Match(nose.GetIntensity(m_ScentTag.Get(args)), args);
}
