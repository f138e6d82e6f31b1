/*
 * Reads the light at an object, and the place where a perceiver last saw one. The first asks
 * LuminanceManager and needs no perceiver; the second goes through the perceiver's SensorSee. Both
 * aim at the player unless another target is set.
 */
namespace Corvane.Runtime.Perception;

[Title("Luminance At"), Category("Perception/Luminance At")]
[Description("The luminance value at a specific game object position")]
[Icon(typeof(IconLuminance), ThemeColor.Yellow)]
public sealed class GetDecimalLuminanceAt : DecimalFeedKind
{
    [Serialized] private ObjectFeed m_Target = Lookups.Player;

    public override string String => $"{m_Target} Luminance";

    /// <summary>
    /// Without a node to measure the result is 0, the same as complete darkness.
    /// </summary>
    public override double Get(ArgumentPair args) =>
        m_Target.GetNode(args) is { } target ? LuminanceManager.Instance.LuminanceAt(target) : 0f;
}

[Title("Last Seen Position"), Category("Perception/Last Seen Position")]
[Description("Returns the position where a Perception saw last the targeted object")]
[Icon(typeof(IconEye), ThemeColor.Yellow, typeof(OverlayArrowRight))]
public sealed class GetPositionLastSeen : PerceptionFeed<Vector3, PositionFeedKind>
{
    [Serialized] private ObjectFeed m_Target = Lookups.Player;

    public override string String => $"{Perceiver} Seen {m_Target}";

    public static PositionFeed Create() => new(new GetPositionLastSeen());

    /// <summary>
    /// The target is resolved only if the sensor exists; without a sensor the result is (0, 0, 0).
    /// </summary>
    public override Vector3 Get(ArgumentPair args) =>
        Perceiver.Sensor<SensorSee>(args)?.GetPositionLastSeen(m_Target.Get(args)) ?? default;
}
