/*
 * Value feeds that expose a perceiver's awareness of a target to scripts, as a stage test or as a
 * number. Both ask TrackerOf for the tracker of the pair on each Get and store nothing. They
 * always give a value: without a tracker the stage test is false and the number is 0.
 */
namespace Corvane.Runtime.Perception;

[Title("Awareness In Stage"), Category("Perception/Awareness In Stage")]
[Description("Returns true if the Perception awareness of a target is in the specified stage")]
[Icon(typeof(IconAwareness), ThemeColor.Green)]
[Keywords("Aware", "Alert", "Suspicious")]
public sealed class GetBoolAwarenessInStage : PerceptionFeed<bool, BoolFeedKind>
{
    [Serialized] private ObjectFeed m_Target = Lookups.Player;
    [Serialized] private AwareMask m_Stage = AwareMask.Aware;

    public override string String => $"{Perceiver}[{m_Target}] = {m_Stage}";

    public static BoolFeed Create() => new(new GetBoolAwarenessInStage());

    public override bool Get(ArgumentPair args) =>
        Perceiver.TrackerOf(m_Target, args) is { } tracker && m_Stage.Holds(tracker.Stage);
}

[Title("Awareness"), Category("Perception/Awareness")]
[Description("The awareness value of a game object from a Perception component")]
[Icon(typeof(IconAwareness), ThemeColor.Blue)]
public sealed class GetDecimalAwareness : PerceptionFeed<double, DecimalFeedKind>
{
    [Serialized] private ObjectFeed m_Target = Lookups.Player;

    public override string String => $"{Perceiver}[{m_Target}] Awareness";

    /// <summary>
    /// A result of 0 can mean no tracker as well as a tracker at 0, so use a condition where that
    /// difference matters.
    /// </summary>
    public override double Get(ArgumentPair args) => Perceiver.TrackerOf(m_Target, args)?.Awareness ?? 0f;
}
