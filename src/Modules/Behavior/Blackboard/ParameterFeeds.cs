namespace Corvane.Runtime.Behavior;

[Title("Parameter"), Category("Behavior/Parameter"), Icon(typeof(IconProcessor), ThemeColor.Blue), FeedKeywords]
[HideLabels]
[Description("Returns the boolean value from a Processor's Parameter")]
public sealed class GetBoolParameter : BoolFeedKind, IChecksContent
{
    [Serialized] private ObjectFeed m_Processor = new(new SelfObject());
    [Serialized] private HashedText m_Name;

    public override string String => $"{m_Processor}[{m_Name}]";

    string? IChecksContent.FindDoubt(ContentSurvey survey) => Blackboard.Doubt(survey, this, m_Name, "reads");

    public override bool Get(ArgumentPair args) => Blackboard.Find(m_Processor, m_Name, args) switch
    {
        { Value: BoolValue stored } => stored.Value,
        { Value: NumberValue stored } => stored.Value != 0,
        { Value: TextValue stored } => bool.TryParse(stored.Value, out bool parsed) && parsed,
        _ => false,
    };
}

[Title("Parameter"), Category("Behavior/Parameter"), Icon(typeof(IconProcessor), ThemeColor.Blue), FeedKeywords]
[HideLabels]
[Description("Returns the Color value from a Processor's Parameter")]
public sealed class GetColorParameter : ColorFeedKind, IChecksContent
{
    [Serialized] private ObjectFeed m_Processor = new(new SelfObject());
    [Serialized] private HashedText m_Name;

    public override string String => $"{m_Processor}[{m_Name}]";

    string? IChecksContent.FindDoubt(ContentSurvey survey) => Blackboard.Doubt(survey, this, m_Name, "reads");

    public override Color Get(ArgumentPair args) => Blackboard.Read<Color>(m_Processor, m_Name, args);
}

[Title("Parameter"), Category("Behavior/Parameter"), Icon(typeof(IconProcessor), ThemeColor.Blue), FeedKeywords]
[HideLabels]
[Description("Returns the numeric value from a Processor's Parameter")]
public sealed class GetDecimalParameter : DecimalFeedKind, IChecksContent
{
    [Serialized] private ObjectFeed m_Processor = new(new SelfObject());
    [Serialized] private HashedText m_Name;

    public override string String => $"{m_Processor}[{m_Name}]";

    string? IChecksContent.FindDoubt(ContentSurvey survey) => Blackboard.Doubt(survey, this, m_Name, "reads");

    public static DecimalFeed Create() => new(new GetDecimalParameter());

    public override double Get(ArgumentPair args) => Blackboard.Read<double>(m_Processor, m_Name, args);
}

[Title("Parameter"), Category("Behavior/Parameter"), Icon(typeof(IconProcessor), ThemeColor.Blue), FeedKeywords]
[HideLabels]
[Description("Returns the Vector3 value from a Processor's Parameter")]
public sealed class GetDirectionParameter : DirectionFeedKind, IChecksContent
{
    [Serialized] private ObjectFeed m_Processor = new(new SelfObject());
    [Serialized] private HashedText m_Name;

    public override string String => $"{m_Processor}[{m_Name}]";

    string? IChecksContent.FindDoubt(ContentSurvey survey) => Blackboard.Doubt(survey, this, m_Name, "reads");

    public override Vector3 Get(ArgumentPair args) => Blackboard.Read<Vector3>(m_Processor, m_Name, args);
}

[Title("Parameter"), Category("Behavior/Parameter"), Icon(typeof(IconProcessor), ThemeColor.Blue), FeedKeywords]
[HideLabels]
[Description("Returns the Game Object value from a Processor's Parameter")]
public sealed class GetGameObjectParameter : ObjectFeedKind, IChecksContent
{
    [Serialized] private ObjectFeed m_Processor = new(new SelfObject());
    [Serialized] private HashedText m_Name;

    public override string String => $"{m_Processor}[{m_Name}]";

    string? IChecksContent.FindDoubt(ContentSurvey survey) => Blackboard.Doubt(survey, this, m_Name, "reads");

    public override SceneObject? Get(ArgumentPair args) => Blackboard.Read<SceneObject?>(m_Processor, m_Name, args);
}

[Title("Parameter"), Category("Behavior/Parameter"), Icon(typeof(IconProcessor), ThemeColor.Blue), FeedKeywords]
[Description("Returns the Game Object, Marker or Vector3 location value from a Processor's Parameter")]
public sealed class GetLocationParameter : PlaceFeedKind, IChecksContent
{
    [Serialized] private ObjectFeed m_Processor = new(new SelfObject());
    [Serialized] private HashedText m_Name;

    public override string String => $"{m_Processor}[{m_Name}]";

    string? IChecksContent.FindDoubt(ContentSurvey survey) => Blackboard.Doubt(survey, this, m_Name, "reads");

    public static PlaceFeed Create => new(new GetLocationParameter());

    public override PlaceSpec Get(ArgumentPair args) => Blackboard.Find(m_Processor, m_Name, args)?.Value switch
    {
        VectorValue stored => new PlaceSpec(stored.Value),
        ObjectValue { Value: var item } when item.IsPresent() => ComponentCache.Get<PlaceMarker>(item) is { } marker
            ? new PlaceSpec(marker)
            : new PlaceSpec(item.Node.Position, item.Node.Rotation),
        _ => default,
    };
}

[Title("Parameter"), Category("Behavior/Parameter"), Icon(typeof(IconProcessor), ThemeColor.Blue), FeedKeywords]
[HideLabels]
[Description("Returns the Vector3 value from a Processor's Parameter")]
public sealed class GetPositionParameter : PositionFeedKind, IChecksContent
{
    [Serialized] private ObjectFeed m_Processor = new(new SelfObject());
    [Serialized] private HashedText m_Name;

    public override string String => $"{m_Processor}[{m_Name}]";

    string? IChecksContent.FindDoubt(ContentSurvey survey) => Blackboard.Doubt(survey, this, m_Name, "reads");

    public override Vector3 Get(ArgumentPair args) => Blackboard.Read<Vector3>(m_Processor, m_Name, args);
}

[Title("Parameter"), Category("Behavior/Parameter"), Icon(typeof(IconProcessor), ThemeColor.Blue), FeedKeywords]
[HideLabels]
[Description("Returns the Euler rotation Vector3 value from a Processor's Parameter")]
public sealed class GetRotationParameter : RotationFeedKind, IChecksContent
{
    [Serialized] private ObjectFeed m_Processor = new(new SelfObject());
    [Serialized] private HashedText m_Name;

    public override string String => $"{m_Processor}[{m_Name}]";

    string? IChecksContent.FindDoubt(ContentSurvey survey) => Blackboard.Doubt(survey, this, m_Name, "reads");

    public override Quaternion Get(ArgumentPair args) =>
        Quaternion.FromEuler(Blackboard.Read<Vector3>(m_Processor, m_Name, args));
}

[Title("Parameter"), Category("Behavior/Parameter"), Icon(typeof(IconProcessor), ThemeColor.Blue), FeedKeywords]
[HideLabels]
[Description("Returns the Sprite value from a Processor's Parameter")]
public sealed class GetSpriteParameter : SpriteFeedKind, IChecksContent
{
    [Serialized] private ObjectFeed m_Processor = new(new SelfObject());
    [Serialized] private HashedText m_Name;

    public override string String => $"{m_Processor}[{m_Name}]";

    string? IChecksContent.FindDoubt(ContentSurvey survey) => Blackboard.Doubt(survey, this, m_Name, "reads");

    public override Sprite? Get(ArgumentPair args) => Blackboard.Read<Sprite?>(m_Processor, m_Name, args);
}

[Title("Parameter"), Category("Behavior/Parameter"), Icon(typeof(IconProcessor), ThemeColor.Blue), FeedKeywords]
[HideLabels]
[Description("Returns the String value from a Processor's Parameter")]
public sealed class GetStringParameter : StringFeedKind, IChecksContent
{
    [Serialized] private ObjectFeed m_Processor = new(new SelfObject());
    [Serialized] private HashedText m_Name;

    public override string String => $"{m_Processor}[{m_Name}]";

    string? IChecksContent.FindDoubt(ContentSurvey survey) => Blackboard.Doubt(survey, this, m_Name, "reads");

    public override string Get(ArgumentPair args) => Blackboard.ReadText(m_Processor, m_Name, args);
}

[Title("Parameter"), Category("Behavior/Parameter"), Icon(typeof(IconProcessor), ThemeColor.Blue), FeedKeywords]
[HideLabels]
[Description("Returns the Texture value from a Processor's Parameter")]
public sealed class GetTextureParameter : TextureFeedKind, IChecksContent
{
    [Serialized] private ObjectFeed m_Processor = new(new SelfObject());
    [Serialized] private HashedText m_Name;

    public override string String => $"{m_Processor}[{m_Name}]";

    string? IChecksContent.FindDoubt(ContentSurvey survey) => Blackboard.Doubt(survey, this, m_Name, "reads");

    public override Texture? Get(ArgumentPair args) => Blackboard.Read<Texture?>(m_Processor, m_Name, args);
}
