/*
 * Reads scent strength and the strongest scent tag from the SensorSmell of a perceiver, and falls
 * back to 0 or an empty string when there is no such sensor.
 */
namespace Corvane.Runtime.Perception;

[Title("Scent At"), Category("Perception/Scent At")]
[Description("The specific scent intensity caught by a Perception component")]
[Icon(typeof(IconScent), ThemeColor.Green)]
public sealed class GetDecimalScentAt : PerceptionFeed<double, DecimalFeedKind>
{
    [Serialized] private AnyOrText m_ScentTag = new("my-scent-tag");

    public override string String => m_ScentTag.IsAny ? $"{Perceiver} Scent" : $"{Perceiver}[{m_ScentTag}] Scent";

    /// <summary>
    /// With the any setting the sensor is asked without a tag; otherwise the tag is resolved
    /// against args first, so it can differ from call to call.
    /// </summary>
    public override double Get(ArgumentPair args) =>
        Perceiver.Sensor<SensorSmell>(args) is not { } nose ? 0f
        : m_ScentTag.IsAny ? nose.GetIntensity()
        : nose.GetIntensity(m_ScentTag.Text.Get(args));
}

[Title("Main Scent Tag"), Category("Perception/Main Scent Tag")]
[Description("Returns the scent tag with the highest intensity smelled by a Perception")]
[Icon(typeof(IconScent), ThemeColor.Yellow)]
[Note("If the Perception component does not smell any scent it returns an empty string")]
public sealed class GetStringScentTagMostIntense : PerceptionFeed<string, StringFeedKind>
{
    public override string String => $"{Perceiver} Main Scent";

    /// <summary>
    /// The fallback covers both a missing sensor and a sensor that names no scent, so callers get
    /// no null.
    /// </summary>
    public override string Get(ArgumentPair args) =>
        Perceiver.Sensor<SensorSmell>(args)?.GetMostIntenseScent() ?? "";
}
