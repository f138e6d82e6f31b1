/*
 * Supplies numbers, a position and a string to the scripting system from what is heard in the
 * scene. Ambient din comes from the HearManager singleton, while noise values come from the
 * SensorHear that Lookups.Sensor finds on the perceiver. Nothing is cached here: each Get resolves
 * its feeds again with the given arguments. A missing perception or hearing sensor gives zero, the
 * default vector or an empty string.
 */
namespace Corvane.Runtime.Perception;

[Title("Din Global"), Category("Perception/Din Global")]
[Description("The global ambient noise intensity")]
[Icon(typeof(IconStorm), ThemeColor.Red)]
public sealed class GetDecimalDinGlobal : DecimalFeedKind
{
    public override string String => "Global Din";

    public override double Get(ArgumentPair args) => HearManager.Instance.GlobalDin;
}

[Title("Din Intensity At"), Category("Perception/Din Intensity At")]
[Description("The ambient noise intensity value for a specific Perception component")]
[Icon(typeof(IconStorm), ThemeColor.Red, typeof(OverlayArrowRight))]
public sealed class GetDecimalDinIntensityAt : PerceptionFeed<double, DecimalFeedKind>
{
    public override string String => $"{Perceiver} Din";

    /// <summary>
    /// The feed has to resolve to a Perception first, because DinFor takes the agent; without one
    /// the result is 0, which reads the same as silence.
    /// </summary>
    public override double Get(ArgumentPair args) =>
        Perceiver.Agent(args) is { } agent ? HearManager.Instance.DinFor(agent) : 0f;
}

[Title("Noise At"), Category("Perception/Noise At")]
[Description("The noise value heard by a specific Perception component")]
[Icon(typeof(IconNoise), ThemeColor.Green)]
public sealed class GetDecimalNoiseAt : PerceptionFeed<double, DecimalFeedKind>
{
    [Serialized] private AnyOrText m_NoiseTag = new("my-noise-tag");

    public override string String => m_NoiseTag.IsAny ? $"{Perceiver} Noise" : $"{Perceiver}[{m_NoiseTag}] Noise";

    /// <summary>
    /// No hearing sensor gives 0, the any setting takes the sensor's HighestIntensity, and
    /// otherwise the intensity of one tag is read. The tag feed is evaluated only in that last
    /// case.
    /// </summary>
    public override double Get(ArgumentPair args) =>
        Perceiver.Sensor<SensorHear>(args) is not { } ears ? 0f
        : m_NoiseTag.IsAny ? ears.HighestIntensity
        : ears.GetIntensity(m_NoiseTag.Text.Get(args));
}

[Title("Last Noise Position"), Category("Perception/Last Noise Position")]
[Description("Returns the position where a Perception heard last a Noise identified by a tag")]
[Icon(typeof(IconNoise), ThemeColor.Yellow, typeof(OverlayDot))]
public sealed class GetPositionLastNoise : PerceptionFeed<Vector3, PositionFeedKind>
{
    [Serialized] private StringFeed m_NoiseTag = Lookups.Tag("my-noise-tag");

    public override string String => $"{Perceiver} Head {m_NoiseTag}";

    public static PositionFeed Create() => new(new GetPositionLastNoise());

    /// <summary>
    /// Without a sensor the result is (0, 0, 0), which a caller cannot tell from a noise heard at
    /// the origin.
    /// </summary>
    public override Vector3 Get(ArgumentPair args) =>
        Perceiver.Sensor<SensorHear>(args)?.GetPositionLastHeard(m_NoiseTag.Get(args)) ?? default;
}

[Title("Last Noise Tag"), Category("Perception/Last Noise Tag")]
[Description("Returns the last Noise tag heard by a Perception")]
[Icon(typeof(IconNoise), ThemeColor.Yellow)]
public sealed class GetStringLastNoiseTag : PerceptionFeed<string, StringFeedKind>
{
    public override string String => $"{Perceiver} Last Noise tag";

    public override string Get(ArgumentPair args) =>
        Perceiver.Sensor<SensorHear>(args)?.LastNoiseReceived.Tag ?? "";
}
