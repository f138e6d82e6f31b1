/*
 * Script conditions on how aware a perceiver is of a target. The two base classes hold the
 * serialized perceiver and target, and each sealed condition resolves them when Run asks TrackerOf
 * for the tracker of that pair. One then compares the tracker's Awareness number and the other
 * tests its Stage against a mask.
 */
namespace Corvane.Runtime.Perception;

[FieldHelp("Perception", "The Perception component")]
public abstract class TConditionPerception : ScriptClause
{
    [Serialized] private protected ObjectFeed m_Perception = GetGameObjectPerception.Create();
}

[FieldHelp("Target", "The Game Object checked")]
public abstract class TConditionPerceptionTarget : TConditionPerception
{
    [Serialized] private protected ObjectFeed m_Target = Lookups.Player;
}

[Title("Compare Awareness"), Category("Perception/Compare Awareness"), Icon(typeof(IconAwareness), ThemeColor.Blue)]
[Description("Compares the Awareness value with another value")]
[FieldHelp("Value", "The comparison to the Awareness value")]
[Keywords("Awareness", "Track", "See", "Alert", "Suspicious", "Aware")]
public sealed class ConditionPerceptionAwareness : TConditionPerceptionTarget
{
    [Serialized] private NumberComparison m_Value = new();

    public override string Summary => $"{m_Perception}[{m_Target}] Awareness {m_Value}";

    /// <summary>
    /// With no tracker the result is false before m_Value is consulted, so even a comparison that 0
    /// would satisfy fails. GetDecimalAwareness differs here: it reports 0 in that case.
    /// </summary>
    protected override bool Run(ArgumentPair args) =>
        m_Perception.TrackerOf(m_Target, args) is { } tracker && m_Value.Match(tracker.Awareness, args);
}

[Title("In Awareness Stage"), Category("Perception/In Awareness Stage")]
[Description("Returns true if the awareness of a target is in any of the specified stages")]
[Icon(typeof(IconAwareness), ThemeColor.Blue, typeof(OverlayDot)), FieldHelp("Stage", "The stage(s) to check")]
[Keywords("Awareness", "Track", "See", "Alert", "Suspicious", "Aware")]
public sealed class ConditionPerceptionAwareStage : TConditionPerceptionTarget
{
    [Serialized] private AwareMask m_Stage = AwareMask.Alert;

    public override string Summary => $"{m_Perception}[{m_Target}] is {m_Stage}";

    /// <summary>
    /// The tracker has one stage while the mask may name several, so this asks for membership and
    /// not for equality.
    /// </summary>
    protected override bool Run(ArgumentPair args) =>
        m_Perception.TrackerOf(m_Target, args) is { } tracker && m_Stage.Holds(tracker.Stage);
}
