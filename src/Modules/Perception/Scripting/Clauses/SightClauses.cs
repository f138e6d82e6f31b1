/*
 * Script conditions about what can be seen, each with its own source of truth. Can See asks the
 * perceiver's sight sensor, Compare Luminance At asks the shared LuminanceManager and needs no
 * perceiver, and Is Evidence Tampered reads a flag on the evidence itself. In all three, a missing
 * sensor, target node or component makes Run return false.
 */
namespace Corvane.Runtime.Perception;

[Title("Can See"), Category("Perception/See/Can See"), Icon(typeof(IconEye), ThemeColor.Blue)]
[Description("Returns true if object can be seen by the Perception component")]
[Keywords("See", "Sight", "Vision", "Detect")]
public sealed class ConditionPerceptionCanSee : TConditionPerceptionTarget
{
    public override string Summary => $"{m_Perception} can see {m_Target}";

    /// <summary>
    /// A missing SensorSee makes the whole expression null, and comparing with true turns that null
    /// into false.
    /// </summary>
    protected override bool Run(ArgumentPair args) =>
        m_Perception.Sensor<SensorSee>(args)?.CanSee(m_Target.Get(args)) == true;
}

[Title("Compare Luminance At"), Category("Perception/See/Compare Luminance At")]
[Icon(typeof(IconLuminance), ThemeColor.Yellow)]
[Description("Compares the Luminance value with another value"), Keywords("Light", "Dim", "Lit", "Expose", "Sun")]
[FieldHelp("Target", "The object reference that checks its Luminance")]
[FieldHelp("Value", "The comparison to the Luminance value")]
public sealed class ConditionPerceptionLuminance : ScriptClause
{
    [Serialized] private ObjectFeed m_Target = Lookups.Player;
    [Serialized] private NumberComparison m_Value = new();

    public override string Summary => $"{m_Target} Luminance {m_Value}";

    /// <summary>
    /// The manager is asked only after the target has resolved to a node. A missing target is
    /// therefore not treated as luminance 0, and fails even a comparison that 0 would meet.
    /// </summary>
    protected override bool Run(ArgumentPair args) =>
        m_Target.GetNode(args) is { } target && m_Value.Match(LuminanceManager.Instance.LuminanceAt(target), args);
}

[Title("Is Evidence Tampered"), Category("Perception/Evidence/Is Evidence Tampered")]
[Icon(typeof(IconEvidenceTamper), ThemeColor.Red)]
[Description("Determines whether an Evidence game object has been tampered or not")]
[Keywords("Notice", "Change", "Tamper", "Modify", "Fiddle"), FieldHelp("Evidence", "The Evidence component")]
public sealed class ConditionPerceptionIsEvidenceTampered : ScriptClause
{
    [Serialized] private ObjectFeed m_Evidence = GetGameObjectEvidence.Create();

    public override string Summary => $"{m_Evidence} is Tampered";

    /// <summary>
    /// False covers both untampered evidence and no Evidence component at all, so a script that
    /// negates this condition cannot tell the two apart.
    /// </summary>
    protected override bool Run(ArgumentPair args) => m_Evidence.FindComponentFor<Evidence>(args)?.IsTampered == true;
}
