/*
 * Lets content write a processor's parameter wherever a sink is wanted, with a class for each kind
 * of value. ParameterSink does the work: Set finds the processor anew and hands the value to its
 * runtime data under the name's key, and does nothing when there is no processor. Get reads the
 * same parameter back, and only the string sink changes how.
 */
namespace Corvane.Runtime.Behavior;

/// <summary>
/// Reads back through the inherited Get, without the conversions from number and text that
/// GetBoolParameter makes.
/// </summary>
[Title("Parameter"), Category("Behavior/Parameter"), Icon(typeof(IconProcessor), ThemeColor.Blue), SinkKeywords]
[HideLabels]
[Description("Sets the boolean value of a Processor's Parameter")]
public sealed class SetBoolParameter : ParameterSink<bool, BoolSinkKind>;

[Title("Parameter"), Category("Behavior/Parameter"), Icon(typeof(IconProcessor), ThemeColor.Blue), SinkKeywords]
[HideLabels]
[Description("Sets the color value of a Processor's Parameter")]
public sealed class SetColorParameter : ParameterSink<Color, ColorSinkKind>;

[Title("Parameter"), Category("Behavior/Parameter"), Icon(typeof(IconProcessor), ThemeColor.Blue), SinkKeywords]
[HideLabels]
[Description("Sets the Game Object value of a Processor's Parameter")]
public sealed class SetGameObjectParameter : ParameterSink<SceneObject?, ObjectSinkKind>;

[Title("Parameter"), Category("Behavior/Parameter"), Icon(typeof(IconProcessor), ThemeColor.Blue), SinkKeywords]
[HideLabels]
[Description("Sets the numeric value of a Processor's Parameter")]
public sealed class SetNumberParameter : ParameterSink<double, NumberSinkKind>;

[Title("Parameter"), Category("Behavior/Parameter"), Icon(typeof(IconProcessor), ThemeColor.Blue), SinkKeywords]
[HideLabels]
[Description("Sets the Sprite value of a Processor's Parameter")]
public sealed class SetSpriteParameter : ParameterSink<Sprite?, SpriteSinkKind>;

[Title("Parameter"), Category("Behavior/Parameter"), Icon(typeof(IconProcessor), ThemeColor.Blue), SinkKeywords]
[HideLabels]
[Description("Sets the String value of a Processor's Parameter")]
public sealed class SetStringParameter : ParameterSink<string, StringSinkKind>
{
    /// <summary>
    /// Matches GetStringParameter, so a parameter reads the same through the sink as through the
    /// feed, whatever its type.
    /// </summary>
    public override string Get(ArgumentPair args) => Blackboard.Text(Find(args));
}

[Title("Parameter"), Category("Behavior/Parameter"), Icon(typeof(IconProcessor), ThemeColor.Blue), SinkKeywords]
[HideLabels]
[Description("Sets the Texture value of a Processor's Parameter")]
public sealed class SetTextureParameter : ParameterSink<Texture?, TextureSinkKind>;

/// <summary>
/// Serves directions, positions and rotations alike, as their feeds all read a Vector3;
/// GetRotationParameter takes the three numbers as Euler angles.
/// </summary>
[Title("Parameter"), Category("Behavior/Parameter"), Icon(typeof(IconProcessor), ThemeColor.Blue), SinkKeywords]
[HideLabels]
[Description("Sets the Vector3 value of a Processor's Parameter")]
public sealed class SetVector3Parameter : ParameterSink<Vector3, VectorSinkKind>;
