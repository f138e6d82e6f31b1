/*
 * Values that scripts read from a character, and the prop attached last. The character kinds
 * repeat the lookup at each read, so they follow a feed whose object changes. The prop kind
 * ignores its arguments and returns a static value that ActorProps.Attach sets, so a later
 * attachment to any character replaces it.
 */
namespace Corvane.Framework;

[Title("Is Player"), Category("Characters/Is Player")]
public sealed class IsPlayerBool : BoolFeedKind
{
    [Serialized] private ObjectFeed m_Character = new(new SelfObject());

    public override string String => $"{m_Character} is Player";

    public override bool Get(ArgumentPair args) => m_Character.FindComponentFor<Actor>(args) is { IsPlayer: true };
}

[Title("Combat Target"), Category("Characters/Combat Target"), Description("A character's primary combat target")]
public sealed class ActorTargetObject : ObjectFeedKind
{
    [Serialized] private ObjectFeed m_Character = new(new SelfObject());

    public override string String => $"{m_Character} Target";

    /// <summary>
    /// Null stands both for no character and for a character without a primary target.
    /// </summary>
    public override SceneObject? Get(ArgumentPair args) =>
        m_Character.FindComponentFor<Actor>(args)?.Combat.Targets.Primary;
}

[Title("Last Attached Prop"), Category("Characters/Last Attached Prop")]
[Description("The prop that was last attached to any character")]
public sealed class LastAttachedProp : ObjectFeedKind
{
    private static readonly PlayLocal<SceneObject?> s_Value = new(() => null);

    public override string String => "Last Attached Prop";

    internal static SceneObject? Value { get => s_Value.Value; set => s_Value.Value = value; }

    public override SceneObject? Get(ArgumentPair args) => Value;
}

[Title("Speed"), Category("Characters/Speed"), Description("How fast a character moves now, in metres per second")]
public sealed class ActorSpeedDecimal : DecimalFeedKind
{
    [Serialized] private ObjectFeed m_Character = new(new SelfObject());

    public override string String => $"{m_Character} Speed";

    /// <summary>
    /// A missing character reads as 0, just like one that stands still.
    /// </summary>
    public override double Get(ArgumentPair args) => m_Character.FindComponentFor<Actor>(args)?.Speed ?? 0f;
}
