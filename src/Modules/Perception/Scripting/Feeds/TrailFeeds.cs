namespace Corvane.Runtime.Perception;

[Title("Current Scent"), Category("Perception/Current Scent")]
[Description("Returns the Scent game object of the highest intensity Scent smelled")]
[Icon(typeof(IconScent), ThemeColor.Yellow, typeof(OverlayDot))]
public sealed class GetGameObjectScentCurrent : PerceptionFeed<SceneObject?, ObjectFeedKind>
{
    [Serialized] private StringFeed m_ScentTag = Lookups.Tag("my-scent-tag");

    public override string String => $"{Perceiver}[{m_ScentTag}]";

    public static ObjectFeed Create() => new(new GetGameObjectScentCurrent());

    public override SceneObject? Get(ArgumentPair args) => Perceiver.CurrentScent(m_ScentTag, args)?.Owner;
}

[Title("Follow Scent"), Category("Perception/Follow Scent")]
[Description("Returns the Scent game object of the follow-up most intense scent position")]
[Icon(typeof(IconScent), ThemeColor.Yellow, typeof(OverlayArrowRight))]
public sealed class GetGameObjectScentNext : PerceptionFeed<SceneObject?, ObjectFeedKind>
{
    [Serialized] private StringFeed m_ScentTag = Lookups.Tag("my-scent-tag");

    public override string String => $"{Perceiver}[{m_ScentTag}] Next";

    public static ObjectFeed Create() => new(new GetGameObjectScentNext());

    public override SceneObject? Get(ArgumentPair args) => Perceiver.NextScent(m_ScentTag, args)?.Owner;
}

[Title("Current Scent"), Category("Perception/Current Scent")]
[Description("Returns the position of the highest intensity Scent smelled")]
[Icon(typeof(IconScent), ThemeColor.Yellow, typeof(OverlayDot))]
public sealed class GetPositionScentCurrent : PerceptionFeed<Vector3, PositionFeedKind>
{
    [Serialized] private StringFeed m_ScentTag = Lookups.Tag("my-scent-tag");

    public override string String => $"{Perceiver}[{m_ScentTag}]";

    public static PositionFeed Create() => new(new GetPositionScentCurrent());

    public override Vector3 Get(ArgumentPair args) =>
        Perceiver.CurrentScent(m_ScentTag, args)?.Node.Position ?? default;
}

[Title("Follow Scent"), Category("Perception/Follow Scent")]
[Description("Returns the position of the follow-up most intense scent position")]
[Icon(typeof(IconScent), ThemeColor.Yellow, typeof(OverlayArrowRight))]
public sealed class GetPositionScentNext : PerceptionFeed<Vector3, PositionFeedKind>
{
    [Serialized] private StringFeed m_ScentTag = Lookups.Tag("my-scent-tag");

    public override string String => $"{Perceiver}[{m_ScentTag}] Next";

    public static PositionFeed Create() => new(new GetPositionScentNext());

    public override Vector3 Get(ArgumentPair args) =>
        Perceiver.NextScent(m_ScentTag, args)?.Node.Position ?? default;
}
