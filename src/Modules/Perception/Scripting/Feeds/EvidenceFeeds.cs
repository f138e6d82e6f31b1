/*
 * Value feeds that expose evidence to scripts. One reads the tampered flag of a given object; the
 * others start from the perceiver's LastNoticedEvidence and return the object, its position or its
 * tag. Each Get resolves everything again, so results follow the latest notice. When something
 * along the way is missing, the feeds fall back to false, null, the zero vector or an empty text.
 */
namespace Corvane.Runtime.Perception;

[Title("Is Evidence Tampered"), Category("Perception/Is Evidence Tampered")]
[Description("Returns true if the Evidence game object has been tampered")]
[Icon(typeof(IconEvidenceTamper), ThemeColor.Red)]
public sealed class GetBoolEvidenceIsTampered : BoolFeedKind
{
    [Serialized] private ObjectFeed m_Evidence = GetGameObjectEvidence.Create();

    public override string String => $"{m_Evidence} Is Tampered";

    public static BoolFeed Create() => new(new GetBoolEvidenceIsTampered());

    /// <summary>
    /// The comparison with true folds a missing Evidence component into false.
    /// </summary>
    public override bool Get(ArgumentPair args) => m_Evidence.FindComponentFor<Evidence>(args)?.IsTampered == true;
}

[Title("Last Evidence Noticed"), Category("Perception/Last Evidence Noticed")]
[Description("Returns the last Evidence game object noticed by a Perception component")]
[Icon(typeof(IconEvidence), ThemeColor.Yellow, typeof(OverlayArrowRight))]
public sealed class GetGameObjectLastEvidence : PerceptionFeed<SceneObject?, ObjectFeedKind>
{
    public override string String => $"{Perceiver} Last Evidence";

    public static ObjectFeed Create() => new(new GetGameObjectLastEvidence());

    /// <summary>
    /// Null when no perceiver is found and also when it has no last noticed evidence, so callers
    /// must accept null.
    /// </summary>
    public override SceneObject? Get(ArgumentPair args) => Perceiver.Agent(args)?.LastNoticedEvidence;
}

[Title("Last Evidence Noticed"), Category("Perception/Last Evidence Noticed")]
[Description("Returns the position where a Perception saw the last Evidence")]
[Icon(typeof(IconEvidence), ThemeColor.Yellow, typeof(OverlayArrowRight))]
public sealed class GetPositionLastEvidence : PerceptionFeed<Vector3, PositionFeedKind>
{
    public override string String => $"{Perceiver} Last Evidence";

    public static PositionFeed Create() => new(new GetPositionLastEvidence());

    /// <summary>
    /// Reads the evidence's node at the time of the call, so the result moves along with the
    /// evidence. The fallback is the zero vector, which looks the same as evidence standing at the
    /// origin; check GetGameObjectLastEvidence where that matters.
    /// </summary>
    public override Vector3 Get(ArgumentPair args) =>
        Perceiver.Agent(args)?.LastNoticedEvidence?.Node.Position ?? default;
}

[Title("Last Evidence Tag"), Category("Perception/Last Evidence Tag")]
[Description("Returns the last Evidence tag noticed by a Perception component")]
[Icon(typeof(IconEvidence), ThemeColor.Yellow)]
public sealed class GetStringLastEvidence : PerceptionFeed<string, StringFeedKind>
{
    public override string String => $"{Perceiver} Last Evidence Tag";

    /// <summary>
    /// The noticed object is only a scene object, so its Evidence component is fetched to ask for
    /// the tag. GetTag is given the target of the arguments, which means the caller's choice of
    /// target is part of the request.
    /// </summary>
    public override string Get(ArgumentPair args) =>
        ComponentCache.Get<Evidence>(Perceiver.Agent(args)?.LastNoticedEvidence)?.GetTag(args.Target) ?? "";
}
