/*
 * Gives the current or the next point of a scent trail, each as a scene object or as a position,
 * which lets an agent follow a scent. The four sealed types only fix the isNext flag and pick what
 * to take from the point, while TrailFeed does the lookup through Lookups. The point is looked up
 * afresh at each Get, so the result moves on when the perceiver comes to smell a different point
 * best.
 */
namespace Corvane.Runtime.Perception;

/// <summary>
/// Reads a point of the scent trail of one tag that a perception smells: the point it smells best, or the next one
/// along the trail. None when it smells nothing of the tag.
/// </summary>
public abstract class TrailFeed<T, TFamily>(bool isNext) : PerceptionFeed<T, TFamily>
    where TFamily : FeedKind<T, TFamily>
{
    [Serialized] private StringFeed m_ScentTag = Lookups.Tag("my-scent-tag");

    public sealed override string String => isNext ? $"{Perceiver}[{m_ScentTag}] Next" : $"{Perceiver}[{m_ScentTag}]";

    /// <summary>
    /// With isNext set, null can also mean that the best point is the newest of its trail. An
    /// expired successor does not give null, as NextScent then returns the current point.
    /// </summary>
    protected Scent? Point(ArgumentPair args) =>
        isNext ? Perceiver.NextScent(m_ScentTag, args) : Perceiver.CurrentScent(m_ScentTag, args);
}

[Title("Current Scent"), Category("Perception/Current Scent")]
[Description("Returns the Scent game object of the highest intensity Scent smelled")]
[Icon(typeof(IconScent), ThemeColor.Yellow, typeof(OverlayDot))]
public sealed class GetGameObjectScentCurrent() : TrailFeed<SceneObject?, ObjectFeedKind>(isNext: false)
{
    public static ObjectFeed Create() => new(new GetGameObjectScentCurrent());

    public override SceneObject? Get(ArgumentPair args) => Point(args)?.Owner;
}

[Title("Follow Scent"), Category("Perception/Follow Scent")]
[Description("Returns the Scent game object of the follow-up most intense scent position")]
[Icon(typeof(IconScent), ThemeColor.Yellow, typeof(OverlayArrowRight))]
public sealed class GetGameObjectScentNext() : TrailFeed<SceneObject?, ObjectFeedKind>(isNext: true)
{
    public static ObjectFeed Create() => new(new GetGameObjectScentNext());

    /// <summary>
    /// Null at the end of the trail, so a follower has to cope with having no object to go to.
    /// </summary>
    public override SceneObject? Get(ArgumentPair args) => Point(args)?.Owner;
}

[Title("Current Scent"), Category("Perception/Current Scent")]
[Description("Returns the position of the highest intensity Scent smelled")]
[Icon(typeof(IconScent), ThemeColor.Yellow, typeof(OverlayDot))]
public sealed class GetPositionScentCurrent() : TrailFeed<Vector3, PositionFeedKind>(isNext: false)
{
    public static PositionFeed Create() => new(new GetPositionScentCurrent());

    public override Vector3 Get(ArgumentPair args) => Point(args)?.Node.Position ?? default;
}

[Title("Follow Scent"), Category("Perception/Follow Scent")]
[Description("Returns the position of the follow-up most intense scent position")]
[Icon(typeof(IconScent), ThemeColor.Yellow, typeof(OverlayArrowRight))]
public sealed class GetPositionScentNext() : TrailFeed<Vector3, PositionFeedKind>(isNext: true)
{
    public static PositionFeed Create() => new(new GetPositionScentNext());

    /// <summary>
    /// At the newest point of the trail Point gives null, and the result is (0, 0, 0) rather than
    /// the position of the perceiver or of the scent.
    /// </summary>
    public override Vector3 Get(ArgumentPair args) => Point(args)?.Node.Position ?? default;
}
