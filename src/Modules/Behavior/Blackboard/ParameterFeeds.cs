/*
 * Lets content use a processor's parameter wherever a feed is wanted, with a class for each kind
 * of feed. The processor, the name and the lookup come from ParameterFeed, and the lookup is
 * repeated on each Get, so a changed parameter shows at the next read. Where a class has no Get of
 * its own, the value must already have the feed's type, or the default is returned; the boolean,
 * location, rotation and string feeds override Get to convert what is stored.
 */
namespace Corvane.Runtime.Behavior;

[Title("Parameter"), Category("Behavior/Parameter"), Icon(typeof(IconProcessor), ThemeColor.Blue), FeedKeywords]
[HideLabels]
[Description("Returns the boolean value from a Processor's Parameter")]
public sealed class GetBoolParameter : ParameterFeed<bool, BoolFeedKind>
{
    /// <summary>
    /// Converts by the stored type instead of asking for a bool: 0 is false and -2 is true, while
    /// the text "True" is true but "1" is false, since TryParse takes only the two words. A missing
    /// parameter matches no pattern and ends as false.
    /// </summary>
    public override bool Get(ArgumentPair args) => Find(args) switch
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
public sealed class GetColorParameter : ParameterFeed<Color, ColorFeedKind>;

[Title("Parameter"), Category("Behavior/Parameter"), Icon(typeof(IconProcessor), ThemeColor.Blue), FeedKeywords]
[HideLabels]
[Description("Returns the numeric value from a Processor's Parameter")]
public sealed class GetDecimalParameter : ParameterFeed<double, DecimalFeedKind>
{
    public static DecimalFeed Create() => new(new GetDecimalParameter());
}

[Title("Parameter"), Category("Behavior/Parameter"), Icon(typeof(IconProcessor), ThemeColor.Blue), FeedKeywords]
[HideLabels]
[Description("Returns the Vector3 value from a Processor's Parameter")]
public sealed class GetDirectionParameter : ParameterFeed<Vector3, DirectionFeedKind>;

[Title("Parameter"), Category("Behavior/Parameter"), Icon(typeof(IconProcessor), ThemeColor.Blue), FeedKeywords]
[HideLabels]
[Description("Returns the Game Object value from a Processor's Parameter")]
public sealed class GetGameObjectParameter : ParameterFeed<SceneObject?, ObjectFeedKind>;

[Title("Parameter"), Category("Behavior/Parameter"), Icon(typeof(IconProcessor), ThemeColor.Blue), FeedKeywords]
[Description("Returns the Game Object, Marker or Vector3 location value from a Processor's Parameter")]
public sealed class GetLocationParameter : ParameterFeed<PlaceSpec, PlaceFeedKind>
{
    /// <summary>
    /// Builds a new feed at each access, so callers do not share one item with its processor and
    /// name.
    /// </summary>
    public static PlaceFeed Create => new(new GetLocationParameter());

    /// <summary>
    /// A vector gives only a position. An object gives its marker if it has one, and otherwise the
    /// position and rotation its node has at this moment. The presence test must stay ahead of
    /// both, as they use the object; an absent object, like a missing parameter or another type,
    /// falls through to the default place.
    /// </summary>
    public override PlaceSpec Get(ArgumentPair args) => Find(args)?.Value switch
    {
        VectorValue stored => new PlaceSpec(stored.Value),
        ObjectValue { Value: var item } when item.IsPresent() => ComponentCache.Get<PlaceMarker>(item) is { } marker
            ? new PlaceSpec(marker)
            : new PlaceSpec(item.Node.Position, item.Node.Rotation),
        _ => default,
    };
}

/// <summary>
/// Reads the same stored vector as GetDirectionParameter; only the feed family differs, and with it
/// where content can use the class.
/// </summary>
[Title("Parameter"), Category("Behavior/Parameter"), Icon(typeof(IconProcessor), ThemeColor.Blue), FeedKeywords]
[HideLabels]
[Description("Returns the Vector3 value from a Processor's Parameter")]
public sealed class GetPositionParameter : ParameterFeed<Vector3, PositionFeedKind>;

[Title("Parameter"), Category("Behavior/Parameter"), Icon(typeof(IconProcessor), ThemeColor.Blue), FeedKeywords]
[HideLabels]
[Description("Returns the Euler rotation Vector3 value from a Processor's Parameter")]
public sealed class GetRotationParameter : ParameterFeed<Quaternion, RotationFeedKind>
{
    /// <summary>
    /// The parameter holds Euler angles, not a quaternion, so it is read as a vector first. A
    /// missing one reads as (0, 0, 0), which turns nothing.
    /// </summary>
    public override Quaternion Get(ArgumentPair args) =>
        Quaternion.FromEuler(Blackboard.Read<Vector3>(Find(args)));
}

[Title("Parameter"), Category("Behavior/Parameter"), Icon(typeof(IconProcessor), ThemeColor.Blue), FeedKeywords]
[HideLabels]
[Description("Returns the Sprite value from a Processor's Parameter")]
public sealed class GetSpriteParameter : ParameterFeed<Sprite?, SpriteFeedKind>;

[Title("Parameter"), Category("Behavior/Parameter"), Icon(typeof(IconProcessor), ThemeColor.Blue), FeedKeywords]
[HideLabels]
[Description("Returns the String value from a Processor's Parameter")]
public sealed class GetStringParameter : ParameterFeed<string, StringFeedKind>
{
    /// <summary>
    /// Takes a value of any type as its display text, and gives the empty text, not the null
    /// default of a string, when there is none.
    /// </summary>
    public override string Get(ArgumentPair args) => Blackboard.Text(Find(args));
}

[Title("Parameter"), Category("Behavior/Parameter"), Icon(typeof(IconProcessor), ThemeColor.Blue), FeedKeywords]
[HideLabels]
[Description("Returns the Texture value from a Processor's Parameter")]
public sealed class GetTextureParameter : ParameterFeed<Texture?, TextureFeedKind>;
